/*
 * Slides the experience, coin, diamond and energy groups in and out along the top edge as TOP_
 * events ask for different looks. ListenFor records the event in Look and runs its Show method,
 * which mostly goes through Arrange and Place: a counter with an x slides into view there, and one
 * without slides up and is hidden. Moves on a node replace each other, and the field enabling
 * holds the pending timer that switches the buttons back on, so a new look must cancel it first.
 */
namespace Rivuzav.Home;

/// <summary>The counters along the top edge. Popups arrange them through the <c>TOP_*</c> events.</summary>
public partial class TopBar : Component, IRewardTargets
{
    /// <summary>
    /// Measured from the top edge with y growing upwards, so -41 lies inside the screen and 41
    /// beyond it.
    /// </summary>
    protected const float ShownY = -41;
    protected const float HiddenY = 41;

    private const float ExpX = -500;
    private const float DiamondX = -276;
    private const float CoinX = -66;
    private const float EnergyX = 140;
    /// <summary>
    /// The experience group's own place, lent to a single counter while the experience is away.
    /// </summary>
    private const float LeftSlotX = ExpX;
    private const float SwapY = 25;
    private const float MoveSeconds = 0.4f;
    private const float FadeSeconds = 0.3f;

    private static TopBar? _instance;

    public Node expBar = null!;
    public Node coinBar = null!;
    public Node diamondBar = null!;
    public Node energyBar = null!;

    /// <summary>Further groups of widgets, which show only in the default look.</summary>
    public List<Node> otherBars = [];

    /// <summary>
    /// The latest delayed switching-on of the buttons; Arrange and ShowEnergy kill it so that it
    /// cannot undo a newer look.
    /// </summary>
    private Tween? enabling;

    static TopBar() => GameStatics.OnReset(() => _instance = null);

    /// <summary>The event that asked for the present look.</summary>
    public EventType Look { get; private set; } = EventType.TOP_SHOW_DEFAULT;

    private Node AddDiamonds => diamondBar.Child("Btn_Add");

    /// <summary>
    /// Tests the instance as a bool rather than against null, so a bar that tests false is handed
    /// out as null.
    /// </summary>
    public static TopBar? GetInstance() => _instance ? _instance : null;

    public Node? TargetOf(RewardType type) => type switch
    {
        RewardType.Diamond => diamondBar.Child("Icon"),
        RewardType.Coin => coinBar.Child("Icon"),
        RewardType.Energy or RewardType.InifLife => energyBar.Child("Icon"),
        _ => null,
    };

    /// <summary>
    /// Called from OnStart. An override has to place the counters and register its listeners
    /// itself, as TopBarInGame does without the energy swap.
    /// </summary>
    public virtual void OnRegister()
    {
        PlaceAll(ShownY);
        ListenForLooks();
        ListenFor(EventType.TOP_SHOWENERGY_HIDEDIAMOND, ShowEnergy);
    }

    public virtual void ShowDefault()
    {
        Arrange(exp: ExpX, coins: CoinX, diamonds: DiamondX, energy: EnergyX);
        ShowOtherBars();
        // Must come after Arrange, which would kill the timer that this starts.
        EnableButtons();
    }

    public virtual void HideAll() => Single();

    public virtual void ShopTop()
    {
        Single(diamonds: LeftSlotX);
        // The button stays off and the plus shrunk to nothing until a look that calls
        // EnableButtons restores both.
        diamondBar.Need<Button>().Enabled = false;
        AddDiamonds.KillTweens();
        AddDiamonds.ScaleTo(0, 0.1f);
    }

    public virtual void ShowCoinAndDiamond()
    {
        Single(coins: LeftSlotX, diamonds: DiamondX);
        EnableButtons();
    }

    public virtual void ShowExp()
    {
        Single(exp: ExpX);
        Slide(energyBar, EnergyX, HiddenY);
    }

    public virtual void ShowCoin() => Single(coins: LeftSlotX);

    /// <summary>The diamonds leave the left slot, and the energy then takes their place.</summary>
    public virtual void ShowEnergy()
    {
        // Otherwise a timer left from an earlier look could switch the energy button on again
        // during the swap.
        enabling?.Kill();
        energyBar.Need<Button>().Enabled = false;
        energyBar.KillTweens();
        // The energy waits unseen at x -500, y 25 for 0.4 seconds, just as long as the diamonds
        // take to leave, and then slides down to y -41.
        energyBar.At(LeftSlotX, SwapY).Hidden().After(MoveSeconds, () => Place(energyBar, LeftSlotX, EnergyX));
        Slide(diamondBar, LeftSlotX, SwapY).OnComplete(() => diamondBar.Visible = false);
        HideOtherBars();
    }

    public virtual void ShowOtherBars()
    {
        foreach (Node group in otherBars)
        {
            group.Visible = true;
            Zoom(group, 1, alpha: 1);
        }
    }

    public virtual void HideOtherBars()
    {
        foreach (Node group in otherBars)
        {
            // Hiding waits for the end of the zoom. If ShowOtherBars comes first, its own Zoom
            // kills this one, so the group is not hidden late.
            Zoom(group, 2, alpha: 0).OnComplete(() => group.Visible = false);
        }
    }

    protected override void OnStart()
    {
        // Set before OnRegister, so code run from there already finds this bar; the bar started
        // last is the one given out.
        _instance = this;
        OnRegister();
    }

    protected void PlaceAll(float y)
    {
        expBar.At(ExpX, y);
        diamondBar.At(DiamondX, y);
        coinBar.At(CoinX, y);
        energyBar.At(EnergyX, y);
    }

    protected void ListenForLooks()
    {
        ListenFor(EventType.TOP_SHOW_DEFAULT, ShowDefault);
        ListenFor(EventType.TOP_HIDE_ALL, HideAll);
        ListenFor(EventType.TOP_SHOW_SHOP, ShopTop);
        ListenFor(EventType.TOP_SHOW_EXP, ShowExp);
        ListenFor(EventType.TOP_SHOW_COIN, ShowCoin);
        ListenFor(EventType.TOP_SHOW_COIN_AND_DIAMOND, ShowCoinAndDiamond);
    }

    /// <summary>Ends the counter's earlier move, and with it whatever that move had left to do.</summary>
    private static Tween Slide(Node counter, float x, float y)
    {
        counter.KillTweens();
        return counter.MoveTo(new Vector2(x, y), MoveSeconds).Eased(Ease.OutSine);
    }

    private static Tween Zoom(Node group, float scale, float alpha)
    {
        group.KillTweens();
        // Decided by the target alpha at the start, so a group on its way out stops taking taps at
        // once, not when the fade ends.
        group.TakesPointer = alpha > 0;
        group.FadeTo(alpha, FadeSeconds);
        return group.ScaleTo(scale, MoveSeconds).Eased(Ease.OutSine);
    }

    /// <summary>
    /// Shows a counter at shownX, or with null sends it up to its home x and hides it. Coins in the
    /// left slot, for example, leave from (-500, -41) towards (-66, 41), so they are back in their
    /// own column for the next look.
    /// </summary>
    private static void Place(Node counter, float? shownX, float homeX)
    {
        counter.TakesPointer = shownX is not null;
        if (shownX is { } x)
        {
            // Needed before the slide, because an earlier departure may have left the counter
            // hidden.
            counter.Visible = true;
            Slide(counter, x, ShownY);
        }
        else
        {
            Slide(counter, homeX, HiddenY).OnComplete(() => counter.Visible = false);
        }
    }

    private void ListenFor(EventType look, Action show) => this.Listen(look, () =>
    {
        // Recorded before the look is shown, so OnDiamondClick can later send the same event
        // again.
        Look = look;
        show();
    });

    /// <summary>Each counter goes to the x given, or up and away.</summary>
    private void Arrange(float? exp, float? coins, float? diamonds, float? energy)
    {
        enabling?.Kill();
        Place(expBar, exp, ExpX);
        Place(coinBar, coins, CoinX);
        Place(diamondBar, diamonds, DiamondX);
        Place(energyBar, energy, EnergyX);
    }

    /// <summary>Singles out some counters and sends everything else away.</summary>
    private void Single(float? exp = null, float? coins = null, float? diamonds = null)
    {
        Arrange(exp, coins, diamonds, energy: null);
        HideOtherBars();
    }

    /// <summary>
    /// The plus waits 0.1 seconds, grows for 0.2 and settles for 0.1, ending with the 0.4-second
    /// slide, when the buttons come on. Callers go through Arrange first: the field holds one
    /// timer, and an older one overwritten here could no longer be killed.
    /// </summary>
    private void EnableButtons()
    {
        AddDiamonds.KillTweens();
        AddDiamonds.ScaleThrough((1.1f, 0.2f), (1, 0.1f)).Delayed(0.1f);
        enabling = Node.After(MoveSeconds, () =>
        {
            energyBar.Need<Button>().Enabled = true;
            diamondBar.Need<Button>().Enabled = true;
        });
    }

    /// <summary>The popup behind the shop gets its look back afterwards.</summary>
    private void OnDiamondClick()
    {
        // A copy taken before the shop opens; reading Look in the callback would give whatever
        // look is current by then.
        EventType before = Look;
        ShopPanel.Open(MainPanel.Canvas, () => before.Send());
    }
}
