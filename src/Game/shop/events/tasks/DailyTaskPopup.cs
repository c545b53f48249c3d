namespace Rivuzav.Shop;

/// <summary>The day's task that is in turn, and the keys still missing to the next chapter box.</summary>
public sealed partial class DailyTaskPopup : OfferPopup
{
    private const string Event = "Ruvo_diary";

    // The number in the key of the text of each event and boost task's id. A restaurant's task names the restaurant.
    private static readonly int[] GoalTexts = [1, 2, 3, 4, 5, 10, 7, 11, 6, 9, 8];

    /// <summary>Runs when a task is claimed; set by the opener.</summary>
    public Action? onCliam;

    private static TaskData Tasks => Player.Gifts.taskData!;

    private static int Slot => Tasks.GetCurrentIndex();

    public override void InitView()
    {
        base.InitView();
        InitData();
    }

    /// <summary>The keys that open the box after the current level or, behind the last box, the next restaurant.</summary>
    private static int KeyTarget()
    {
        int local = Math.Min(Player.Progress.GetCurrentResIndex(), Player.Values.LastPlayableRestaurant);
        MapConfig config = Player.Values.GetMapConfig(local);
        int map = Player.Values.GetMapIndex(ref local);
        config.TryLocate(Player.Saves.GetRestaurantData(map, local).currLevelIndex, out int box, out _);
        LevelBox? next = config.boxes.ElementAtOrDefault(box + 1);
        return next?.totalKeyCount > 0 ? next.totalKeyCount : config.totalKeyCount;
    }

    private void InitData()
    {
        TaskBase? current = Tasks.TaskAt(Slot);
        int done = current is null ? TaskData.SlotCount : Slot;
        golasFill.Fill.Fill = (float)done / TaskData.SlotCount;
        foreach ((int slot, Node check) in checks.Index())
        {
            check.Visible = slot < done;
        }

        taskBar.Visible = current is not null;
        completeTxt.Visible = current is null;
        if (current is not null)
        {
            SetGoal(current, Tasks.currents[Slot]);
        }

        (int keys, int target) = (Player.Progress.keyCount, KeyTarget());
        keyFill.Show(keys, target);
        text_Intro.Text = Words.Of("collect2box", Math.Max(0, target - keys));
    }

    private void SetGoal(TaskBase task, int progress)
    {
        golasIcon.Sprite = Sprites.Get(task.taskIcon);
        if (task is ResTask at)
        {
            string restaurant = Words.Of(Player.Values.GetMapConfig(at.resIndex).rusteruantName);
            text_GolasTxt.Text = Words.Of("dailyTaskAt", task.target, restaurant);
        }
        else if (GoalTexts.ElementAtOrDefault(task.id) is > 0 and int number)
        {
            text_GolasTxt.Text = Words.Of($"dailyTask{number}", task.target);
        }

        text_GolasProgress.Show(progress, task.target);
        AccountReward first = task.rewards[0];
        reward.Show(first.type, first.num).Amount.Text =
            first.type == RewardType.InifLife ? $"x{Words.Minutes(first.num)}" : $"x{first.num}";
        btn_Reward.Visible = light.Visible = progress >= task.target;
        btn_Goto.Visible = !btn_Reward.Visible;
        btn_Refresh.Visible = Tasks.CanRefresh(Slot);
    }

    private void OnGotoClick() =>
        GoToRestaurant(Slot == TaskData.ResSlot ? Tasks.ResTask()!.resIndex : Player.Values.SelectRestaurant);

    private void OnRewardClick()
    {
        int slot = Slot;
        AccountReward first = Tasks.TaskAt(slot)!.rewards[0];
        onCliam?.Invoke();
        Tasks.rewardChecks[slot] = true;
        Sdk.Api.UMEvents(Event, "daily_player_complete", $"stage_{slot + 1}");
        GrantAndStay(new() { [first.type] = first.num });
    }

    private void OnRefreshClick() => Popups.Open(nameof(BuyRefreshPopup), Parent, () =>
    {
        Sdk.Api.UMEvents(Event, "daily_refresh", $"stage_{Slot + 1}");
        Tasks.RefreshTask(Slot);
        InitData();
    });
}
