/*
 * Decides which feature buttons of the home screen show, and keeps their timers, bars and marks in
 * step with the saved Gifts data. ButtonSteps lists the set-up steps for one level, and OnUpdate
 * then repeats the parts that can change while the player stays. Both use RefreshOffers,
 * RefreshStreak and RefreshDinnerPeak, which hide an event whose record is missing. InitBank and
 * InitTasks also create their records on first use, so they have to run before RefreshBank or a
 * tap on the tasks relies on them.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// Which feature buttons show, and what is written on them.
public sealed partial class MainPanel
{
    // The level, counted from 0, at which each feature opens.
    public const int EventLevel = 22;
    private const int BankLevel = 5;
    private const int FreeDiamondsLevel = 7;
    private const int VipLevel = 15;
    private const int TeamLevel = 20;

    private const int TaskKeys = 15;
    private const int RefreshEveryFrames = 5;
    private const int ButtonsWithoutScrolling = 3;

    /// <summary>Keeps timers and buttons up to date.</summary>
    public void OnUpdate()
    {
        if (Clock.Frame % RefreshEveryFrames != 0)
        {
            return;
        }

        // The &= can only hide, so a button that its level keeps back stays hidden. A missing bank
        // compares as null != 0, which is true, and so changes nothing.
        btn_Bank.Visible &= Gifts.bankData?.GetTotalValue() != 0;
        btn_RemoveAd.Visible &= !Gifts.isRemoveAd;
        RefreshOffers();
        RefreshStreak();
        RefreshDinnerPeak();
        goldPassAnim.Visible = Gifts.seasonData?.HasClaim() == true;
        // Runs last, because it counts the buttons that the lines above have just shown or hidden.
        RefreshButtonScrollSize();
    }

    public void RefreshButtonScrollSize()
    {
        IReadOnlyList<Node> buttons = buttonScroll.Content.Children;
        int shown = 0;
        for (int i = 0; i < buttons.Count; i++)
        {
            shown += buttons[i].Visible ? 1 : 0;
        }

        scrollArrows.Visible = buttonScroll.Enabled = shown > ButtonsWithoutScrolling;
        if (!buttonScroll.Enabled)
        {
            // A list left scrolled when its buttons dwindle to three could not be scrolled back,
            // so it returns to the start.
            buttonScroll.Offset = 0;
        }
    }

    public void RefreshBank()
    {
        DrawBank(Gifts.bankData!);
        RefreshButtonScrollSize();
    }

    /// <summary>The piggy bank, made on first use and wound up again when its period has run out.</summary>
    private static BankData OpenBank()
    {
        // Read before the ??= below, after which the record is never null.
        bool isChanged = Gifts.bankData is null;
        BankData bank = Gifts.bankData ??= new BankData();
        if (Clock.Now - bank.startTime > BankPopup.TOTAL_TIME)
        {
            bank.startTime = Clock.Now;
            isChanged = true;
        }

        if (isChanged)
        {
            Save();
        }

        return bank;
    }

    /// <summary>
    /// Replaces any earlier dinner event and makes it the current activity. The tiers come from
    /// InitDinnerLevels; without them RefreshDinnerPeak would hide the button.
    /// </summary>
    private static DinnerPeakData StartDinnerPeak()
    {
        Gifts.currentActivity = GiftData.DinnerPeak;
        Gifts.dinnerPeakData = new DinnerPeakData();
        Gifts.dinnerPeakData.InitDinnerLevels();
        return Gifts.dinnerPeakData;
    }

    /// <summary>
    /// Nothing runs until the caller invokes the steps. RefreshButtonScrollSize has to stay last,
    /// since it counts what the others made visible.
    /// </summary>
    private Action[] ButtonSteps(int level) =>
    [
        () => InitBank(level),
        () => btn_FreeDiamonds.Visible = level >= FreeDiamondsLevel,
        () => InitSales(level),
        () => InitDinnerPeak(level),
        RefreshStreak,
        RefreshOffers,
        () => btn_Team.Visible = level >= TeamLevel,
        () =>
        {
            btn_VIP.Visible = level >= VipLevel;
            InitSeason();
        },
        InitTasks,
        RefreshButtonScrollSize,
    ];

    private void InitBank(int level)
    {
        btn_Bank.Visible = level >= BankLevel;
        if (!btn_Bank.Visible)
        {
            return;
        }

        BankData bank = OpenBank();
        DrawBank(bank);
        // Visibility is asked again because DrawBank hides the button when the capacity is 0.
        if (btn_Bank.Visible && Values.IsPlayedGame && bank.collectedDiamonds >= bank.GetMiddleValue())
        {
            bank.gameTimes++;
        }
    }

    /// <summary>Rewrites the captions that are put together in code; the others follow by themselves.</summary>
    private void OnChangeLanguage()
    {
        ShowSeasonDays();
        if (Gifts.bankData is { } bank)
        {
            DrawBank(bank);
        }
    }

    private void DrawBank(BankData bank)
    {
        int capacity = bank.GetTotalValue();
        bool isFull = bank.collectedDiamonds >= capacity;
        btn_Bank.Visible &= capacity > 0;
        bankBar.Show(bank.collectedDiamonds, capacity);
        bankBar.Fill.Sprite = Art.Piece("bar", isFull ? Accent.Green : Accent.Blue);
        bankReady.Visible = bank.collectedDiamonds >= bank.GetMiddleValue();
        if (isFull)
        {
            bankBar.Caption.Text = Words.Of("Button/Full");
        }
    }

    private void InitSales(int level)
    {
        if (level > 0)
        {
            Gifts.grandSaleData ??= new GrandSaleData();
        }

        btn_RemoveAd.Visible = !Gifts.isRemoveAd;
    }

    private void InitDinnerPeak(int level)
    {
        // Only a missing record is made here; an event that has ended is kept, and
        // ShowStreakChallenge starts the next one.
        if (level >= EventLevel && Gifts.dinnerPeakData is null)
        {
            StartDinnerPeak();
        }

        RefreshDinnerPeak();
    }

    private void InitTasks()
    {
        btn_Task.Visible = Progress.keyCount >= TaskKeys;
        if (!btn_Task.Visible)
        {
            return;
        }

        TaskData tasks = Gifts.taskData ??= new TaskData();
        newTasks.Visible = tasks.IsNewDay();
        newTasks.Scaled(0).ScaleTo(1, 0.3f).Delayed(0.1f);
        taskReady.Visible = tasks.IsCurrentComplete();
    }

    private void RefreshOffers()
    {
        btn_SpecialGift.Visible = SpecialGiftPopup.IsOnSale;
        btn_GrandSale.Visible = GrandSalePopup.IsOnSale;
        tog_DropDown.Visible = btn_SpecialGift.Visible || btn_GrandSale.Visible || btn_Debug.Visible;
        // Folds the list in when its toggle goes, so that it is not left open on its own.
        tog_DropDown.IsOn &= tog_DropDown.Visible;
        // A missing record gives null == false, which is false, so the button hides just as it
        // does for an ended offer.
        btn_Newcommer.ShowWhile(Gifts.newcommerData?.IsEnd() == false, Gifts.newcommerData?.LeftTime() ?? default);
        btn_JuicyFruit.ShowWhile(Gifts.juicyFruitData?.IsEnd() == false, Gifts.juicyFruitData?.LeftTime() ?? default);
        btn_DeliciousPack.ShowWhile(Gifts.deliciousPackData?.IsEnd() == false, Gifts.deliciousPackData?.LeftTime() ?? default);
        TimeSpan shopping = Gifts.happyShoppingData?.LeftTime() ?? default;
        // Time above zero proves that the record exists, which is what the ! relies on.
        btn_HappyShopping.ShowWhile(shopping > TimeSpan.Zero && !Gifts.happyShoppingData!.IsAllRewarded(), shopping);
    }

    private void RefreshStreak()
    {
        StreakChallengeData? streak = Gifts.streakChallengeData;
        btn_StreakChallenge.ShowWhile(streak?.IsEnd() == false, streak?.LeftTime() ?? default);
        if (streak is not null && streakCount.Number() != streak.currentCount)
        {
            streakCount.ShowNumber(streak.currentCount);
        }
    }

    private void RefreshDinnerPeak()
    {
        if (Gifts.dinnerPeakData is not { m_dinnerLevels: { } tiers } peak)
        {
            btn_DinnerPeak.Visible = false;
            return;
        }

        // After the last tier the button stays for the rest of the visit, while its reward flies.
        bool isClimbed = peak.levelIndex >= tiers.Length - 1;
        // The button's own visibility serves as the memory here: once hidden, an ended event with
        // all tiers climbed does not come back. With 5 tiers, levelIndex 4 already counts as
        // climbed.
        btn_DinnerPeak.ShowWhile(!peak.IsEnd() || (isClimbed && btn_DinnerPeak.Visible), peak.GetLeftTime());
        if (isClimbed || shownDinner == (peak.levelIndex, peak.m_totalCollect))
        {
            return;
        }

        shownDinner = (peak.levelIndex, peak.m_totalCollect);
        dinnerBar.Show(peak.GetCurrCollect(), peak.GetCurTotalCount());
        dinnerReward.Sprite = peak.Next().Icon();
    }

    private void OnTaskClick()
    {
        // The record exists by now, since InitTasks makes it whenever it shows the button.
        Gifts.taskData!.showDialog = newTasks.Visible = false;
        // The mark is worked out anew when the popup goes, from the record of that moment.
        Popups.Open("DailyTaskPopup", Parent).Node.Destroyed +=
            () => taskReady.Visible = Gifts.taskData?.IsCurrentComplete() == true;
    }

    private void OnDebugModeClick()
    {
        tog_DropDown.IsOn = false;
        DebugMenu.ShowDebugMenu(Parent);
    }
}
