/*
 * Holds what cooking machines have in common: times, boost flags, progress pictures, taps and the
 * state machine. InitMechine must run first; it records the scales, sets the times and lets the
 * subclass add its states through AddStates. From then on Update drives the current state, and
 * OnClick delivers food once that state is complete. Subclasses override the delivery and the
 * boost methods that matter to them.
 */
namespace Rivuzav.Kitchen;

/// <summary>A station with a cook cycle, run by its own state machine and drawn by a dish view on its node.</summary>
public abstract class MechineBase : Component
{
    private const int SecondsUntilBurnt = 10;

    public FSMSystem? m_fsmSystem;

    /// <summary>The ingredient that it makes; none for a machine that cooks whole dishes.</summary>
    public ExtendFood? _food;

    public Picture progress = null!;
    public Picture fill = null!;
    public Sprite? p_green;
    public Sprite? f_green;
    public Sprite? p_red;
    public Sprite? f_yellow;
    public Sprite? f_red;
    public Rig instantAnim = null!;
    public Node? flyObj;
    public DeliverFoodEvent? onDeliverFood;

    /// <summary>
    /// The node's scale at rest, to which each wave returns.
    /// </summary>
    private float scale = 1;
    private Tween? waveAnim;

    public bool IsUltraCooker { get; set; }

    public bool IsInstantCook { get; set; }

    public int CookTime { get; set; }

    public int CompleteTime { get; set; }

    public int FoodIndex { get; private set; }

    public int MechineIndex { get; set; }

    public bool CanDrop { get; set; }

    public bool IsPause { get; set; }

    public float ProgressScale { get; private set; } = 1;

    /// <summary>
    /// The scales are read before any tween can change them. AddStates comes last because the first
    /// state is entered while it runs, and may already use the times and ProgressScale set here.
    /// </summary>
    public void InitMechine(int level, int cookTime, bool isLocked)
    {
        scale = Node.Scale.X;
        ProgressScale = progress.Node.Scale.X;
        m_fsmSystem = new FSMSystem(Node);
        RefreshFoodIndex();
        MechineIndex = level;
        CookTime = cookTime;
        CompleteTime = SecondsUntilBurnt;
        CanDrop = false;
        AddStates(m_fsmSystem, isLocked);
    }

    public virtual void OnDeliverFood() => onDeliverFood?.Invoke(this, FoodIndex, _food!, null);

    public virtual void FillCompletedProgress()
    {
    }

    public void DropFood() => Discarding.Drop(Node, m_fsmSystem);

    public virtual void SetUltraCooker(bool isOn)
    {
    }

    public virtual void RefreUltraCooker(bool isOn)
    {
    }

    /// <summary>
    /// Switching it on in the middle of a cook finishes that cook at once. Switching it off affects
    /// only later cooks.
    /// </summary>
    public void SetInstantCook(bool isOn)
    {
        IsInstantCook = isOn;
        if (isOn && m_fsmSystem.Is(StateID.Cook_State))
        {
            FinishInstantly();
        }
    }

    /// <summary>
    /// Without an ingredient the index keeps its old value.
    /// </summary>
    public void RefreshFoodIndex() => FoodIndex = _food?.Level() ?? FoodIndex;

    /// <summary>
    /// Before InitMechine has run, the machine counts as locked.
    /// </summary>
    public StateID GetCurrentState() => m_fsmSystem?.CurrentStateID ?? StateID.Lock_Mechine;

    public void Enter(StateID state) => m_fsmSystem?.ChangeStste(state);

    public void Wave()
    {
        waveAnim?.Kill();
        // Starts from the resting scale, so that quick taps do not add up. A node at 0.9 swells to
        // 0.99 and returns to 0.9 in 0.2 seconds.
        waveAnim = Node.Scaled(scale).ScaleThrough((1.1f * scale, 0.1f, Ease.OutSine), (scale, 0.1f, Ease.OutSine));
    }

    public void OnClick()
    {
        if (m_fsmSystem is null)
        {
            return;
        }

        EventMgr.TriggerEvent(EventType.RESET_FINGER_TIP);
        Wave();
        // The machine waves at a tap in any state, but hands out food only when it is complete;
        // burnt food is not delivered.
        if (m_fsmSystem.Is(StateID.Comlpete_State))
        {
            OnDeliverFood();
        }
    }

    internal void FinishInstantly()
    {
        instantAnim.Flash();
        // The usual complete state is entered, so an instant cook ends with the same sound, view
        // and delivery as a timed one.
        Enter(StateID.Comlpete_State);
    }

    internal void ShowCookingProgress()
    {
        progress.Sprite = p_green;
        fill.Sprite = f_green;
        fill.Fill = 0;
        progress.Visible = true;
    }

    /// <summary>Binds the view and adds the states, the first of which is entered at once.</summary>
    protected abstract void AddStates(FSMSystem machine, bool isLocked);

    /// <summary>
    /// Only the flag is set here. Update goes on calling the state during a pause, so each state
    /// that counts time must check IsPause itself.
    /// </summary>
    protected override void OnStart() => this.Listen<bool>(EventType.GAME_PAUSE_COUNTINUE, isPause => IsPause = isPause);

    protected override void Update() => m_fsmSystem?.Update();
}
