/*
 * Builds the nodes of an upgrade page and fills the view fields that the page's logic works with.
 * AddTo creates the page with its hub set, then runs AddViews, which calls AddGauges as the one
 * step a subclass can replace. Everything hangs under one group, so the page can fade as a whole.
 */
namespace Rivuzav.Home;

public partial class FoodPage
{
    /// <summary>
    /// Distance of each comparison tile from the centre.
    /// </summary>
    private const float TileSpread = 128;

    internal static T AddTo<T>(Node parent, LevelPopup hub)
        where T : FoodPage, new()
    {
        T page = parent.Group(typeof(T).Name).Add(new T { Hub = hub });
        page.AddViews(page.Node.Group("CanvasGroup"));
        return page;
    }

    /// <summary>Adds the page's gauges to a column, and returns the one for the yield.</summary>
    protected virtual UpgradeGauge AddGauges(Node column)
    {
        UpgradeGauge price = UpgradeGauge.AddTo(column, "Sells for", "coin");
        price.Icon.Node.Add<CoinReload>();
        return price;
    }

    private void AddViews(Node group)
    {
        _group = group;
        text_Title = group.Heading("", 500, 31).At(0, 212);
        unlockView = group.Group("UnlockView");
        Node content = unlockView.Group("Content", 490, 290).At(0, 40);
        after = UpgradeTile.On(content.Group("After", 160, 171).At(TileSpread, 58));
        // A child of the right tile, so it disappears with it. Its offset of -128 from a tile at
        // 128 puts it at 0, midway between the two.
        after.Node.Picture("Arrow", Art.Piece("arrow"), 54, 64).At(-TileSpread, 0).Turned(90);
        after.Node.Sparkles(150, 130, 3).At(0, 20);
        before = UpgradeTile.On(content.Group("Before", 160, 171).At(-TileSpread, 58));
        trialTag = before.Node.Sticker("Trial", "On trial", Accent.Pink, 88).At(92, 48).Node;
        progressItem = AddGauges(content.Column("Gauges", 6).At(0, -90));

        // Gets no height here, because SetPage places it according to whether the ad button shows.
        btn_Upgrade = unlockView.PriceButton("Upgrade", "coin", 250, 70).OnClick(OnUpgradeClick);
        btn_Upgrade.Icon.Node.Add<CoinReload>();
        btn_Upgrade.Node.Picture("Up", Art.Icon("upgrade"), 46, 46).At(-112, 18);
        btn_Ad = unlockView.AdButton("Ad", "Try once", 250, 64).At(0, -222).OnClick(OnAdClick);
        text_rewardExp = unlockView.Counter("Exp", "star", 104, 38).At(196, 0).Value;
        text_Tip = unlockView.Inset("Tip", 440, 110).At(0, -186).Node;
        text_Tip.Icon("crown", 76).At(-160, 2);
        text_Tip.Text("Text", "Fully upgraded!", TextStyle.Ink(30), 290).At(44, 0);

        lockedIcon = group.Inset("Locked", 470, 420).At(0, -44).Node;
        lockedIcon.Glow(300).At(0, 50);
        lockedIcon.Icon("lock", 170).At(0, 50);
        lockedText = lockedIcon.Label("Text", TextStyle.Ink(30).Wrapped, 400, 90).At(0, -110);
    }
}
