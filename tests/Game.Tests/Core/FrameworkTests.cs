/*
 * Checks the small framework services that the game is built on: the state machine, the diagnostic
 * log, component singletons, frame callbacks, saving, the country lookup and the text helpers.
 * Tests that need frames, saves or a clock start a HeadlessGame and step it by hand, and disposing
 * it ends that game. The state machine test needs none, and uses the Traced states at the end of
 * the class to record the callbacks in order.
 */
using System.Net;

namespace Rivuzav.Game.Tests;

public class FrameworkTests
{
    [Fact]
    public void AStateMachineStartsInItsFirstStateAndChecksTheStateItSwitchedTo()
    {
        var calls = new List<string>();
        var machine = new FSMSystem(new Node("Toaster"));
        // An update before any state exists must do nothing and not throw.
        machine.Update();
        machine.AddState(StateID.Idle_State, new Traced(machine, "idle", calls, StateID.Cook_State));
        machine.AddState(StateID.Cook_State, new Traced(machine, "cook", calls, StateID.Cook_State));
        // A second state under the same ID is ignored: the log below shows "check cook", not
        // "check second cook".
        machine.AddState(StateID.Cook_State, new Traced(machine, "second cook", calls, StateID.Cook_State));

        // Neither call may leave a trace: Idle_State is already current, and Overcook_State was
        // never added.
        machine.ChangeStste(StateID.Idle_State);
        machine.ChangeStste(StateID.Overcook_State);
        // OnAction of idle asks for Cook_State. Idle exits while CurrentStateID still names it,
        // cook enters, and OnCheck then runs on cook, because the machine looks up the current
        // state again after the action.
        machine.Update();

        Assert.Equal(["enter idle", "exit idle as Idle_State", "enter cook", "check cook"], calls);
    }

    [Fact]
    public void TheDiagnosticLogReachesTheBusInDebugModeOnly()
    {
        using var game = new HeadlessGame();
        var lines = new List<string>();
        EventMgr.AddEventListener<string>(EventType.DEBUG_ADD_LOG, lines.Add);

        DebugMgr.LogWarning("unheard");
        DebugMgr.isDebugMode = true;
        DebugMgr.LogWarning("oven {0}");

        // The placeholder stays as written, since a message without arguments is not formatted.
        // The expected time is read after the call and still matches, as no frame is stepped in
        // between.
        Assert.Equal([$"<color=yellow>[Warning]{Clock.Now}\noven {{0}}</color>"], lines);
    }

    [Fact]
    public void AComponentSingletonComesBackAfterItsNodeIsDestroyed()
    {
        using var game = new HeadlessGame();
        Keeper first = Keeper.Instance;
        Assert.Same(first, Keeper.Instance);

        // The step after Destroy lets the removal take effect, after which Instance has to build a
        // new component on a node named after its type.
        first.Node.Destroy();
        game.Step();

        Assert.NotSame(first, Keeper.Instance);
        Assert.Same(Keeper.Instance.Node, Stage.Search("Keeper"));
    }

    [Fact]
    public void AFrameCallbackThatRemovesItselfLetsTheOthersRun()
    {
        using var game = new HeadlessGame();
        var calls = new List<string>();
        void Once()
        {
            calls.Add("once");
            MonoMgr.Instance.RemoveUpdateListener(Once);
        }

        MonoMgr.Instance.AddUpdateListener(Once);
        MonoMgr.Instance.AddUpdateListener(() => calls.Add("always"));
        // Frame one gives "once" and "always", frame two "always" alone. If the removal shifted
        // the list under the running loop, the first "always" would be lost.
        game.Step(2);

        Assert.Equal(["once", "always", "always"], calls);
    }

    /// <summary>
    /// The two rows take different routes to the disk. With true, the game pauses and then restarts
    /// as a crash, so the pause itself must have saved; with false, the ordinary restart has to do
    /// it. No frame is stepped before either, and lastGameTime must hold the moment of leaving, not
    /// the time a minute later.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PausingOrQuittingSavesFromTheVeryStart(bool pause)
    {
        using var game = new HeadlessGame();
        game.Saves.AccountData.diamonds = 77;
        DateTime left = Clock.Now;

        App.SetPaused(pause);
        game.Restart(TimeSpan.FromMinutes(1), crash: pause);

        Assert.Equal((77, left), (game.Saves.AccountData.diamonds, game.Saves.TimeData.lastGameTime));
    }

    /// <summary>
    /// A reply counts when its status is a success and its code is exactly two letters. "France" is
    /// too long, "1!" has the length but no letters, and the last row has a good body under a
    /// refused status. Whatever the reply, one request goes out in these five frames.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"countryCode":"FR","city":"Nice"}""", "FR")]
    [InlineData(HttpStatusCode.OK, """{"countryCode":"France"}""", "")]
    [InlineData(HttpStatusCode.OK, """{"countryCode":"1!"}""", "")]
    [InlineData(HttpStatusCode.OK, "{}", "")]
    [InlineData(HttpStatusCode.OK, "<html>", "")]
    [InlineData(HttpStatusCode.Forbidden, """{"countryCode":"FR"}""", "")]
    public void TheCountryLookupKeepsTwoLettersOnly(HttpStatusCode status, string reply, string stored)
    {
        var web = new FakeWeb(status, reply);
        using var game =
            new HeadlessGame(new() { Arguments = ["--countryServer", "http://geo.test"], BeforeStart = web.Install });

        game.Step(5);

        Assert.Equal(["POST http://geo.test/json/ application/json;charset=utf-8 POST"], web.Requests);
        Assert.Equal(stored, Prefs.GetString("COUNTRY"));
    }

    /// <summary>
    /// Below an hour the text is minutes and seconds, above it two units with the rest cut off, not
    /// rounded: 86399 stays "23h 59m". 190800 is 2 × 86400 + 5 × 3600, hence "2d 5h".
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(61, "01:01")]
    [InlineData(3600, "1h 0m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(86400, "1d 0h")]
    [InlineData(190800, "2d 5h")]
    public void ADurationShowsItsTwoLargestUnits(int seconds, string text)
    {
        using var game = new HeadlessGame();

        Assert.Equal(text, Util.GetTimeFormat(seconds));
    }

    /// <summary>
    /// True means that the name is refused, so the underscore and the emoji are the failing
    /// characters here.
    /// </summary>
    [Theory]
    [InlineData("Team 7: Otters", false)]
    [InlineData("a_b", true)]
    [InlineData("chef 🍳", true)]
    public void NamesAreLettersDigitsSpacesAndColons(string name, bool refused) =>
        Assert.Equal(refused, Util.HasSpecialCharacter(name));

    private sealed class Keeper : SingletonMonoBase<Keeper>;

    /// <summary>
    /// A state that writes its callbacks into a shared list and asks for the state next on every
    /// action. OnExit also logs the machine's current ID, which shows whether the switch happens
    /// before or after the exit.
    /// </summary>
    private sealed class Traced(FSMSystem machine, string name, List<string> calls, StateID next) : FSMState(machine)
    {
        public override void OnEnter() => calls.Add($"enter {name}");

        public override void OnAction() => m_fsm.ChangeStste(next);

        public override void OnCheck() => calls.Add($"check {name}");

        public override void OnExit() => calls.Add($"exit {name} as {m_fsm.CurrentStateID}");
    }
}
