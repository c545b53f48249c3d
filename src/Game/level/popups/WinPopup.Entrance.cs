/*
 * Fills the tiles from the win data, then schedules every tween at once with delays counted from
 * the same moment. The title and the girl come first, the rewards at 0.9 seconds, the event badges
 * after them, and Continue last at 2.2. Visibility is set before the entrances start, because the
 * button positions depend on it.
 */
namespace Rivuzav.Levels;

// What the win shows, and in which order it comes in.
public sealed partial class WinPopup
{
    private const float WinningsAt = 0.9f;
    private const float ContinueAt = 2.2f;

    /// <summary>
    /// Grows from nothing to 1.1 in 0.2 seconds and settles at 1 in another 0.05, after the delay.
    /// </summary>
    private static void Swell(Node item, float delay) => item.Scaled(0).ScaleThrough((1.1f, 0.2f), (1, 0.05f)).Delayed(delay);

    private void ShowWinnings()
    {
        bar.Child("Crest/Number").Need<Label>().Text = $"{Level.CurrentLevel + 1}";
        coinItem.Icon.Sprite = Art.Coin(Player.Values.SelectMap);
        coinItem.Amount.Text = $"{win.totalGetCoins}";
        expItem.Amount.Text = $"x{win.exp}";
        keyItem.Visible = win.hasKey;
        btn_AdReward.Visible = Player.Level >= FirstLevelWithAd;
        // Doubling pays the same sum once more, so the caption shows the plain total.
        btn_AdReward.Caption.Text = $"+{win.totalGetCoins}";

        BringInScenery();
        BringInRewards();
        BringInButtons();
    }

    private void BringInScenery()
    {
        Title.Node.Scaled(1.6f).Alpha = 0;
        Title.Node.FadeTo(1, 0.2f).Eased(Ease.OutSine).Delayed(0.6f);
        Title.Node.ScaleTo(1, 0.2f).Eased(Ease.OutSine).Delayed(0.6f);
        // The target is read from her resting X before the next line moves her 540 to the left.
        // Swapped, she would stay off to the side.
        girl.MoveXTo(girl.X, 0.4f).Eased(Ease.InSine).Delayed(0.3f);
        girl.X -= 540;
        Node.After(WinningsAt, () =>
        {
            particle.Visible = true;
            particle.Scaled(0).ScaleTo(1, 0.25f);
        });
    }

    private void BringInRewards()
    {
        // A key holds back the experience by 0.3 seconds, from 0.9 to 1.2.
        float experienceAt = WinningsAt + (win.hasKey ? 0.3f : 0);
        Swell(coinItem.Node, WinningsAt);
        Swell(keyItem.Node, WinningsAt);
        Swell(expItem.Node, experienceAt);
        foreach ((int index, Node badge) in EventBadges().Index())
        {
            // Without a key the first badge comes at 1.15 seconds and the second at 1.35; with
            // one, at 1.45 and 1.65.
            badge.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.InSine).Delayed(experienceAt + 0.25f + 0.2f * index);
        }
    }

    /// <summary>The ad's button stands alone in the middle at first, and makes way for Continue.</summary>
    private void BringInButtons()
    {
        btn_AdReward.PopIn();
        // The laid-out X is taken as the target first; only then is the button put in the middle.
        btn_AdReward.Node.MoveXTo(btn_AdReward.Node.X, 0.3f).Delayed(ContinueAt);
        btn_AdReward.Node.X = 0;
        // If the ad button is hidden, Continue takes the middle itself.
        btn_Continue.Node.X = btn_AdReward.Visible ? btn_Continue.Node.X : 0;
        btn_Continue.PopIn(ContinueAt);
    }

    /// <summary>
    /// Runs lazily: each badge is created when the loop reaches it, and a second pass would create
    /// them again.
    /// </summary>
    private IEnumerable<Node> EventBadges()
    {
        GiftData gifts = Player.Gifts;
        if (gifts.surpriseGoldData is { isFirstShowed: false })
        {
            yield return Badge("ui/piles/pack-gold", "");
        }

        if (Level.showSliverPack)
        {
            yield return Badge("ui/piles/pack-silver", "");
        }

        if (gifts.streakChallengeData is { isRewarded: false, isWinning: true } streak && !streak.IsTimeOver())
        {
            Node.After(1.6f, static () => Sfx.Play("view_streak"));
            yield return Badge("ui/icons/trophy", $"{streak.currentCount}");
        }

        if (gifts.dinnerPeakData is { } dinner && !dinner.IsTimeOver())
        {
            yield return Badge("ui/icons/dish", $"+{dinner.m_tempCollect}");
        }
    }
}
