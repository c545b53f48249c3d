namespace Rivuzav.DevTools;

/// <summary>One captured log message.</summary>
public sealed class MessageItem
{
    public MessageItem(LogLevel type, string message, string trace) => SetMessage(type, message, trace);

    public LogLevel Type { get; private set; }

    public string Message { get; private set; } = "";

    public string Trace { get; private set; } = "";

    public DateTime Time { get; private set; }

    public void SetMessage(LogLevel type, string message, string trace) =>
        (Type, Message, Trace, Time) = (type, message, trace, Clock.Now);

    /// <summary>A copy that stays as it is when this entry is reused.</summary>
    public MessageItem Copy() => (MessageItem)MemberwiseClone();
}
