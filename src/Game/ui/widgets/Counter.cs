namespace Rivuzav.Ui;

/// <summary>A capsule with an icon and a value.</summary>
public sealed class Counter : Component
{
    public Picture Icon { get; set; } = null!;

    public Label Value { get; set; } = null!;
}
