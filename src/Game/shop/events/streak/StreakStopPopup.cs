namespace Rivuzav.Shop;

/// <summary>Tells that a lost or left level has ended the streak.</summary>
public sealed class StreakStopPopup : StreakPopup
{
    [Popup(nameof(StreakStopPopup))]
    private static StreakStopPopup Layout()
    {
        var popup = Kit.Popup<StreakStopPopup>("Streak lost", 680, 450, Accent.Violet);
        popup.bar.Note("ui/chef/sad", "The flame has gone out, but there is still time for a new streak!").At(0, 32);
        popup.Popping(popup.bar.Button("StartOver", "Start over", Accent.Green, 330)).At(0, -126).OnClick(popup.OpenHub);
        return popup;
    }
}
