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
        time.Label.Node.Add<DinnerDoubleClock>();
        sign.timer = time.Node;
        return sign;
    }

    public void InitView()
    {
        brand.Visible = DinnerPeak.Running is not null;
        timer.Visible = brand.Visible && DinnerPeak.Boost.IsUnlimit();
        int times = DinnerPeak.Running?.m_multiple ?? 1;
        brand.Face.Sprite = Art.Piece("round", timer.Visible ? Accent.Violet : Accent.Orange);
        multiple.Visible = timer.Visible || times != 1;
        multiple.Label.Text = $"X{times}";
    }

    protected override void OnCreate() => this.Listen(EventType.UNLIMITBOOST_OVER, OnDoubleBoostOver);

    // The boost may have ended while no brand was there to hear it.
    protected override void OnStart() => OnDoubleBoostOver();

    private void OnDoubleBoostOver()
    {
        if (!DinnerPeak.Boost.IsUnlimit())
        {
            DinnerPeak.Running?.EndDoubling();
        }

        InitView();
    }
}
