/*
 * Exercises the static event bus, EventMgr, on its own, without starting a game. The tests cover
 * the order of delivery, listeners that change the list during a send, payloads of the wrong type
 * and the memory a send costs. Listeners outlive a test because the bus is static, so the
 * constructor and Dispose both call GameStatics.Reset, while xUnit gives each test a new instance
 * and with it an empty heard list.
 */
namespace Rivuzav.Game.Tests;

public sealed class EventBusTests : IDisposable
{
    private readonly List<string> heard = [];

    public EventBusTests() => GameStatics.Reset();

    public void Dispose() => GameStatics.Reset();

    [Fact]
    public void ASendReachesTheListenersOfItsStartInOrder()
    {
        void First() => heard.Add("first");
        void Late() => heard.Add("late");
        // Changes the list in the middle of a send. The running send still goes to First, Once,
        // First; the next one finds a single First, because a removal takes out one of two equal
        // registrations, and then Late.
        void Once()
        {
            heard.Add("once");
            EventMgr.RemoveEventListener(EventType.START_GAME, Once);
            EventMgr.RemoveEventListener(EventType.START_GAME, First);
            EventMgr.AddEventListener(EventType.START_GAME, Late);
        }

        EventMgr.AddEventListener(EventType.START_GAME, First);
        EventMgr.AddEventListener(EventType.START_GAME, Once);
        EventMgr.AddEventListener(EventType.START_GAME, First);
        EventMgr.TriggerEvent(EventType.START_GAME);
        EventMgr.TriggerEvent(EventType.START_GAME);
        // Reset drops the listeners, so the third send adds nothing to heard.
        GameStatics.Reset();
        EventMgr.TriggerEvent(EventType.START_GAME);

        Assert.Equal(["first", "once", "first", "first", "late"], heard);
    }

    [Fact]
    public void AnUndeclaredPayloadIsReportedAndChangesNothing()
    {
        var warnings = new List<string>();
        EventMgr.AddEventListener<string>(EventType.DEBUG_ADD_LOG, warnings.Add);
        EventMgr.AddEventListener<bool>(EventType.GAME_PAUSE_COUNTINUE, paused => heard.Add($"{paused}"));

        // The bool listener has fixed the payload type of this event, so adding an int listener
        // gives the first warning and sending an int gives the second.
        EventMgr.AddEventListener<int>(EventType.GAME_PAUSE_COUNTINUE, number => heard.Add($"{number}"));
        EventMgr.TriggerEvent(EventType.GAME_PAUSE_COUNTINUE, 1);
        EventMgr.TriggerEvent(EventType.GAME_PAUSE_COUNTINUE, true);
        // With debug mode off, the mismatched send below is still refused but adds no third
        // warning.
        DebugMgr.isDebugMode = false;
        EventMgr.TriggerEvent(EventType.GAME_PAUSE_COUNTINUE);

        Assert.Equal(["True"], heard);
        Assert.Equal(2, warnings.Count);
        Assert.StartsWith("<color=yellow>[Warning]", warnings[1]);
        Assert.EndsWith("\n广播事件错误：事件GAME_PAUSE_COUNTINUE对应委托具有不同的类型</color>", warnings[1]);
    }

    [Fact]
    public void SendingAllocatesNothing()
    {
        int total = 0;
        EventMgr.AddEventListener<int>(EventType.GAME_GET_COINS, coins => total += coins);
        EventMgr.AddEventListener<int>(EventType.GAME_GET_COINS, coins => total += coins);
        // Warms up the path first, so that one-time costs of a first call stay out of the
        // measurement. Two listeners add 1 each here and 2 each below, which makes 6.
        EventMgr.TriggerEvent(EventType.GAME_GET_COINS, 1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        EventMgr.TriggerEvent(EventType.GAME_GET_COINS, 2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((0, 6), (allocated, total));
    }
}
