/*
 * Shows the count from dinnerPeakData, which must exist when the popup registers, and offers two
 * ways out. Closing goes on through CompleteOrClose, while "Keep playing" removes the popup and
 * then calls onClick, so the opener must set onClick for that button to lead anywhere.
 */
namespace Rivuzav.Shop;

/// <summary>Warns that giving a level up forfeits the dishes collected in it.</summary>
public sealed class DinnerLosePopup : PopupBase
{
    /// <summary>Leads back to the continue offer.</summary>
    public Action? onClick;

    /// <summary>
    /// Finds the label by the name that Layout gives it; the two must match.
    /// </summary>
    public override void OnRegister() =>
        bar.Search("Count")!.Need<Label>().Text = $"{Player.Gifts.dinnerPeakData!.m_tempCollect}";

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    [Popup(nameof(DinnerLosePopup))]
    private static DinnerLosePopup Layout()
    {
        var popup = Kit.Popup<DinnerLosePopup>("Dinner peak", 600, 460, Accent.Orange);
        Node note = popup.bar.Inset("Note", 490, 200).At(0, 38).Node;
        note.Picture("Chef", "ui/chef/think", 170, 190).At(-150, 2);
        note.Icon("dish", 104).At(30, 40);
        note.Label("Count", TextStyle.Outline(44), 130).At(150, 32);
        note.Text("Text", "You'll lose your Dishes!", TextStyle.Body(24), 290, 66).At(80, -52);
        popup.bar.Button("Back", "Keep playing", Accent.Green, 340).At(0, -128).OnClick(() =>
        {
            popup.Vanish(0);
            popup.onClick?.Invoke();
        });
        return popup;
    }
}
