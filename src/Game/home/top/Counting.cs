using System.Globalization;

namespace Rivuzav.Home;

/// <summary>Labels that hold a whole number.</summary>
public static class Counting
{
    /// <summary>The number that the label shows now, or 0.</summary>
    public static int Number(this Label label) =>
        int.TryParse(label.Text, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>Shows a number at once, and ends any count under way.</summary>
    public static void ShowNumber(this Label label, int number)
    {
        label.Node.KillTweens();
        Write(label, number);
    }

    public static Tween Count(this Label label, int start, int end, float seconds)
    {
        label.ShowNumber(start);
        return Tween.Value(start, end, seconds, value => Write(label, (int)value))
            .OwnedBy(label.Node)
            .OnComplete(() => Write(label, end));
    }

    private static void Write(Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);
}
