namespace Rivuzav.Home;

/// <summary>The row of the five boosts that are chosen before a level. It counts up what is bought while it is shown.</summary>
public sealed class BoostItems : Component
{
    private BoostItem[] items = [];

    public IReadOnlyList<BoostItem> All => items;

    public BoostInfo Chosen => items.Aggregate(default(BoostInfo), (info, item) => info.With(item._boostType, item.IsOn));

    public BoostItem this[BoostType type] => Array.Find(items, item => item._boostType == type)!;

    /// <param name="parent">Where the row goes.</param>
    /// <param name="hideScreen">Hides the row's popup while the sale popup is open.</param>
    /// <param name="size">The side of one toggle.</param>
    public static BoostItems AddTo(Node parent, Action hideScreen, float size = 88)
    {
        var row = parent.Row("Boosts", size * 0.14f).Add<BoostItems>();
        row.items = [.. BoostInfo.Order.OrderBy(BoostKinds.UnlockLevel).Select(type => BoostItem.AddTo(row.Node, type, size))];
        Array.ForEach(row.items, item => item.onShowBoost += hideScreen);
        return row;
    }

    /// <summary>Shows the stock with the given boosts switched on, and those with unlimited time fixed on.</summary>
    public void Show(BoostInfo chosen = default)
    {
        foreach (BoostItem item in items)
        {
            item.ShowStock();
            item.IsOn = chosen.IsOn(item._boostType) && item._boostType.IsUnlocked();
            item.InitUnlimit();
        }
    }

    protected override void OnCreate() => this.Listen<Dictionary<RewardType, int>, bool>(EventType.ON_GET_REWARD, (rewards, _) =>
    {
        foreach (BoostItem item in items)
        {
            item.InitUnlimit();
            if (rewards.ContainsKey(item._boostType.AsReward()))
            {
                item.AddCount(Player.Boosts.Count(item._boostType));
            }
        }
    });
}
