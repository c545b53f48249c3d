namespace Rivuzav.Ui;

/// <summary>Keeps an icon and a caption centred as a pair within a width, whatever the caption says.</summary>
public sealed class IconBeforeCaption(Node icon, Label caption, float width) : Graphic
{
    private const float Gap = 8;

    private (string Text, bool HasIcon, bool RightToLeft)? arranged;

    // Measuring text is work that only a drawn frame needs, and a node's own graphics come before its children.
    protected override void Draw(Painter painter) => Arrange();

    // The painter looks at every graphic before it draws any, so the pair is in place before it sees them.
    protected override bool AddLook(ref HashCode look)
    {
        Arrange();
        return true;
    }

    protected override Area? Reach(in Area rect) => default(Area);

    protected override bool IsSolidAt(Vector2 local) => false;

    private void Arrange()
    {
        bool rightToLeft = LanguageMgr.Instance.ReadsRightToLeft;
        if (arranged == (caption.Text, icon.Visible, rightToLeft))
        {
            return;
        }

        // The icon comes first in reading order: at the right in a language read from right to left.
        arranged = (caption.Text, icon.Visible, rightToLeft);
        float side = rightToLeft ? -1 : 1;
        float lead = !icon.Visible ? 0 : icon.Size.X + (caption.Text.Length > 0 ? Gap : 0);
        float text = caption.Text.Length > 0 ? Math.Min(caption.PreferredWidth + 2, width - lead) : 0;
        caption.Node.Size = caption.Node.Size with { X = text };
        caption.Node.X = side * lead / 2;
        icon.X = side * (icon.Size.X - lead - text) / 2;
    }
}
