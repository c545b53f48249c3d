/*
 * Shows one entry of Items and carries out its upgrade, paid for or lent by an ad. SetPage draws
 * an item and remembers the index that the buttons act on, so Items must be filled before it is
 * called. A purchase goes through Upgrade, which raises the level, saves, redraws and tells
 * listeners; an ad marks the item as lent and redraws. Subclasses replace the event, the cost
 * reason, the figures and the step before the save.
 */
namespace Rivuzav.Home;

/// <summary>The hub's page for one ingredient: what its next upgrade brings, and the ways to get it.</summary>
public partial class FoodPage : Component
{
    // Analytics know this button under two spellings.
    private const string AdClickEntry = "ad_temupdate";
    private const string AdEntry = "ad_tempupdate";

    public KitButton btn_Upgrade = null!;
    public Button btn_Ad = null!;

    private Node _group = null!;
    private Label text_Title = null!;
    private Node text_Tip = null!;
    private Node unlockView = null!;
    private Node lockedIcon = null!;
    private Label lockedText = null!;
    private UpgradeTile before = null!;
    private UpgradeTile after = null!;
    private Node trialTag = null!;
    private Label text_rewardExp = null!;
    private UpgradeGauge progressItem = null!;
    /// <summary>
    /// No item yet; -1 matches no index, so the first item shown gets the entrance animation.
    /// </summary>
    private int currentSelected = -1;

    public LevelPopup Hub { get; private init; } = null!;

    public Upgradable[] Items { get; set; } = [];

    protected virtual EventType Refreshed => EventType.REFRESH_FOOD;

    /// <summary>What analytics are told the coins went on.</summary>
    protected virtual string CostReason => "uplev_dish";

    public void SetPage(int index)
    {
        // Redrawing the same item after an upgrade or an ad plays no entrance again.
        if (index != currentSelected)
        {
            ViewPage();
        }

        Upgradable item = Items[index];
        text_Title.Keyed(item.NameKey);
        unlockView.Visible = Hub.IsUnlocked(item);
        lockedIcon.Visible = !unlockView.Visible;
        if (lockedIcon.Visible)
        {
            lockedText.Text = Words.Of("unlockLevel", item.UnlockLevel);
            return;
        }

        // Reached for unlocked items only. A locked item leaves the previous index in place, but
        // its page hides the buttons that would use it.
        currentSelected = index;
        ShowComparison(item);
        // Figures follow the level in play. With the first upgrade on loan they compare steps 1
        // and 2, while Next, which sets the price, is still step 1.
        ShowFigures(item.Current, item.Above);
        text_Tip.Visible = item.Next is null;
        btn_Upgrade.Visible = text_rewardExp.Node.Parent!.Visible = item.Next is not null;
        // A loan counts as level 1, so this button goes away once the ad has paid out.
        btn_Ad.Visible = item.Level == 0;
        if (item.Next is { } next)
        {
            // Moves up to make room for the ad button at -222, or sits lower when alone.
            btn_Upgrade.Node.Y = text_rewardExp.Node.Parent.Y = btn_Ad.Visible ? -150 : -200;
            btn_Upgrade.Caption.Text = $"{next.Cost}";
            text_rewardExp.Text = $"+{next.Exp}";
        }
    }

    protected virtual void ShowFigures(Upgradable.Step now, Upgradable.Step? next) => progressItem.Show(now.Yield, next?.Yield);

    /// <summary>Runs between an upgrade and its save.</summary>
    protected virtual void OnUpgraded(Upgradable item)
    {
    }

    protected override void OnShow() => ViewPage();

    private void ShowComparison(Upgradable item)
    {
        before.Show(item);
        trialTag.Visible = item.IsTemporary;
        // At the top level or during a loan there is nothing to compare, so the remaining tile
        // moves to the centre.
        after.Visible = item.Next is not null && !item.IsTemporary;
        before.Node.X = after.Visible ? -TileSpread : 0;
        if (after.Visible)
        {
            after.Show(item.Next!, item.Level + 1);
        }
    }

    private void ViewPage()
    {
        // A fade still running would keep changing the alpha that is reset here.
        _group.KillTweens();
        _group.Alpha = 0;
        _group.FadeTo(1, 0.15f).Eased(Ease.OutSine);
        btn_Upgrade.PopIn(0.15f);
        btn_Ad.PopIn(0.3f);
    }

    private void OnUpgradeClick()
    {
        // Copied because the popup's callback may run later and must upgrade the item it was
        // opened for.
        int index = currentSelected;
        // Covers both no selection, since index -1 yields null, and an item with no step left to
        // buy.
        if (Items.ElementAtOrDefault(index)?.Next?.Cost is not { } price)
        {
            return;
        }

        // Enough coins buy at once. If diamonds, converted to coins, cover the gap, LessCoinsPopup
        // offers that; the sum is done in long so that a large balance cannot overflow. Otherwise
        // the hub hides behind the diamond shop.
        if (Player.Coins >= price)
        {
            Player.AddCoins(-price, CostReason);
            Upgrade(index);
        }
        else if (Player.Coins + (long)Player.Account.diamonds * LessCoinsPopup.CoinsPerDiamond >= price)
        {
            // An ad lends only the first upgrade, so it is not offered where it would give nothing.
            Popups.Open<LessCoinsPopup>(Hub.Parent, LessCoinsPopup.LayoutName)
                .SetTarget(price, () => Upgrade(index), Items[index].Level == 0 ? OnAdComplete : null);
        }
        else
        {
            Popups.Open("BuyDiamondPopup", Hub.Parent, () => EventType.SHOW_HIDED_POPUP.Send());
            Hub.HideSelf();
        }
    }

    private void Upgrade(int index)
    {
        Items[index].Raise();
        // Runs before the save, so whatever an override changes is stored along with the new
        // level.
        OnUpgraded(Items[index]);
        Player.Save();
        SetPage(index);
        Refreshed.Send(index);
        EventType.REFRESH_ACCOUNT.Send();
    }

    private void OnAdClick()
    {
        Sdk.Api.UMAdClick(AdClickEntry);
        // The click was just reported under the other spelling, so the offer is told not to report
        // it.
        RewardedAd.Offer(this, AdEntry, OnAdComplete, reportClick: false);
    }

    private void OnAdComplete()
    {
        RewardedAd.ReportPayout(AdClickEntry);
        // The saved level stays 0, so the lent upgrade can still be bought.
        Items[currentSelected].Lend();
        SetPage(currentSelected);
        Refreshed.Send(currentSelected);
    }
}
