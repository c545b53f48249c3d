/*
 * Decides how a level ends and lets a lost one go on. When customers or time run out,
 * OnGameoverCustomer stops play and, after a delay, Decide compares currCount with the goal and
 * either books a win or calls Lose. WinGame books one at once. A loss leads to OfferContinue, and
 * the OnAdd and OnMoreChance handlers return to play through PlayOn. isEnding is set from EndPlay
 * until PlayOn, so that a second ending cannot start on top of the first.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    /// <summary>Long enough for the last coins, dishes and likes to land.</summary>
    private const float DecisionDelay = 1.2f;
    private const int BaseExperience = 35;

    private bool isEnding;

    /// <summary>The level has begun and is not yet decided, so it could still be won.</summary>
    public bool IsPlaying => IsGameStart && !isEnding;

    private static void RecordLoss() => Player.Values.LoseGameData = new LoseGameData
    {
        lastPlayMap = Level.Index.mapIndex,
        lastPlayRes = Level.Index.resIndex,
        levelConfig = Part,
    };

    private void EndPlay()
    {
        isEnding = true;
        GuidePopup.CloseGuide();
        GuidePopup1.CloseGuide();
        SetPaused(true);
        EventType.CAN_PRESS_PASS.Send(false);
    }

    private void OnGameoverCustomer()
    {
        if (!IsPause && !isEnding)
        {
            EndPlay();
            Node.After(DecisionDelay, Decide);
        }
    }

    private void Decide()
    {
        if (currCount < targetCount)
        {
            Lose();
            return;
        }

        // A run of three or four still open is paid now, before BookWin reads comboCoins.
        comboBar.AddCurrComboCoins();
        (int food, int doubled) = Winnings();
        BookWin(food, doubled);
        OrvaneSdk.Instance.SetLevelEndEvent("level_win", currCount);
        Popups.Open<WinPopup>(Parent);
    }

    private void WinGame()
    {
        if (!isEnding)
        {
            EndPlay();
            BookWin(foodCoins, doubleBoostCoins);
            Popups.Open<WinPopup>(Parent);
        }
    }

    /// <summary>
    /// Experience is the level's number plus 35, so a CurrentLevel of 10 gives 45.
    /// </summary>
    private void BookWin(int food, int doubled) =>
        Player.Values.SetWinGameData(food, doubled, comboCoins, Level.CurrentLevel + BaseExperience, Part.reward.hasKey);

    private void Lose()
    {
        RecordLoss();
        bool isTimed = Target.timeLimit > 0;
        LoseType type = isTimed ? LoseType.MoreTime : LoseType.MoreCustomer;
        // A reference to the stored flag, not a copy, so setting it below is what keeps this
        // explanation from being given again for the same kind of loss.
        ref bool isExplained = ref isTimed ? ref Player.Times.GuideLoseTimeOver : ref Player.Times.GuideLoseCustomerOver;
        if (isExplained)
        {
            OfferContinue(type, null);
            return;
        }

        isExplained = true;
        GuidePopup.CreateGuide(Parent)
            .Append(GuideStep.Say(Words.Of("g_lose_goal"), TextPosition.Bottom_Left, TextEmotion.Sad))
            .OnComplete(() => OfferContinue(type, isTimed ? "g_time" : "g_customer"));
    }

    /// <summary>Opens the continue offer and, given a text, points at its button.</summary>
    private void OfferContinue(LoseType type, string? pointerKey, float delay = 0.1f, TextEmotion emotion = TextEmotion.Peace)
    {
        var offer = Popups.Open<ResurrectionPopup>(Parent);
        offer.SetLoseType(type, currCount);
        if (pointerKey is null)
        {
            return;
        }

        offer.Node.After(delay, () =>
        {
            offer.tog_Use.IsOn = true;
            GuideStep step = GuideStep.Tap(offer.btn_Ok.Node, FingerPosition.Bottom_Right, PointerType.PointClick);
            GuidePopup.CreateGuide(Parent).Append(step.SetStep(Words.Of(pointerKey), TextPosition.Top_Left, emotion));
        });
    }

    /// <summary>
    /// CalmCountdown and HideClose undo the last seconds' alarm, so the pulse and the sign can come
    /// back when the new time runs low.
    /// </summary>
    private void OnAddTime(int seconds)
    {
        PlayOn();
        EventType.CLEAR_ALL_FOODS.Send();
        gameTimer = seconds;
        text_People.Text = $"{seconds}";
        CalmCountdown(Rgba.White);
        HideClose();
    }

    private void OnAddCustomer(int count)
    {
        PlayOn();
        EventType.CLEAR_ALL_FOODS.Send();
        text_People.Text = $"{count}";
        HideClose();
    }

    private void OnMoreChance()
    {
        PlayOn();
        // Relief depends on the limit the level sets. With a leave limit the customers' progress
        // is filled. Otherwise overcooked food is cleared first, and under an overcook limit the
        // finished food's progress is then filled too.
        if (Target.leaveCount > 0)
        {
            EventType.FILL_ALL_CUSTOMER_PROGRESS.Send();
        }
        else
        {
            EventType.CLEAR_ALL_OVERCOOK_FOOD.Send();
            if (Target.overCookedCount > 0)
            {
                EventType.FILL_ALL_COMPLETE_FOOD_PROGRESS.Send();
            }
        }

        SetPaused(false);
    }

    private void PlayOn()
    {
        isEnding = false;
        EventType.CAN_PRESS_PASS.Send(true);
    }
}
