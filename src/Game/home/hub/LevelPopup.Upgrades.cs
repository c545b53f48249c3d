namespace Rivuzav.Home;

// The two upgrade tabs, and the upgrade that the hub recommends.
public sealed partial class LevelPopup
{
    public UpgradeList foodScroll = null!;
    public UpgradeList mechineScroll = null!;

    private Upgradable? recommended;

    public bool IsUnlocked(Upgradable item)
    {
        int levelNumber = Player.Level + 1;
        return item.UnlockLevel < levelNumber || (item.UnlockLevel == levelNumber && CheckBoxOpen(levelNumber));
    }

    /// <summary>Whether what unlocks at a level, counted from 1, is on offer before that level is won.</summary>
    public bool CheckBoxOpen(int unlockLevel)
    {
        LevelBox[] boxes = _mapConfig.boxes;
        int box = Array.FindIndex(boxes, candidate => candidate.configs[0].levelIndex + 1 == unlockLevel);
        return boxes.Length == 0
            || unlockLevel < boxes[0].configs[0].levelIndex
            || _data.boxDataList.ElementAtOrDefault(box)?.isBoxOpen == true;
    }

    /// <summary>Marks the cheapest next upgrade. Of equal ones the first wins, and ingredients come before machines.</summary>
    private void RefreshRecommand()
    {
        recommended = foodScroll.Items.Concat(mechineScroll.Items)
            .Where(item => item.UnlockLevel <= Player.Level + 1 && item.Next is not null)
            .MinBy(item => item.Next!.Cost);
        tog_Food.Node.Child("Tip").Visible = foodScroll.Recommend(recommended);
        tog_Mechine.Node.Child("Tip").Visible = mechineScroll.Recommend(recommended);
    }

    private void OnTogFoodValueChanged(bool isOn) => ShowUpgradeTab(tog_Food, foodScroll, foodPage, EventType.CHANGE_FOOD_TOG);

    private void OnTogMechineValueChanged(bool isOn) =>
        ShowUpgradeTab(tog_Mechine, mechineScroll, mechinePage, EventType.CHANGE_MECHINE_TOG);

    private void ShowUpgradeTab(Toggle tab, UpgradeList list, FoodPage page, EventType chosen)
    {
        ShowTab(tab, list, page, chosen, EventType.TOP_SHOW_COIN);
        if (tab.IsOn)
        {
            list.Refresh();
            list.Select(Math.Max(0, Array.IndexOf(list.Items, recommended)));
        }
    }

    private void ShowLevelUp(UpgradeList list, int index)
    {
        mask!.Visible = true;
        Sfx.Play("item_levelup");
        list.SlotOf(index).ShowLevelUpAnim(list.Items[index], () => mask.Visible = IsClosing);
        RefreshRecommand();
    }
}
