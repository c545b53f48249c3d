/*
 * Builds the level editor's two views in one frame: the start view picks a level, and the edit
 * view, hidden at first, changes one of its parts. The Bind calls tie each control to a number of
 * the part, and also register the action that RefreshEditView uses to show it. This all runs
 * before OnStart, which fills the choice boxes and hears their changes.
 */
namespace Rivuzav.DevTools;

public sealed partial class ConfigEdit
{
    [Layout(Bundle.BuiltInName, nameof(ConfigEdit))]
    private static ConfigEdit Layout()
    {
        var editor = Frame<ConfigEdit>("Level settings", 1200, 670);
        editor.BuildStartView();
        editor.BuildEditView();
        return editor;
    }

    private void BuildStartView()
    {
        const float formWidth = 560;
        startView = bar.Column("StartView", 18);
        mapDrop = startView.FormChoice("Map", "Map", formWidth);
        resDorp = startView.FormChoice("Restaurant", "Restaurant", formWidth);
        levelDrop = startView.FormChoice("Level", "Level", formWidth);
        startView.DevButton("Enter", "Edit", Accent.Green, 260, 68).OnClick(OnEnterClick);
    }

    /// <summary>
    /// Fields on the left, switches in the middle and the dish editor on the right.
    /// </summary>
    private void BuildEditView()
    {
        const float width = 280;
        editView = bar.Group("EditView").Hidden();
        partDrop = editView.Choice("Part", 590).At(-250, 200);

        Node numbers = editView.Column("Numbers", 14).At(-405, -14);
        // The lambda picks the number anew from whichever part it is given. It must not hold on to
        // a part, because the edit copy is replaced after each save, reset and change of part.
        BindNumber(numbers.FormField("Customers", "Customers", width), part => ref part.customerCount);
        BindNumber(numbers.FormField("Seconds", "Seconds", width), part => ref part.winTarget.timeLimit);
        BindNumber(numbers.FormField("Dishes", "Dishes", width), part => ref part.winTarget.dishCount);
        BindNumber(numbers.FormField("Coins", "Coins", width), part => ref part.winTarget.coin);
        BindNumber(numbers.FormField("Likes", "Likes", width), part => ref part.winTarget.likesCount);

        Node limits = editView.Column("Limits", 14).At(-95, 21);
        // These are counts in the data but switches here: above 0 shows as on, and a click stores
        // 1 or 0.
        BindLimit(limits.FormSwitch("Discard", "No discarding", width), part => ref part.winTarget.discardCount);
        BindLimit(limits.FormSwitch("Leave", "Nobody leaves", width), part => ref part.winTarget.leaveCount);
        BindLimit(limits.FormSwitch("Overcook", "Nothing burns", width), part => ref part.winTarget.overCookedCount);
        BindKey(limits.FormSwitch("Key", "Gives the key", width));
        text_Tip = editView.Label("Tip", TextStyle.Ink(24).In(Palette.Deep), width).At(-95, -154);

        editView.DevButton("Back", "Back", Accent.Teal, 180).At(-455, -246).OnClick(OnBackClick);
        editView.DevButton("Reset", "Reset", Accent.Red, 180).At(-250, -246).OnClick(OnResetClick);
        // Kept as a node, because the button is shown only while there is something to save.
        saveObj = editView.DevButton("Save", "Save", Accent.Green, 180).At(-45, -246).OnClick(OnSaveClick).Node;
        _LevelFoodEdit = LevelFoodEdit.AddTo(editView, 315);
    }
}
