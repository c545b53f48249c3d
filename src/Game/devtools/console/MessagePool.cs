/*
 * Hands dropped entries out again, longest waiting first, and makes a new one when none wait. It
 * has no lock of its own; InfoText calls it under the message list's lock.
 */
namespace Rivuzav.DevTools;

/// <summary>The entries that the console has dropped, kept for reuse.</summary>
public sealed class MessagePool
{
    private readonly Queue<MessageItem> poolList = [];

    public MessageItem PullMessageItem(LogLevel type, string message, string trace)
    {
        if (!poolList.TryDequeue(out MessageItem? item))
        {
            return new MessageItem(type, message, trace);
        }

        item.SetMessage(type, message, trace);
        return item;
    }

    /// <summary>
    /// An entry queued twice would be handed out for two messages, and the later would overwrite
    /// the earlier.
    /// </summary>
    public void PushMessageItem(MessageItem item)
    {
        if (!poolList.Contains(item))
        {
            poolList.Enqueue(item);
        }
    }
}
