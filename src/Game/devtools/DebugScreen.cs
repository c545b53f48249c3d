namespace Rivuzav.DevTools;

/// <summary>The debug menu or one of its editors: a titled panel over the dimmed game.</summary>
public abstract class DebugScreen : Component
{
    protected const float HandOverDelay = 0.01f;

    protected Node bar = null!;
    protected Button btn_Close = null!;

    protected Node Parent => Node.Parent!;

    /// <summary>Returns to the menu, unless the screen has another way out.</summary>
    public virtual void OnCloseClick()
    {
        DebugMenu.ShowDebugMenu(Parent);
        Node.Destroy(HandOverDelay);
    }

    protected static T Frame<T>(string title, float width, float height)
        where T : DebugScreen, new()
    {
        var screen = Kit.Screen<T>();
        screen.Node.Dim();
        Node bar = screen.bar = screen.Node.Group("Bar", width, height).Scaled(ScreenFit.Factor);
        bar.Panel("Panel", width, height, Accent.Violet);
        bar.Label("Title", TextStyle.Ink(32), width - 200, text: title).At(Anchor.Top, 0, -62);
        screen.btn_Close = bar.CloseButton().At(Anchor.TopRight, -22, -22).OnClick(screen.OnCloseClick);
        return screen;
    }
}
