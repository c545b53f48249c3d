namespace Rivuzav.Ui;

/// <summary>A bar that fills from the left, with a caption over it.</summary>
public sealed class ProgressBar : Component
{
    public Picture Fill { get; set; } = null!;

    public Label Caption { get; set; } = null!;

    /// <summary>
    /// Fills the bar and writes "value/total" on it. What lies beyond the total belongs to the goal after it, so a bar
    /// that has passed its total shows it full until the next goal is set.
    /// </summary>
    public void Show(int value, int total)
    {
        int shown = Math.Min(value, total);
        Fill.Fill = total > 0 ? (float)shown / total : 0;
        Caption.Text = $"{shown}/{total}";
    }
}
