/*
 * Runs a drink machine that needs no ingredient from the player. The first idle state rests; after
 * that, each return to idle goes straight on to cooking, so a served drink is replaced at once.
 * DrinkCook counts up to CookTime, and DrinkComplete then waits for a tap or, with auto feed on,
 * offers the drink itself. There is no overcook state, so a finished drink keeps. The view is
 * optional.
 */
namespace Rivuzav.Kitchen;

/// <summary>Brews one drink, which waits for ever, and starts the next as soon as it is served.</summary>
public sealed class DrinkMechine : MechineBase
{
    /// <summary>
    /// False until idle has been entered once; it tells the first rest from the later ones.
    /// </summary>
    private bool isStartGame;

    public DrinkElementBase? DrinkElement { get; private set; }

    /// <summary>
    /// Replaces the base delivery, so onDeliverFood is not used. The state is not changed here;
    /// listeners get the state machine along with the drink. _food must be set.
    /// </summary>
    public override void OnDeliverFood() =>
        EventMgr.TriggerEvent(EventType.SEND_FOOD_TO_CUSTOMER, m_fsmSystem, Recipes.Of(_food!), flyObj);

    protected override void AddStates(FSMSystem machine, bool isLocked)
    {
        DrinkElement = Node.Get<DrinkElementBase>();
        DrinkElement?.SetMechine(this);
        if (isLocked)
        {
            machine.AddState(StateID.Lock_Mechine, new EntryState(machine, () => Visible = false));
            return;
        }

        machine.AddState(StateID.Idle_State, new EntryState(machine, DrinkIdle));
        machine.AddState(StateID.Cook_State, new DrinkCook(machine, this));
        machine.AddState(StateID.Comlpete_State, new EntryState(machine, DrinkComplete));
    }

    private void DrinkIdle()
    {
        instantAnim.Visible = false;
        if (isStartGame)
        {
            // Returns right after the change, as the lines below would draw the idle view over the
            // new brew and hide its progress.
            Enter(StateID.Cook_State);
            return;
        }

        isStartGame = true;
        DrinkElement?.OnIdle();
        progress.Visible = false;
    }

    private void DrinkComplete()
    {
        AudioMgr.Instance.PlayEffect("machine_complete");
        DrinkElement?.OnComplete();
        progress.Visible = false;
        if (GameLogic.Current.BoostInfo.isAutoFeedOn)
        {
            // Tried once, on entry. If no customer takes the drink, it stays until it is tapped.
            OnDeliverFood();
        }
    }

    private sealed class DrinkCook(FSMSystem machine, DrinkMechine drink) : FSMState(machine)
    {
        private float currTime;

        public override void OnEnter()
        {
            drink.DrinkElement?.OnCook();
            drink.ShowCookingProgress();
            currTime = 0;
            if (drink.IsInstantCook)
            {
                // Comes after the view and progress are set up, because it leaves this state at
                // once and DrinkComplete then hides the progress.
                drink.FinishInstantly();
            }
            else
            {
                AudioMgr.Instance.PlayEffect("water_making");
            }
        }

        public override void OnAction()
        {
            if (drink.IsPause)
            {
                return;
            }

            currTime += Clock.Delta;
            drink.fill.Fill = currTime / drink.CookTime;
            if (currTime >= drink.CookTime)
            {
                m_fsm.ChangeStste(StateID.Comlpete_State);
            }
        }
    }
}
