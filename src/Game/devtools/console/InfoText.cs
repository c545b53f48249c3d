/*
 * Owns the message list and ties logging to drawing. Log.Written calls OnReceiveLogMessage on the
 * logging thread, which stores the message under a lock and sets isStale; Update sees the flag and
 * redraws if the window is open. Drawing works on copies from CopyMessages, because stored entries
 * are overwritten when reused. Show builds the one instance, which listens from OnCreate until
 * OnDestroy.
 */
namespace Rivuzav.DevTools;

/// <summary>The on-screen console: the frame rate, the newest log messages of every thread, and facts about the device.</summary>
public sealed partial class InfoText : Component
{
    public const int MaxMessageCount = 100;

    private const int Layer = 3000;

    private static InfoText? instance;

    private readonly MessagePool m_MessagePool = new();

    /// <summary>Oldest first. Its lock also guards the pool.</summary>
    private readonly List<MessageItem> MessageList = new(MaxMessageCount);
    private readonly FpsCounter m_FpsCounter = new(0.5f);
    /// <summary>
    /// Volatile, because logging threads set it and Update reads it without the lock. Starts true
    /// so that the first opening draws.
    /// </summary>
    private volatile bool isStale = true;

    static InfoText() => GameStatics.OnReset(() => instance = null);

    public static InfoText? Instance => instance;

    /// <summary>
    /// Returns the existing console if there is one, so repeated calls don't subscribe to the log
    /// twice.
    /// </summary>
    public static InfoText Show()
    {
        instance ??= Stage.Keep(Bundle.BuiltIn.Layout(nameof(InfoText)).Build(), Layer).Need<InfoText>();
        return instance;
    }

    public static void Destroy()
    {
        instance?.Node.Destroy();
        instance = null;
    }

    /// <summary>Called on whichever thread logged.</summary>
    public void OnReceiveLogMessage(LogEntry entry)
    {
        lock (MessageList)
        {
            if (MessageList.Count >= MaxMessageCount)
            {
                // Pushed before the pull below, so that a full list reuses its oldest entry for
                // the 101st message. List and pool together thus hold at most 100 entries.
                m_MessagePool.PushMessageItem(MessageList[0]);
                MessageList.RemoveAt(0);
            }

            MessageList.Add(m_MessagePool.PullMessageItem(entry.Level, entry.Message, entry.Trace));
        }

        // Set after the message is in the list, so a redraw that sees the flag also finds the
        // message.
        isStale = true;
    }

    public void ClearAll()
    {
        lock (MessageList)
        {
            MessageList.ForEach(m_MessagePool.PushMessageItem);
            MessageList.Clear();
        }

        isStale = true;
    }

    /// <summary>
    /// Copies each entry as well as the list: the caller reads outside the lock, while a logging
    /// thread may be refilling an entry.
    /// </summary>
    public List<MessageItem> CopyMessages()
    {
        lock (MessageList)
        {
            return MessageList.ConvertAll(static item => item.Copy());
        }
    }

    protected override void OnCreate()
    {
        // Subscribed before the line below is logged, so the console's own message is its first.
        Log.Written += OnReceiveLogMessage;
        Log.Info("Debug系统开启！");
        DrawFPS();
    }

    protected override void Update()
    {
        // The rate is drawn even while the window is closed, since its button stays visible.
        if (m_FpsCounter.Count(Clock.UnscaledDelta))
        {
            DrawFPS();
        }

        if (window.Visible && isStale)
        {
            // Cleared before drawing. A message that arrives during ShowLog sets it again and gets
            // its own redraw; clearing it afterwards would lose that one.
            isStale = false;
            ShowLog();
        }

        // Applied on each update while the switch is on, after ShowLog, so that the range includes
        // new rows.
        if (isScrollEnd.IsOn)
        {
            logList.Offset = logList.Range;
        }
    }

    protected override void OnDestroy() => Log.Written -= OnReceiveLogMessage;
}
