namespace Rivuzav.Ui;

/// <summary>Keeps an icon and a caption centred as a pair within a width, whatever the caption says.</summary>
public sealed class IconBeforeCaption(Node icon, Label caption, float width) : Graphic
{
    private const float Gap = 8;

    private (string Text, bool HasIcon)? arranged;

    // Measuring text is work that only a drawn frame needs, and a node's own graphics come before its children.
    protected override void Draw(Painter painter)
    {
        if (arranged == (caption.Text, icon.Visible))
        {
            return;
        }

        arranged = (caption.Text, icon.Visible);
        float lead = !icon.Visible ? 0 : icon.Size.X + (caption.Text.Length > 0 ? Gap : 0);
        float text = caption.Text.Length > 0 ? Math.Min(caption.PreferredWidth + 2, width - lead) : 0;
        caption.Node.Size = caption.Node.Size with { X = text };
        caption.Node.X = lead / 2;
        icon.X = (icon.Size.X - lead - text) / 2;
    }

    protected override bool IsSolidAt(Vector2 local) => false;
}
