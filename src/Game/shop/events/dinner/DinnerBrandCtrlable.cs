namespace Rivuzav.Shop;

/// <summary>Shows by how much a level's dishes count for the dinner peak, and how long they still count double.</summary>
public sealed class DinnerBrandCtrlable : Component
{
    private KitButton brand = null!;
    private Caption multiple = null!;
    private Node timer = null!;

    public static DinnerBrandCtrlable AddTo(Node parent, Action onClick)
    {
        var sign = parent.Group("DinnerBrand").Add<DinnerBrandCtrlable>();
        sign.brand = sign.Node.RoundButton("Brand", "dish", Accent.Orange, 76).OnClick(onClick);
        sign.multiple = sign.brand.Node.Tag("Multiple", "", Accent.Red, 52).At(30, 32);
        Caption time = sign.brand.Node.Tag("Timer", "", Accent.Pink, 100, 26).At(0, -44);
        time.Label.Node.Add(new Countdown(() => DinnerPeak.Boost.Left) { Format = _ => DinnerPeak.Boost.GetTimer(isMin: true) });
        sign.timer = time.Node;
        return sign;
    }

    public void InitView()
    {
        brand.Visible = DinnerPeak.Running is not null;
        timer.Visible = brand.Visible && DinnerPeak.Boost.IsUnlimit();
        int times = DinnerPeak.Running?.m_multiple ?? 1;
        multiple.Visible = times != 1;
        multiple.Label.Text = $"X{times}";
    }

    protected override void OnStart()
    {
        InitView();
        this.Listen(EventType.UNLIMITBOOST_OVER, OnDoubleBoostOver);
    }

    private void OnDoubleBoostOver()
    {
        if (timer.Visible && !DinnerPeak.Boost.IsUnlimit() && DinnerPeak.Running is { } dinner)
        {
            dinner.m_multiple = Math.Max(1, dinner.m_multiple / 2);
            InitView();
        }
    }
}
