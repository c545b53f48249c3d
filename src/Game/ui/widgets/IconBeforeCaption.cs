namespace Rivuzav.Ui;

/// <summary>Keeps an icon and a caption centred as a pair within a width, whatever the caption says.</summary>
public sealed class IconBeforeCaption(Node icon, Label caption, float width) : Graphic
{
    private const float Gap = 8;

    private (string Text, bool HasIcon, bool RightToLeft)? arranged;

    // Measuring text is work that only a drawn frame needs, and a node's own graphics come before its children.
    protected override void Draw(Painter painter)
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

    protected override bool IsSolidAt(Vector2 local) => false;
}
