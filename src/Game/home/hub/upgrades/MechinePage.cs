namespace Rivuzav.Home;

/// <summary>The hub's page for one machine, which compares places and seconds.</summary>
public sealed class MechinePage : FoodPage
{
    private UpgradeGauge secondItem = null!;

    protected override EventType Refreshed => EventType.REFRESH_MECHINE;

    protected override string CostReason => "uplev_equipment";

    protected override UpgradeGauge AddGauges(Node column)
    {
        UpgradeGauge places = UpgradeGauge.AddTo(column, "Portions", "dish");
        secondItem = UpgradeGauge.AddTo(column, "Seconds", "clock");
        return places;
    }

    protected override void ShowFigures(Upgradable.Step now, Upgradable.Step? next)
    {
        base.ShowFigures(now, next);
        secondItem.Visible = now.Seconds != 0;
        secondItem.Show(now.Seconds, next?.Seconds);
    }

    /// <summary>Whoever upgrades one of the tutorial's machines by themselves needs no tutorial.</summary>
    protected override void OnUpgraded(Upgradable item) =>
        Player.Times.levelGuide1 |= item.NameKey is "Frying Pan" or "Breakfast Plate";
}
