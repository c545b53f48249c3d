namespace Rivuzav.Kitchen;

public sealed partial class CustomerMgr
{
    private const float CakeSeconds = 1;
    private const int DrinkOfTheFirstLevel = 1;

    private bool isUsingCake;

    /// <summary>The customers, the least patient first.</summary>
    public List<Character> SortCharacterByProgress()
    {
        int count = Present().Count;
        for (int i = 0; i < count - 1; i++)
        {
            for (int j = i + 1; j < count; j++)
            {
                if (characters[i].fill.Fill > characters[j].fill.Fill)
                {
                    (characters[i], characters[j]) = (characters[j], characters[i]);
                }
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

    /// <summary>A plate serves itself, which counts neither for tasks nor towards throwing the dish away.</summary>
    public void OnAutoGetFood(FSMSystem? sender, Food dish, Node? icon) => Serve(sender, dish, icon);

    /// <summary>The customer whom a magic candy would refill, if any.</summary>
    public Character? UseCandy() => isUsingCake
        ? null
        : SortCharacterByProgress().Find(static customer => CanBeTreated(customer) && !customer.IsUsingCandy);

    public bool CanUseCake() => !isUsingCake && Present().Exists(static customer => !customer.IsUsingCandy);

    /// <summary>Refills and freezes the patience of everyone who waits, and tells whether there was anyone.</summary>
    public bool UseCake()
    {
        List<Character> treated = isUsingCake ? [] : Present().FindAll(CanBeTreated);
        if (treated.Count == 0)
        {
            return false;
        }

        treated.ForEach(static customer => customer.TakeCake());
        isUsingCake = true;
        Node.After(CakeSeconds, () => isUsingCake = false);
        return true;
    }

    public void FillAllCustomerProgress() => Present().ForEach(static customer => customer.FillProgress());

    public void LeaveAllCustomer() =>
        Present().FindAll(static customer => customer.IsInService).ForEach(static customer => customer.Leave());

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
        Present().Find(static customer => customer.FSM.Is(StateID.WaitHappy_State) && HasWater(customer.GetFoods()))?.need;

    public Character? GetCustomer(int index) => Present().ElementAtOrDefault(index);

    /// <summary>The dishes that are waited for, the most urgent first.</summary>
    public List<int> GetSortFoodList() => SortCharacterByProgress()
        .Where(static customer => customer.IsWaiting)
        .SelectMany(static customer => customer.GetDisCompletedFoods())
        .ToList();

    private static bool HasWater(List<int> order) => order.Contains(DrinkOfTheFirstLevel);

    private static bool CanBeTreated(Character customer) => customer.IsWaiting && !customer.IsUsingCake;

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
