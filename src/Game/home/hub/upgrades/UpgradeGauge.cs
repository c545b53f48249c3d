/*
 * Shows one named figure on a bar, either alone or beside its value after the upgrade; AddTo
 * builds the gauge and Show fills it.
 */
namespace Rivuzav.Home;

/// <summary>One figure of an ingredient or machine, before and after its next upgrade.</summary>
public sealed class UpgradeGauge : Component
{
    private ProgressBar bar = null!;
    private Node arrow = null!;

    public Picture Icon { get; private set; } = null!;

    public void Show(int now, int? next)
    {
        // The spaces leave a gap for the arrow. Show(5, 8) gives 5, arrow, 8 on a half-filled bar;
        // Show(8, null) gives a lone 8 on a full one.
        bar.Caption.Text = next is null ? $"{now}" : $"{now}           {next}";
        bar.Fill.Fill = next is null ? 1 : 0.5f;
        arrow.Visible = next is not null;
    }

    internal static UpgradeGauge AddTo(Node parent, string key, string icon)
    {
        var gauge = parent.Group(key, 470, 44).Add<UpgradeGauge>();
        gauge.Icon = gauge.Node.Icon(icon, 44).At(-208, 0);
        gauge.Node.Text("Name", key, TextStyle.Ink(23).Left, 150).At(-100, 0);
        gauge.bar = gauge.Node.Bar("Progress", 250, 40, Accent.Green).At(108, 0);
        gauge.arrow = gauge.bar.Node.Icon("next", 30).Node;
        return gauge;
    }
}
