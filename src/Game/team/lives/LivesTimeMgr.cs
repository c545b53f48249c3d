using System.Collections;

namespace Rivuzav.Teams;

/// <summary>Puts a countdown in the place of the request button until the player may ask for lives again.</summary>
public sealed class LivesTimeMgr : Component
{
    private const float waithour = 8;
    private const int Hour = 3600;
    private const int WaitSeconds = (int)(waithour * Hour);

    private static readonly Wait Tick = Wait.Seconds(1);

    public Label m_timeText = null!;
    public Button requestBtn = null!;
    public Button waitBtn = null!;

    public static bool MustWait => Elapsed < WaitSeconds;

    private static double Elapsed => (Clock.Now - UserManager.Instance.GetUserConfig().requestLivesTime).TotalSeconds;

    public void Init()
    {
        StopAllRoutines();
        if (OnTimer())
        {
            StartRoutine(CountDown());
        }
    }

    protected override void OnShow() => Init();

    private IEnumerator CountDown()
    {
        do
        {
            yield return Tick;
        }
        while (OnTimer());
    }

    /// <summary>Shows the state of the wait, and tells whether it still lasts.</summary>
    private bool OnTimer()
    {
        bool waiting = MustWait;
        waitBtn.Visible = waiting;
        requestBtn.Visible = !waiting;
        if (waiting)
        {
            long second = WaitSeconds - (long)Elapsed;
            m_timeText.Text = second > Hour
            ? $"{Words.Hours(second / Hour)} {Words.Minutes(second % Hour / 60)}"
            : $"{second / 60:D2}:{second % 60:D2}";
        }

        return waiting;
    }
}
