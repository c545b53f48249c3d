/*
 * Opens the season pass from the saved season data and manages its side pages. InitView refreshes
 * cells, header, road and lock line, then starts the climb if experience has been earned.
 * ShowLevel is also called after each climbed level, so it must stay repeatable. OpenSidePage
 * hides this page and hands its node to the new one, which makes it visible again on closing. The
 * season data must exist before any of this runs.
 */
namespace Rivuzav.Shop;

/// <summary>The season pass: a free and a gold track of rewards. An opening climbs every level that has been earned.</summary>
public sealed partial class SeasonLayer : OfferPopup
{
    private const float LevelUpDelay = 0.6f;
    private const int LevelsBeforeTheEndShows = 30;
    /// <summary>
    /// This is 1/32 of the scroll range per level: level 16 gives 0.5 and level 30 gives 0.9375.
    /// From level 31 on, the track opens at its very end.
    /// </summary>
    private const float ScrollPerLevel = 0.03125f;

    private static SeasonData Season => Player.Gifts.seasonData!;

    /// <summary>The experience that completes the level being worked on; 0 at the top.</summary>
    private static int CurExp => PassLevel.All.ElementAtOrDefault(Season.passLv)?.Experience ?? 0;

    private static int DaysLeft => Player.Values.passOverDay - Player.Values.netDayOfYear;

    /// <summary>
    /// Counts claims on both tracks, the start gift included. It gives 0 while either list is
    /// missing, even if the other has entries.
    /// </summary>
    public static int CheckClaimNum() =>
        Season is { passFreeClaimList: { } free, passGoldClaimList: { } gold } ? free.Count + gold.Count : 0;

    public override void InitView()
    {
        base.InitView();
        cells.ForEach(cell => cell.Refresh());
        btnUpgrade.Visible = firstGoldLock.Visible = off!.Visible = !Season.buyGoldPass;
        goldPurchaseText.Visible = Season.buyGoldPass;
        text_day.Text = Words.Count("{0}day", DaysLeft);
        ShowLevel();
        suoLine.X = trackOrder.FromStart(MarkerX(Season.passLv));
        scrollRect.Progress = Season.passLv > LevelsBeforeTheEndShows ? 1 : Season.passLv * ScrollPerLevel;
        // Comes last, because the show starts from the level, fill and lock position set above.
        LevelUpIfEarned();
    }

    public override void OnCloseClick()
    {
        // PassItem sets this flag on a claim above level 0. Clearing it here makes several claims
        // in one visit lead to a single report.
        if (OrvaneSdk.Instance.IsClaimed)
        {
            OrvaneSdk.Instance.IsClaimed = false;
            OrvaneSdk.Instance.PptEvent(Season.passLv, CheckClaimNum());
        }

        Dismiss();
    }

    /// <summary>Comes back as it was left, with its levels already climbed.</summary>
    protected override void Reshow()
    {
        TopBarLook.Send();
        Visible = true;
    }

    protected override void ShowBadge() => off!.Stamp(0.8f, 0.2f);

    private void ShowLevel()
    {
        textLv.Text = $"{Season.passLv + 1}";
        // At the top both numbers are 0, so leftover experience is not shown.
        imgExpBar.ShowStage(CurExp > 0 ? Season.passExp : 0, CurExp);
        foreach ((int level, Jiangpai medal) in medals.Index())
        {
            medal.SetJp(level <= Season.passLv ? Jiangpai.Open : Jiangpai.Locked);
        }

        // Sets the road at once; MoveLock animates it to the same value beforehand.
        road.Fill.Fill = ColumnX(Season.passLv) / road.Node.Size.X;
    }

    /// <summary>
    /// Completing the purchase page also runs this page's own close, with its claim report.
    /// </summary>
    private void OnUpgradeClick() => OpenSidePage<BuyGoldPass>(BuyGoldPass.OfferLayout).onComplete = OnCloseClick;

    private T OpenSidePage<T>(string layout)
        where T : PassSidePage
    {
        Visible = false;
        var page = Bundle.BuiltIn.Layout(layout).Spawn<T>(Parent);
        page.SetPreObj(Node);
        return page;
    }
}
