/*
 * Drives a customer's visit as a state machine: walking in, waiting in one of three moods, then
 * cheering or leaving. AddStates registers the states once the order is drawn. The waiting states
 * compare the patience bar, which Update drains, with HappyAbove and AngryBelow, and pass to a
 * neighbouring mood. However the visit ends, RunOutState pays for a partly served order, and
 * WalkOut frees the place and hands the look back.
 */
namespace Rivuzav.Kitchen;

public sealed partial class Character
{
    private const float HappyAbove = 0.5f;

    /// <summary>Seconds for which a customer who leaves with part of the order stays to pay.</summary>
    private const float PayingSeconds = 0.967f;

    private void AddStates(FSMSystem machine)
    {
        machine.AddState(StateID.WalkIn_State, new RunInState(machine, this));
        machine.AddState(StateID.WaitHappy_State, new WaitHappyState(machine, this));
        machine.AddState(StateID.WaitNormal_State, new WaitNormalState(machine, this));
        machine.AddState(StateID.WaitAngry_State, new WaitAngryState(machine, this));
        machine.AddState(StateID.WalkOut_State, new EntryState(machine, RunOutState));
        machine.AddState(StateID.AllComplete_State, new EntryState(machine, AllCompleteState));
    }

    /// <summary>
    /// The mask and the like go by FSM, so the machine must already name the new state when OnEnter
    /// runs.
    /// </summary>
    private void ShowMood(string animation, string barColour)
    {
        anim.Play(animation, loop: true);
        fill.Sprite = KitchenArt.Shared($"patience-{barColour}");
        need.Child("RedMask").Visible = FSM.Is(StateID.WaitAngry_State);
        likeObj.Visible = targetType == TargetType.GetLikes && FSM.Is(StateID.WaitHappy_State);
    }

    /// <summary>
    /// Without seconds, the time follows from the distance: 520 units at a MoveSpeed of 260 take 2
    /// s. The tween stays in currTweener, through which a pause halts the walk in and RunInState
    /// ends it.
    /// </summary>
    private Tween WalkTo(float x, string animation, float? seconds = null)
    {
        anim.Node.Mirrored = x < Node.X;
        anim.Play(animation, loop: true);
        return currTweener = Node.MoveXTo(x, seconds ?? Math.Abs(x - Node.X) / MoveSpeed).Eased(Ease.Linear);
    }

    private void AllCompleteState()
    {
        // A cheering customer no longer counts as in service, so the level can end if this was the
        // last one.
        EventType.GAME_CHECK_CUSTOMER_OVER.Send();
        anim.Play("win", loop: true);
        Node.After(1.25f, () => need.Visible = false);
        Node.After(1.5f, Leave);
    }

    private void RunOutState()
    {
        EventType.REFRESH_FINGER_TIP.Send();
        need.ScaleThrough((1.1f, 0.1f), (0, 0.3f)).OnComplete(() => need.Visible = false);
        // A complete order was paid in CheckAllFoodComplete, and without a served dish there is
        // nothing to pay.
        if (allComplete || earnedCoins == 0)
        {
            WalkOut();
            return;
        }

        SendEarnedCoins();
        Node.After(PayingSeconds, WalkOut);
    }

    private void WalkOut()
    {
        // Freed before the walk starts, so the next customer can already be sent here.
        TargetPos.isUsed = false;
        Node.SendToBack();
        WalkTo(StartPos.X, fill.Fill <= 0 ? "walking2" : "walking").OnComplete(() =>
        {
            // SendCustomer took this look out of the pool, and sends nobody while the pool is
            // empty.
            EventType.RECYCLE_CHARACTER_ANIM.Send(anim.Data!);
            Node.Destroy();
        });
    }

    private sealed class RunInState(FSMSystem machine, Character customer) : FSMState(machine)
    {
        public override void OnEnter()
        {
            customer.need.Visible = false;
            customer.WalkTo(customer.TargetPos.posX, "walking", customer.WalkTime)
                .OnComplete(() => m_fsm.ChangeStste(StateID.WaitHappy_State));
            // OnPauseOrContinue touches the walk only in this state, so a pause that began earlier
            // is applied here.
            customer.currTweener!.Speed = customer.isPause ? 0 : 1;
        }

        public override void OnExit()
        {
            // StandFrozen or LeaveAllCustomer can cut the walk short; left running, it would keep
            // moving the node.
            customer.currTweener?.Kill();
            customer.anim.Speed = 1;
            customer.anim.Node.Mirrored = false;
            if (CustomerMgr.viewCustomerCount > 0)
            {
                EventType.GAME_CURRENT_CUSTOMER.Send(--CustomerMgr.viewCustomerCount);
            }

            Sfx.Play("npc_appear");
        }
    }

    private sealed class WaitHappyState(FSMSystem machine, Character customer) : FSMState(machine)
    {
        /// <summary>
        /// The state is entered again when patience recovers, but the arrival is counted and
        /// stacked once.
        /// </summary>
        private bool wasEntered;

        public override void OnEnter()
        {
            if (!wasEntered)
            {
                DebugCoinsInfo.Active?.serveredCustomers += 1;
                go.GetAbove<CustomerMgr>()?.StackAtCounter();
            }

            wasEntered = true;
            customer.ShowMood("idle", "green");
            customer.fill.Fill = Math.Max(customer.fill.Fill, customer.currTime / customer.WaitTime);
            customer.need.Visible = true;
            customer.need.ScaleThrough((1.1f, 0.3f), (1, 0.1f)).OnComplete(static () => EventType.CHECK_AUTO_FEED.Send());
            EventType.WAIT_CUSTOMER_WAIT.Send(go);
        }

        public override void OnCheck()
        {
            if (customer.fill.Fill <= HappyAbove)
            {
                m_fsm.ChangeStste(StateID.WaitNormal_State);
            }
        }
    }

    private sealed class WaitNormalState(FSMSystem machine, Character customer) : FSMState(machine)
    {
        public override void OnEnter() => customer.ShowMood("sad", "yellow");

        /// <summary>
        /// From 0.1 to 0.5, both included, the mood stays normal. For a customer who can't run out,
        /// Update holds the bar at 0.1 or above, so draining never makes them angry.
        /// </summary>
        public override void OnCheck() => m_fsm.ChangeStste(customer.fill.Fill switch
        {
            > HappyAbove => StateID.WaitHappy_State,
            < AngryBelow => StateID.WaitAngry_State,
            _ => StateID.WaitNormal_State,
        });
    }

    private sealed class WaitAngryState(FSMSystem machine, Character customer) : FSMState(machine)
    {
        public override void OnEnter() => customer.ShowMood("angry", "red");

        public override void OnCheck()
        {
            if (customer.fill.Fill <= 0)
            {
                // Comes before the check below, because OnCheckCustomerOver counts a customer in a
                // waiting state as still in service.
                customer.Leave();
                EventType.GAME_LEAVE.Send(go);
                EventType.GAME_CHECK_CUSTOMER_OVER.Send();
            }
            else if (customer.fill.Fill > AngryBelow)
            {
                m_fsm.ChangeStste(StateID.WaitNormal_State);
            }
        }
    }
}
