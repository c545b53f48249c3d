/*
 * Keeps a run of served dishes alive against a clock. AddTo builds the bar and its lamps, Init
 * sets the time allowed and clears the run, and OnCombo lights the next lamp and refills the
 * clock. Update drains that clock and, when it runs out, pays for the run and ends it.
 * CurrentCount is static, so it outlives a single bar and has to be cleared through Init before a
 * new level counts on it. Coins are not added here but sent as ON_GET_COMBO_COINS events.
 */
namespace Rivuzav.Levels;

/// <summary>Counts dishes served in quick succession, and pays for runs of three or more.</summary>
public sealed class ComboBar : Component
{
    private const int Lamps = 5;
    private const int FullRunCoins = 20;

    /// <summary>
    /// Indexed by the run's length less three: a run of 3 takes the first entry and a run of 5 the
    /// last.
    /// </summary>
    private static readonly (string Sound, int Vibration)[] Feedback =
        [("combo_three", 25), ("combo_four", 30), ("combo_all", 35)];

    public bool isPause;

    private readonly List<Node> comboItems = [];
    private Particles anim = null!;
    private Picture fill = null!;
    private Rig fire = null!;
    private float comboTime;
    private float currTime;

    public static int CurrentCount { get; private set; }

    public void Init(float time)
    {
        SetComboTime(time);
        fill.Fill = currTime = 0;
        Reset();
    }

    public void SetComboTime(float time)
    {
        comboTime = time;
        fire.Visible = GameLogic.Current.BoostInfo.isComboTwistOn;
    }

    /// <summary>Counts a served dish, and returns the length of the run.</summary>
    public int OnCombo()
    {
        Player.Gifts.taskData?.CountEvent(TaskType.Combo);
        // A full run stays lit until its clock ends or another dish comes. That dish starts over,
        // from 5 to 0 here and then to 1, and without the reset the index below would pass the
        // last lamp.
        if (CurrentCount == Lamps)
        {
            Reset();
        }

        Node lamp = comboItems[CurrentCount++];
        lamp.Visible = true;
        lamp.Pop(power: 0.25f);
        if (CurrentCount == Lamps)
        {
            anim.Visible = true;
            anim.Restart();
            EventType.ON_GET_COMBO_COINS.Send(FullRunCoins);
        }

        currTime = comboTime;
        fill.Fill = 1;
        // Lengths 1 and 2 give the indexes -2 and -1, for which the default tuple comes back with
        // a null sound, so the pattern fails and nothing plays.
        if (Feedback.ElementAtOrDefault(CurrentCount - 3) is ({ } sound, int vibration))
        {
            Sfx.Play(sound);
            Sdk.Api.Vibrate(vibration);
        }

        return CurrentCount;
    }

    /// <summary>Pays for a run of three or four. A full one was paid when it filled.</summary>
    public void AddCurrComboCoins()
    {
        if (CurrentCount is 3 or 4)
        {
            EventType.ON_GET_COMBO_COINS.Send(CurrentCount == 4 ? 10 : 5);
        }
    }

    internal static ComboBar AddTo(Node pill)
    {
        var bar = pill.Add<ComboBar>();
        bar.fill = pill.Capsule("Window", Art.Piece("bar", Accent.Orange), 290, 42).At(0, 1);
        pill.Text("Text", "COMBO", TextStyle.Ink(16), 78).At(-94, 1);
        for (int i = 0; i < Lamps; i++)
        {
            Node socket = pill.Capsule("Socket", Art.Piece("bar-well"), 30, 30).At(-30 + 37 * i, 1).Node;
            socket.Label("Number", TextStyle.Ink(16).In(Palette.Thread), 28, text: $"{i + 1}");
            bar.comboItems.Add(socket.Icon("flame", 42).At(0, 3).Node);
        }

        bar.fire = pill.Rig("Fire", "level/twister", "fire").At(-146, 0);
        bar.anim = pill.Burst().Sized(200, 10).Hidden();
        return bar;
    }

    protected override void Update()
    {
        if (isPause || CurrentCount == 0)
        {
            return;
        }

        currTime -= Clock.Delta;
        fill.Fill = currTime / comboTime;
        // Paying comes before Reset, which clears the count that the sum is worked out from.
        if (currTime <= 0)
        {
            AddCurrComboCoins();
            Reset();
        }
    }

    private void Reset()
    {
        CurrentCount = 0;
        comboItems.ForEach(static lamp => lamp.Visible = false);
    }
}
