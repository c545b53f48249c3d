/*
 * Sets up the level's HUD and connects it to the events that drive the score, the customers, the
 * clock and the end. OnStart publishes the instance in current, prepares boosts, combo bar and
 * level, and subscribes last; StartGame later opens play and starts the timers. Pausing travels as
 * an event: SetPaused sends it, and PauseOrCountinueGame applies it here. The static icon2Trans
 * and FlightLayer read current, so they may be used only between OnStart and OnDestroy.
 */
namespace Rivuzav.Levels;

/// <summary>The HUD, which runs the level: its intro, its clock, its score and its end.</summary>
public sealed partial class GameUI : Component
{
    public const float GoalIconScale = 0.35f;

    private const float SideIconScale = 0.5f;

    private static GameUI? current;

    public Picture icon1 = null!;
    public Picture icon2 = null!;
    public Picture icon3 = null!;
    public Node coin_icon = null!;
    public CustomerMgr _customerMgr = null!;
    public Button btn_Pause = null!;

    private ComboBar comboBar = null!;
    private GameBoostContent boostContent = null!;
    private LimitContent limitContent = null!;
    private Node flightLayer = null!;
    private Node mask = null!;
    private Label text_People = null!;
    private Label text_ComboCoins = null!;

    /// <summary>
    /// Drops the static reference when statics are reset, so that it does not outlive the HUD it
    /// points to.
    /// </summary>
    static GameUI() => GameStatics.OnReset(() => current = null);

    /// <summary>The goal's icon, which coins, dishes and likes fly to.</summary>
    public static Node icon2Trans => current!.icon2.Node;

    /// <summary>Where things fly, in front of the kitchen and the HUD.</summary>
    public static Node FlightLayer => current!.flightLayer;

    public bool IsGameStart { get; private set; }

    public bool IsPause { get; private set; }

    /// <summary>Where the level's popups and tutorials go.</summary>
    public Node Parent => Node.Parent!;

    private static GameLogic Level => GameLogic.Current;

    private static LevelPart Part => Level.LevelConfig;

    private static LevelTarget Target => Part.winTarget;

    /// <summary>
    /// Sends the event instead of setting IsPause, so that other listeners hear of the change along
    /// with the HUD.
    /// </summary>
    public static void SetPaused(bool paused) => EventType.GAME_PAUSE_COUNTINUE.Send(paused);

    public static void PulseGoal(float seconds)
    {
        // Grows the icon to 0.4 and brings it back to its resting 0.35, taking the given time for
        // each half: 0.05 makes a pulse of 0.1 seconds.
        icon2Trans.ScaleThrough((0.4f, seconds), (GoalIconScale, seconds));
        icon2Trans.GetBelow<Particles>()?.Restart();
    }

    public void OnPauseClick()
    {
        SetPaused(true);
        Popups.Open<PausePopup>(Parent);
    }

    protected override void OnStart()
    {
        current = this;
        text_ComboCoins.Visible = DebugMgr.isDebugMode;
        DebugCoinsInfo.Active?.ResetData();
        InitBoost();
        comboBar.Init(Level.BoostInfo.isComboTwistOn ? 7.5f : 2.3f);
        InitLevelConfig();
        OnRegister();
    }

    protected override void OnDestroy() => current = null;

    protected override void OnAppPause(bool paused)
    {
        // Acts on the return to the app, not on leaving it, so the player finds the pause popup
        // waiting. A level that is already paused, a guide or an open resurrection popup holds the
        // player already, and a second popup would cover it.
        if (!paused && !IsPause && !GuidePopup.IsShowingGuide && Parent.GetBelow<ResurrectionPopup>() is null)
        {
            OnPauseClick();
        }
    }

    private void OnRegister()
    {
        btn_Pause.Clicked += OnPauseClick;
        this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, PauseOrCountinueGame);
        // A part whose customerCount is zero does not end by running out of customers, so neither
        // event is heard there.
        if (Part.customerCount > 0)
        {
            this.Listen<int>(EventType.GAME_CURRENT_CUSTOMER, OnUpdateCustomer);
            this.Listen(EventType.GAMEOVER_CUSTOMER, OnGameoverCustomer);
        }

        this.Listen<int>(EventType.GAME_GET_COINS, OnGetCoins);
        this.Listen<Node, Action<int>>(EventType.GAME_GET_DISH, OnGetDish);
        this.Listen(EventType.GAME_GET_LIKE, OnGetLike);
        this.Listen<int>(EventType.ADD_CUSTOMER, OnAddCustomer);
        this.Listen<int>(EventType.ADD_TIME, OnAddTime);
        this.Listen(EventType.ADD_CHANCE, OnMoreChance);
        this.Listen<Node>(EventType.GAME_DISCARD_FOOD, OnDiscardFood);
        this.Listen<Node>(EventType.GAME_LEAVE, OnCustomerLeave);
        this.Listen<Node>(EventType.GAME_OVERCOOK, OnOvercooked);
        // The boost is looked up when the event arrives, not when this is registered, so a twist
        // switched on during the level counts: 6 with it, 4 without.
        this.Listen(EventType.REFRESH_COMBO_TIME, () => comboBar.SetComboTime(Level.BoostInfo.isComboTwistOn ? 6 : 4));
        // What the reward holds does not matter here; the boosts are simply set up anew.
        this.Listen<Dictionary<RewardType, int>, bool>(EventType.ON_GET_REWARD, (_, _) => InitBoost());
        this.Listen<int>(EventType.ON_GET_COMBO_COINS, OnGetComboCoins);
        this.Listen(EventType.Fast_Win_Game, WinGame);
    }

    private void StartGame()
    {
        EventType.START_GAME.Send();
        EventType.CAN_PRESS_PASS.Send(true);
        mask.Visible = false;
        // A negative time limit becomes 0, so the timer does not start below zero.
        gameTimer = Math.Max(0, Target.timeLimit);
        limitContent.StartTimer();
        new LevelTutorials(this).CheckGuide();
        // Set last, so the tutorial check above still runs with the game marked as not started.
        IsGameStart = true;
    }

    private void PauseOrCountinueGame(bool isPause)
    {
        // One assignment keeps the flag, the combo bar and the mask in step. It sets the state and
        // does not toggle it, so two pauses in a row are undone by one resume.
        IsPause = comboBar.isPause = mask.Visible = isPause;
        if (!isPause)
        {
            // The last customer may have left during the pause. The check waits until everyone has heard of the resume.
            Node.After(0, static () => EventType.GAME_CHECK_CUSTOMER_OVER.Send());
        }
    }
}
