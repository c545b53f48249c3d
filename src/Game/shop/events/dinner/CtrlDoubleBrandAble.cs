/*
 * Shows a clock badge only while the peak runs and its double boost is active. AddTo sets _brand
 * after adding the component, so the first InitView is left to OnStart; UNLIMITBOOST_OVER calls it
 * again to hide the badge.
 */
namespace Rivuzav.Shop;

/// <summary>A badge with the time left, shown while the dinner peak's dishes count double.</summary>
public sealed class CtrlDoubleBrandAble : Component
{
    private Counter _brand = null!;

    public static CtrlDoubleBrandAble AddTo(Node parent, float width, float height)
    {
        var badge = parent.Group("DoubleBrand").Add<CtrlDoubleBrandAble>();
        badge._brand = badge.Node.Counter("Timer", "clock", width, height, dark: true);
        badge._brand.Value.Node.Add<DinnerDoubleClock>();
        badge._brand.Icon.Sprite = Art.Reward(RewardType.Dinner_Double);
        return badge;
    }

    public void InitView() => _brand.Visible = DinnerPeak.Running is not null && DinnerPeak.Boost.IsUnlimit();

    protected override void OnCreate() => this.Listen(EventType.UNLIMITBOOST_OVER, InitView);

    protected override void OnStart() => InitView();
}
