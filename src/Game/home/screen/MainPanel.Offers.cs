/*
 * Decides for each offer of the home queue whether it is due, then opens its popup or gives up its
 * turn. Most entries hand their condition to OpenIf, which calls Next at once when nothing is due;
 * otherwise it runs the entry's write and opens the popup, whose completion calls Next. Entries
 * that branch by themselves must also reach Next or a popup on every path, or the queue stops
 * there. Flags and counters are written before the popup opens, so the next visit's test already
 * sees them.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The queue's entries that offer something.
public sealed partial class MainPanel
{
    private const int GiftLevel = 7;
    private const int SaleLevel = 19;
    private const int MaxBankOffers = 3;
    private const int FewCoins = 600;

    /// <summary>
    /// Counted from the gold offer's startTime; exactly ten hours is enough.
    /// </summary>
    private static readonly TimeSpan GoldReminder = TimeSpan.FromHours(10);

    public void ShowSurpriseSliver(int level, int part) => OpenIf(
        GameManager.Instance.GameLogic is { showSliverPack: true } && Values.WinGameData is not null,
        "SurpriseSliverPopup", level, part, () => GameLogic.Current.showSliverPack = false);

    public void ShowLoseGift(int level, int part)
    {
        // The record is made once, on the first visit at level 7 or above, and is saved even if no
        // gift turns out to be due.
        if (level >= GiftLevel && Gifts.loseGiftData is null)
        {
            Gifts.loseGiftData = new LoseGiftData();
            Save();
        }

        string key = "";
        // Below level 7 the test stops before CanShowGift, so a missing record is not touched and
        // key stays empty. The popup receives its key only after OpenIf has returned it; with
        // nothing due, OpenIf returns null and the assignment is skipped.
        bool isDue = level >= GiftLevel && Gifts.loseGiftData!.CanShowGift(out key);
        (OpenIf(isDue, "LoseGiftPopup", level, part) as LoseGiftPopup)?._key = key;
    }

    public void ShowSurpriseGold(int level, int part)
    {
        SurpriseGoldData? gold = Gifts.surpriseGoldData;
        bool isDue = level >= GiftLevel
            && gold is { isRewarded: false }
            && (!gold.isFirstShowed || (Clock.Now - gold.startTime >= GoldReminder && !gold.isShowedPopup));
        OpenIf(isDue, "SurpriseGoldPopup", level, part, () =>
        {
            // The order matters. At the first showing isFirstShowed is still false, so
            // isShowedPopup is left as it was and the reminder stays possible; at the second it is
            // true, which sets isShowedPopup and ends the offer. Swapped, the first showing would
            // use up the reminder.
            gold!.isShowedPopup |= gold.isFirstShowed;
            gold.isFirstShowed = true;
            Save();
        });
    }

    public void ShowBank(int level, int part)
    {
        BankData? bank = level >= BankLevel ? OpenBank() : null;
        // The bank must hold more than its middle value; exactly that much still passes the turn
        // on.
        if (bank is null || bank.GetTotalValue() == 0 || bank.collectedDiamonds <= bank.GetMiddleValue())
        {
            Next(level, part);
        }
        else if (isShowedDaily)
        {
            OpenIf(true, "BankPopup", level, part);
        }
        else if (!Times.GuideBankPopup && bank.progressIndex == 0)
        {
            GuideToBank(() => Next(level, part));
        }
        else
        {
            // A gameTimes of 0, 3 or 6 passes, and a showedTimes of 0 to 2. The openings in the
            // other branches do not count towards this limit.
            bool isDue = Values.IsPlayedGame && bank.gameTimes % 3 == 0 && bank.showedTimes < MaxBankOffers;
            OpenIf(isDue, "BankPopup", level, part, () =>
            {
                bank.showedTimes++;
                Save();
            });
        }
    }

    public void ShowFreeDiamonds(int level, int part) =>
        OpenIf(level == 11 && !Times.ShowFreeDiamond, "FreeDiamondPopup", level, part, () => Times.ShowFreeDiamond = true);

    /// <summary>
    /// Due when the count is 1, 5, 9 and so on. Opening raises it, say from 5 to 6, so the offer
    /// does not return until the count has reached 9.
    /// </summary>
    public void ShowRemoveAd(int level, int part) => OpenIf(
        level >= 2 && !Gifts.isRemoveAd && !Purchases.IsVip && !Account.IsRemovingAd() && Gifts.showInstisteralTimes % 4 == 1,
        "RemoveAdPopup", level, part, () => Gifts.showInstisteralTimes++);

    /// <summary>Starts the offer in turn. One that has run out gives way to the next on the day's first visit.</summary>
    public void ShowGift(int level, int part)
    {
        GiftListData rotation = Gifts.giftListData!;
        IListGift gift = rotation.m_curGift;
        bool isDue = gift.isUnlock() && (!gift.IsShowed() || (gift.IsEnd() && isShowedDaily));
        // A gift that is due although it was shown must have ended, so the rotation moves on.
        if (isDue && gift.IsShowed())
        {
            rotation.SwitchGift();
            gift = rotation.m_curGift;
        }

        // Tested again because the gift may have just been switched: the new one can still be
        // locked, and then the turn passes while the rotation stays on it.
        if (!isDue || !gift.isUnlock())
        {
            Next(level, part);
            return;
        }

        gift.StartGift();
        gift.SetIsShowed();
        ShowGiftPopup(gift.GetId(), level, part);
    }

    public void ShowGiftPopup(int id, int level, int part)
    {
        string popup = id switch
        {
            GiftListData.Newcommer => "NewcommerPopup",
            GiftListData.HappyShopping => "HappyShoppingPopup",
            GiftListData.JuicyFruit => "JuicyFruitPopup",
            _ => "DeliciousPackPopup",
        };
        // Only this gift is saved here, before its popup opens.
        OpenIf(true, popup, level, part, id == GiftListData.JuicyFruit ? Save : null);
    }

    public void ShowOnlyGift(int level, int part) =>
        OpenIf(level >= 15 && !Gifts.isShowedOnlyGift, "OnlyGiftPopup", level, part, () => Gifts.isShowedOnlyGift = true);

    public void ShowMysteriousGift(int level, int part) =>
        OpenIf(level >= 6 && AdmobSDKMono.Instance.isNextAdHighValue(), "MysteriousGiftPopup", level, part);

    // The entries from here on are in reserve: the queue does not hold them at present.
    public void ShowFreeCoin(int level, int part) => OpenIf(
        level >= 6 && (!Gifts.isShowedFreeCoin || Player.Coins < FewCoins),
        "FreeCoinPopup", level, part, () => Gifts.isShowedFreeCoin = true);

    public void ShowNewcommer(int level, int part) =>
        OpenIf(level >= GiftLevel && !Gifts.isBought && isShowedDaily, "NewcommerPopup", level, part, Save);

    public void ShowGrandSale(int level, int part)
    {
        if (level >= 1 && Gifts.grandSaleData is null)
        {
            Gifts.grandSaleData = new GrandSaleData();
            Save();
        }

        // Prepares the sale's data but has no popup, so the turn passes on at once.
        Next(level, part);
    }

    public void ShowJuicyFruit(int level, int part) =>
        OpenIf(level >= SaleLevel && isShowedDaily, "JuicyFruitPopup", level, part, Save);

    public void ShowVIP(int level, int part) => OpenIf(
        level >= VipLevel && !Purchases.IsVip && (!Gifts.isFirstShowVIP || isShowedDaily),
        "VIPPopup", level, part, () => Gifts.isFirstShowVIP = true);

    public void ShowHappyShopping(int level, int part) =>
        OpenIf(level >= SaleLevel && isShowedDaily, "HappyShoppingPopup", level, part);

    public void ShowDeliciousPack(int level, int part) =>
        OpenIf(Gifts.deliciousPackData is not null && isShowedDaily, "DeliciousPackPopup", level, part);
}
