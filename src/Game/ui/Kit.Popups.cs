namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>
    /// The usual popup: a dimmed screen, a panel as its <c>bar</c>, a ribbon over the panel's top and a close button.
    /// Content goes into the bar, from about 85 below its top to 50 above its bottom.
    /// </summary>
    public static T Popup<T>(
        string titleKey, float width, float height, Accent frame = Accent.Teal, Accent ribbon = Accent.Red, bool closable = true)
        where T : PopupBase, new()
    {
        T popup = BarePopup<T>(width, height);
        popup.bar.At(0, -22).Panel("Panel", width, height, frame);
        float ribbonWidth = Math.Min(width + 70, 720);
        popup.Title = popup.bar.Ribbon(titleKey, 0, height / 2 - ribbonWidth * 0.03f, ribbonWidth, ribbon);
        if (closable)
        {
            popup.btn_Close = popup.bar.CloseButton().At(Anchor.TopRight, -8, width > ribbonWidth ? -10 : 14);
        }

        return popup;
    }

    /// <summary>A popup with a dimmed screen, an empty <c>bar</c> and its input mask, for a shape of its own.</summary>
    public static T BarePopup<T>(float width = Engine.Screen.Width, float height = Engine.Screen.Height)
        where T : PopupBase, new()
    {
        T popup = Screen<T>();
        popup.Node.Dim();
        popup.bar = popup.Node.Group("Bar", width, height);
        popup.mask = popup.Node.Blocker();
        return popup;
    }
}
