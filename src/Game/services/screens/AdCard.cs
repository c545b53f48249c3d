namespace Rivuzav.Services;

/// <summary>
/// A kitchen tip in place of an ad. It can be closed at any time and goes by itself when its time is up. It counts frames
/// instead of tweening, because it is often up while a level is left, which kills every tween.
/// </summary>
public sealed partial class AdCard : Component
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    private const float AppearSeconds = 0.28f;
    private const float AppearScale = 0.7f;

    /// <summary>Each tip is known by its icon, which also ends its text key.</summary>
    private static readonly string[] Tips = ["coin", "flame", "customer", "upgrade", "energy", "key", "dish", "clock"];

    private Node card = null!;
    private Picture tipIcon = null!;
    private Label tipText = null!;
    private Label hint = null!;
    private ProgressBar progress = null!;
    private Node gift = null!;
    private Action? watched;
    private Action? closed;
    private float duration = RewardedSeconds;
    private float elapsed;
    private int shownSeconds;

    public void Play(AdKind kind, Action onWatched, Action onClosed)
    {
        bool isRewarded = kind == AdKind.Rewarded;
        duration = isRewarded ? RewardedSeconds : InterstitialSeconds;
        watched = isRewarded ? onWatched : null;
        closed = onClosed;
        gift.Visible = isRewarded;
        hint.Keyed(isRewarded ? "Ad/StayForReward" : "Ad/CloseAnyTime");
        ShowProgress();
    }

    protected override void OnCreate()
    {
        string tip = Chance.Pick(Tips);
        tipIcon.Sprite = Art.Icon(tip);
        tipText.Keyed("Ad/Tip/" + tip);
    }

    protected override void Update()
    {
        elapsed += Clock.UnscaledDelta;
        ShowProgress();
        if (elapsed >= duration)
        {
            watched?.Invoke();
            Close();
        }
    }

    private void ShowProgress()
    {
        card.SetScale(float.Lerp(AppearScale, 1, Ease.OutBack.At(Math.Min(1, elapsed / AppearSeconds))));
        progress.Fill.Fill = elapsed / duration;
        int seconds = (int)MathF.Ceiling(duration - elapsed);
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            progress.Caption.Text = Util.GetTimeFormat(seconds);
        }
    }

    private void Close()
    {
        Visible = false;
        Node.Destroy();
        closed?.Invoke();
    }
}
