namespace Rivuzav.Kitchen;

public sealed partial class CustomerMgr
{
    private const float CakeSeconds = 1;
    private const int DrinkOfTheFirstLevel = 1;

    private bool isUsingCake;

    /// <summary>The customers, the least patient first.</summary>
    public List<Character> SortCharacterByProgress()
    {
        // Insertion keeps equals in their order, so that the earlier of two equally patient customers is served first.
        for (int i = 1; i < Present().Count; i++)
        {
            for (int j = i; j > 0 && characters[j - 1].fill.Fill > characters[j].fill.Fill; j--)
            {
                (characters[j - 1], characters[j]) = (characters[j], characters[j - 1]);
            }
        }

        return characters;
    }

    public void OnGetFood(FSMSystem? sender, Food dish, Node? icon)
    {
        if (Serve(sender, dish, icon))
        {
            CountForTasks();
        }
        else if (!isAutoTest)
        {
            sender?.OwnerGo.Get<PlateDropCheck>()?.AddClickCount();
        }
    }

    /// <summary>The customer whom a magic candy would refill, if any.</summary>
    public Character? UseCandy() => isUsingCake
        ? null
        : SortCharacterByProgress().Find(static customer => customer is { IsWaiting: true, IsUsingCandy: false, IsUsingCake: false });

    /// <summary>Refills and freezes the patience of everyone who waits, and tells whether there was anyone.</summary>
    public bool UseCake()
    {
        List<Character> treated = isUsingCake ? [] : Present().FindAll(static customer => customer is { IsWaiting: true, IsUsingCake: false });
        if (treated.Count == 0)
        {
            return false;
        }

        treated.ForEach(static customer => customer.TakeCake());
        isUsingCake = true;
        Node.After(CakeSeconds, () => isUsingCake = false);
        return true;
    }

    public void LeaveAllCustomer() => Present().FindAll(static customer => customer.IsInService).ForEach(static customer => customer.Leave());

    /// <summary>A customer whose order is still being drawn holds the end back like any other.</summary>
    public void OnCheckCustomerOver()
    {
        if (customerCount <= 0 && !Present().Exists(static customer => customer.IsInService || !customer.IsInited))
        {
            EventType.GAMEOVER_CUSTOMER.Send();
        }
    }

    public Character? GetMinWaitCharacher() => SortCharacterByProgress().Find(static customer => customer.IsWaiting);

    public Node? GetFirstWaitCharacter() =>
        Present().Find(static customer => customer.FSM.Is(StateID.WaitHappy_State) && customer.GetFoods().Contains(DrinkOfTheFirstLevel))?.need;

    public Character? GetCustomer(int index) => Present().ElementAtOrDefault(index);

    /// <summary>The dishes that are waited for, the most urgent first.</summary>
    public List<int> GetSortFoodList() =>
        [.. SortCharacterByProgress().Where(static customer => customer.IsWaiting).SelectMany(static customer => customer.GetDisCompletedFoods())];

    private static void CountForTasks()
    {
        TaskData? tasks = Player.Gifts.taskData;
        if (Level.LevelConfig.winTarget.dishCount > 0)
        {
            tasks?.CountEvent(TaskType.CollectDishInDishLevel);
        }

        if (tasks?.GetCurrentIndex() == TaskData.ResSlot && tasks.ResTask()?.resIndex == Level.Index.resIndex)
        {
            tasks.currents[TaskData.ResSlot]++;
        }
    }

    private bool Serve(FSMSystem? sender, Food dish, Node? icon)
    {
        // Serving can make a station offer its next dish at once, which sorts the customers again.
        if (!SortCharacterByProgress().ToArray().Any(customer => customer.SetFoodComplete(dish, icon)))
        {
            return false;
        }

        if (sender is null)
        {
            icon?.Visible = false;
        }

        sender?.OwnerGo.Get<PlateDropCheck>()?.Reset();
        sender?.ChangeStste(StateID.Idle_State);
        return true;
    }
}
