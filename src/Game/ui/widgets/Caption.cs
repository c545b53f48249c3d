namespace Rivuzav.Ui;

/// <summary>A small shape with a few words on it: a tag, a sticker or a badge.</summary>
public sealed class Caption : Component
{
    public Label Label { get; set; } = null!;
}
