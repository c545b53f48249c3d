namespace Rivuzav.Shop;

/// <summary>The HUD's count of the dishes collected for the dinner peak in this level.</summary>
public sealed class DinnerCollectBarCtrl : Component
{
    public static Node AddTo(Node hud) =>
        hud.Counter("DinnerBar", "dish", 96, 34, dark: true).Node.Add<DinnerCollectBarCtrl>().Node;

    protected override void OnCreate()
    {
        Visible = DinnerPeak.Running is not null;
        OnAddCollect();
        this.Listen(EventType.ADD_DSIH_COLLECT, OnAddCollect);
    }

    private void OnAddCollect() => Node.Need<Counter>().Value.Text = $"{Player.Gifts.dinnerPeakData?.m_tempCollect}";
}
