namespace Rivuzav.Kitchen;

/// <summary>A station that a tap sets to work for a while, and that then hands out a whole batch and is idle again.</summary>
public abstract class BatchMaker : Component
{
    public MechineInfo _mechineInfo = null!;
    public FSMSystem? m_fsm;
    public Node progress = null!;
    public Picture fill = null!;
    public Rig instantAnim = null!;

    /// <summary>The effect that a batch starts with, if any.</summary>
    public string? cookAudio;

    public float MakingTime => _mechineInfo.Row().seconds;

    public bool IsIdle => m_fsm.Is(StateID.Idle_State);

    protected bool IsPauseGame { get; set; }

    public void StartBatch()
    {
        if (IsIdle)
        {
            m_fsm!.ChangeStste(StateID.Cook_State);
        }
    }

    protected abstract void ShowIdle();

    protected abstract void ShowMaking();

    protected abstract void HandOutBatch();

    // Each kind of maker names its three states; they act alike.
    private protected abstract FSMState IdleState(FSMSystem machine);

    private protected abstract FSMState MakingState(FSMSystem machine);

    private protected abstract FSMState CompleteState(FSMSystem machine);

    protected void StartWorking(bool takesTaps)
    {
        m_fsm = new FSMSystem(Node);
        m_fsm.AddState(StateID.Idle_State, IdleState(m_fsm));
        m_fsm.AddState(StateID.Cook_State, MakingState(m_fsm));
        m_fsm.AddState(StateID.Comlpete_State, CompleteState(m_fsm));
        if (takesTaps)
        {
            Node.Need<MyClickEvent>().onClick += StartBatch;
        }
    }

    protected void FinishIfInstant()
    {
        if (m_fsm.Is(StateID.Cook_State) && GameLogic.Current.BoostInfo.isInstantCookOn)
        {
            instantAnim.Flash();
            m_fsm!.ChangeStste(StateID.Comlpete_State);
        }
    }

    protected override void Update() => m_fsm?.Update();

    private void Rest()
    {
        ShowIdle();
        progress.Visible = false;
    }

    private void Complete()
    {
        HandOutBatch();
        m_fsm!.ChangeStste(StateID.Idle_State);
    }

    /// <summary>The maker waits for a tap.</summary>
    private protected class Resting(FSMSystem machine, BatchMaker maker) : FSMState(machine)
    {
        public override void OnEnter() => maker.Rest();
    }

    /// <summary>The batch is handed out, and the maker rests again.</summary>
    private protected class Finishing(FSMSystem machine, BatchMaker maker) : FSMState(machine)
    {
        public override void OnEnter() => maker.Complete();
    }

    /// <summary>The maker works on a batch for the making time it had when the batch began, as a cooker does.</summary>
    private protected class Making(FSMSystem machine, BatchMaker maker) : FSMState(machine)
    {
        private float timer;
        private float duration;

        public override void OnEnter()
        {
            duration = maker.MakingTime;
            maker.ShowMaking();
            maker.progress.Visible = true;
            maker.fill.Fill = timer = 0;
            if (maker.cookAudio is { } effect)
            {
                AudioMgr.Instance.PlayEffect(effect);
            }

            maker.FinishIfInstant();
        }

        public override void OnAction()
        {
            if (maker.IsPauseGame)
            {
                return;
            }

            timer += Clock.Delta;
            maker.fill.Fill = timer / duration;
            if (timer >= duration)
            {
                m_fsm.ChangeStste(StateID.Comlpete_State);
            }
        }
    }
}
