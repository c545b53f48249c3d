/*
 * Runs the clock of a timed level and the sign that announces closing. Update lowers gameTimer,
 * has OnNewSecond redraw the number whenever the whole second changes, and at zero sends the
 * customers away and ends play. On a level without a clock gameTimer stays at zero and Update does
 * nothing, while OnUpdateCustomer writes the customers left into the same text and raises the sign
 * at none.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private const int PulseFrom = 15;
    private const int BlinkFrom = 10;
    private const float ClosingFrom = 5;

    private static readonly Rgba Hurry = Rgba.Hex(0x1DD656);

    // The sign drops into the top bar, beside the boosts, from above the screen.
    private const float SignWidth = 150;

    // Past this the sign would cover the goal's icon, so a long row of boosts passes partly under it.
    private const float SignRightmost = -233;
    private const float SignGap = 12;
    private const float SignAbove = 80;

    private Node closeBar = null!;
    private bool isShowClose;
    private int shownSeconds = -1;
    private Tween? timeScaleAnim;
    private Tween? timeFadeAnim;
    private Tween? timeIconScaleAnim;

    /// <summary>Seconds left on a timed level.</summary>
    public float gameTimer { get; private set; }

    protected override void Update()
    {
        if (IsPause || gameTimer <= 0)
        {
            return;
        }

        gameTimer -= Clock.Delta;
        // The cast drops the fraction, so 15.9 shows as 15 and the pulse starts there. Starting
        // from -1 makes the first frame count as a new second.
        if ((int)gameTimer != shownSeconds)
        {
            OnNewSecond(shownSeconds = (int)gameTimer);
        }

        if (gameTimer <= ClosingFrom)
        {
            ShowClose();
        }

        if (gameTimer <= 0)
        {
            CalmCountdown(Hurry);
            EventType.GAMEOVER_LEAVE_ALL_CUSTOMERS.Send();
            OnGameoverCustomer();
        }
    }

    private void OnNewSecond(int seconds)
    {
        text_People.Text = $"{seconds}";
        if (seconds > PulseFrom)
        {
            return;
        }

        Sfx.Play("Count_Down");
        // Null means the pulse is not running, so the loops start once and not again with each
        // second.
        if (timeScaleAnim is null)
        {
            text_People.Color = Hurry;
            timeScaleAnim = text_People.Node.ScaleThrough((0.9f, 0.25f), (1, 0.25f)).Loop();
            timeIconScaleAnim = icon1.Node.ScaleThrough((0.4f, 0.25f), (SideIconScale, 0.25f)).Loop();
        }

        if (seconds <= BlinkFrom)
        {
            timeFadeAnim ??= Tween.Sequence(Node).Then(text_People.FadeTo(0, 0.5f)).Then(text_People.FadeTo(1, 0.5f)).Loop();
        }
    }

    private void CalmCountdown(Rgba colour)
    {
        timeScaleAnim?.Kill();
        timeFadeAnim?.Kill();
        timeIconScaleAnim?.Kill();
        // Cleared so that the pulse and the blink can start afresh if the player gets more time.
        timeScaleAnim = timeFadeAnim = null;
        text_People.Scaled(1).Color = colour;
        icon1.Scaled(SideIconScale);
    }

    private void OnUpdateCustomer(int count)
    {
        text_People.Text = $"{count}";
        if (count == 0)
        {
            ShowClose();
        }
    }

    private void ShowClose()
    {
        // Update calls this on each frame of the last five seconds, and without the flag the drop
        // would start over every time.
        if (!isShowClose)
        {
            isShowClose = true;
            closeBar.KillTweens();
            // The sign is placed by its centre, hence half its width. With the row at -378, one
            // boost gives -355 + 12 + 75 = -268, while two give -222, which is held at -233.
            closeBar.X = Math.Min(boostContent.RightEdge + SignGap + SignWidth / 2, SignRightmost);
            Tween.Sequence(closeBar).Then(closeBar.MoveYTo(-3, 0.45f)).Then(closeBar.MoveYTo(0, 0.05f));
        }
    }

    private void HideClose()
    {
        isShowClose = false;
        closeBar.KillTweens();
        closeBar.MoveYTo(SignAbove, 0.3f);
    }
}
