namespace Rivuzav.Ui;

/// <summary>A bar that fills from the left, with a caption over it.</summary>
public sealed class ProgressBar : Component
{
    public Picture Fill { get; set; } = null!;

    public Label Caption { get; set; } = null!;

    /// <summary>Fills the bar and writes "value/total" on it.</summary>
    public void Show(int value, int total)
    {
        Fill.Fill = total > 0 ? (float)value / total : 0;
        Caption.Text = $"{value}/{total}";
    }

    /// <summary>
    /// As <see cref="Show"/>, for one of a row of goals such as levels: what lies beyond the total belongs to the next goal,
    /// so the bar stops full at its total until that goal is set.
    /// </summary>
    public void ShowStage(int value, int total) => Show(Math.Min(value, total), total);
}
