/*
 * Presents and times the boost that AdBoostIndex names. CheckTempBoost flies its icon to its place
 * before the level and then calls back; StartTimer, called when play starts, runs the coroutine
 * that switches the boost on, drains the round fill and switches the boost off. Without a granted
 * boost, the first calls back at once and the second does nothing.
 */
using System.Collections;

namespace Rivuzav.Levels;

/// <summary>Runs the boost that an ad granted for the first 30 seconds. Its time does not stop for pauses.</summary>
public sealed class LimitContent : Component
{
    private const float Seconds = 30;
    private const float GlowFrom = 10;

    private Node tempBoost = null!;
    private Picture tempFill = null!;
    private Picture tempIcon = null!;
    private Picture waveMask = null!;

    /// <summary>
    /// A negative index means that no boost was granted; any other is a place in BoostInfo.Order
    /// and must lie within it.
    /// </summary>
    private static BoostType? Granted => GameLogic.Current.AdBoostIndex is >= 0 and int index ? BoostInfo.Order[index] : null;

    public void CheckTempBoost(Action onComplete)
    {
        if (Granted is not { } type)
        {
            // The callback must come in this case too, or a caller waiting for it would not go on.
            onComplete();
            return;
        }

        Node icon = tempIcon.Node;
        tempIcon.Sprite = Util.LoadRewardIcon($"{type.AsReward()}_Limit");
        icon.ScreenPosition = Vector2.Zero;
        // The icon grows, rests and swells for 0.3 + 0.3 + 0.2 = 0.8 seconds, which is when the
        // jump begins, so it shrinks to half size while it flies.
        icon.ScaleThrough((1, 0.3f), (1, 0.3f), (1.2f, 0.2f), (0.5f, 0.6f))
            .At(0.8f, icon.JumpTo(Node.ScreenPosition, 1, 0.6f).Eased(Ease.InOutQuint))
            .Then(tempBoost.ScaleTo(1, 0.2f))
            .OnComplete(onComplete);
    }

    public void StartTimer()
    {
        if (Granted is { } type)
        {
            StartRoutine(TempBoostTimer(type));
        }
    }

    internal static LimitContent AddTo(Node node)
    {
        var panel = node.Add<LimitContent>();
        // Starts at scale 0 and stays unseen until CheckTempBoost opens it under the landed icon.
        panel.tempBoost = node.Group("TempBoost").Scaled(0);
        panel.waveMask = panel.tempBoost.Glow(130).Hidden();
        panel.waveMask.Node.Add<AlphaWave>();
        panel.tempBoost.Picture("Back", Art.Piece("round", Accent.Grey), 66, 66);
        panel.tempFill = panel.tempBoost.Picture("Fill", Art.Piece("round", Accent.Green), 66, 66);
        panel.tempFill.FillMode = FillMode.Radial;
        panel.tempIcon = node.Picture("Icon", (Sprite?)null, 104, 104).Scaled(0);
        return panel;
    }

    private static void Switch(BoostType type, bool isOn)
    {
        // With returns the changed boosts, so they must be assigned back before the announcement
        // for listeners to find them.
        GameLogic.Current.BoostInfo = GameLogic.Current.BoostInfo.With(type, isOn);
        type.Announce();
    }

    private IEnumerator TempBoostTimer(BoostType type)
    {
        Switch(type, true);
        for (float left = Seconds; left >= 0; left -= Clock.Delta)
        {
            // At 15 seconds left the fill is 0.5; the glow joins in for the last 10.
            tempFill.Fill = left / Seconds;
            waveMask.Visible = left <= GlowFrom;
            yield return CoroutineWaitObj.endOfFrame;
        }

        Switch(type, false);
        Node.ScaleTo(0, 0.2f).OnComplete(() => Visible = false);
    }
}
