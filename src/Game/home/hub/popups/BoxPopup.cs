/*
 * Previews a box of the level list with its rewards and the keys collected for it. Layout builds
 * the frame with an empty shelf and bar, which the opener then fills through SetRewards and
 * SetCount. The button closes the popup and sends FIND_LEVEL.
 */
namespace Rivuzav.Home;

/// <summary>What a box of the level list holds, and how many keys it still needs.</summary>
public sealed class BoxPopup : PopupBase
{
    private Node _content = null!;
    private ProgressBar _count = null!;

    /// <summary>"45m", "2h" or "1h30m".</summary>
    public static string FormatTime(int minutes) => RewardTile.MinutesText(minutes);

    /// <summary>
    /// Adds tiles to the shelf without removing earlier ones, so it is meant to be called once per
    /// popup.
    /// </summary>
    public void SetRewards(LevelBoxRewardConfig config)
    {
        foreach (AccountReward reward in config.rewards)
        {
            RewardTile tile = _content.RewardTile(reward.type, reward.num, 124);
            // Timed rewards hold minutes, so 90 reads "1h30m"; other rewards show their plain
            // number.
            tile.Amount.Text = reward.type.IsTime() ? FormatTime(reward.num) : $"{reward.num}";
        }
    }

    public void SetCount(int collected, int needed) => _count.Show(collected, needed);

    [Popup(nameof(BoxPopup))]
    private static BoxPopup Layout()
    {
        var popup = Kit.Popup<BoxPopup>("Inside this box", 680, 560, Accent.Violet);
        Node bar = popup.bar;
        bar.Hero(180, "ui/piles/chest-wood-open").At(-180, 108);
        bar.Text("Hint", "Win keys in levels to open it!", TextStyle.Body(24), 340, 70).At(100, 142);
        popup._count = bar.Bar("Count", 300, 40).At(112, 72);
        popup._count.Node.Icon("key", 64).At(-148, 4);
        popup._content = bar.Inset("Shelf", 590, 160).At(0, -58).Node.Row("Content", 14);
        bar.Button("Find", "Find a level", Accent.Green, 320, icon: "search").At(0, -192).OnClick(popup.OnFindClick);
        return popup;
    }

    private void OnFindClick()
    {
        PlayClose();
        EventType.FIND_LEVEL.Send();
    }
}
