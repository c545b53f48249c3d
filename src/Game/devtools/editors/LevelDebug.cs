/*
 * Lets the user pick a restaurant, a level and a part, then either rewrites the saved progress to
 * match or just starts the level. Layout assigns the controls that OnStart fills and wires.
 * Choosing a restaurant reloads its levels, and choosing a level puts the part back to the first.
 * A jump goes through RebuildProgress, which returns false before it touches the progress, so a
 * failed jump neither saves nor enters the game.
 */
namespace Rivuzav.DevTools;

/// <summary>Jumps the saved progress to any level, or plays one without touching the save.</summary>
public sealed partial class LevelDebug : DebugScreen
{
    public const string LayoutName = "LevelDebuger";

    private ChoiceBox resDropdown = null!;
    private ChoiceBox LevelDropdown = null!;
    private ChoiceBox partDropdown = null!;
    private Toggle tog_AllFill = null!;

    private int currResIndex => resDropdown.Value;

    /// <summary>A position in the restaurant's sequence of levels.</summary>
    private int currLevelIndex => LevelDropdown.Value;

    private int currPartIndex => partDropdown.Value;

    protected override void OnStart()
    {
        resDropdown.SetOptions(DevKit.AllRestaurants().Select((config, index) => $"{index + 1}.{config.rusteruantName}"));
        partDropdown.SetOptions(["1", "2", "3"]);
        resDropdown.Changed += LoadLevels;
        LevelDropdown.Changed += _ => partDropdown.Value = 0;
        LoadLevels(0);
    }

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static LevelDebug Layout()
    {
        const float formWidth = 560;
        var editor = Frame<LevelDebug>("Jump to a level", 700, 560);
        Node form = editor.bar.Column("Form", 14).At(0, 36);
        editor.resDropdown = form.FormChoice("Restaurant", "Restaurant", formWidth);
        editor.LevelDropdown = form.FormChoice("Level", "Level", formWidth);
        editor.partDropdown = form.FormChoice("Part", "Part", formWidth);
        editor.tog_AllFill = form.FormSwitch("AllFill", "Win every part of the earlier levels", formWidth);
        editor.bar.DevButton("Jump", "Jump and save", Accent.Orange, 270, 68).At(-145, -170).OnClick(editor.OnJumpClick);
        editor.bar.DevButton("TempPlay", "Test play", Accent.Green, 270, 68).At(145, -170).OnClick(editor.OnTempPlayClick);
        return editor;
    }

    private void LoadLevels(int restaurant)
    {
        // The label comes from the level's own number, but the choice is read back as a position.
        // If the fourth option's levelIndex is 12, it reads "13" and currLevelIndex gives 3.
        LevelDropdown.SetOptions(Player.Values.GetMapConfig(restaurant).AllLevels().Select(level => $"{level.levelIndex + 1}"));
        partDropdown.Value = 0;
    }

    private void OnTempPlayClick() => GameManager.Instance.TempPlayGame(currResIndex, currLevelIndex, currPartIndex);

    private void OnJumpClick()
    {
        if (!RebuildProgress())
        {
            AdLoading.ShowLoadingTip(Parent, "The level numbers do not follow the key counts.");
            return;
        }

        Player.Save();
        // RebuildProgress handles the chosen restaurant last, so currMap is by now the map that
        // holds it.
        Player.Values.SetSelectMap(Player.Progress.currMap);
        Player.Values.SetSelectRestaurant(currResIndex);
        GameManager.Instance.EnterGame(
            currResIndex, currLevelIndex, currPartIndex, default, BoostInfo.NoAdBoost, isRepeat: false);
    }
}
