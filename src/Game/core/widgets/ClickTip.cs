namespace Rivuzav.Core;

/// <summary>Pops up a fixed tip when its node is clicked.</summary>
public sealed class ClickTip : TipSource
{
    /// <summary>The tip's text key.</summary>
    public string _tip = "";
    public Label txt_tip = null!;

    protected override void OnCreate()
    {
        Node.Add<Button>().Clicked += () => ShowBubble(txt_tip, true);
        txt_tip.Keyed(_tip);
    }
}
