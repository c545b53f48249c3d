namespace Rivuzav.Ui;

/// <summary>Shows one reward: its icon, its amount and, behind them, a tile in the colour of its kind.</summary>
public sealed class RewardTile : Component
{
    private const int MinutesPerHour = 60;

    public Picture? Back { get; set; }

    public Picture Icon { get; set; } = null!;

    public Label Amount { get; set; } = null!;

    /// <summary>"x 5" for a count; "x 45m", "x 2h" or "x 1h30m" for minutes.</summary>
    public static string AmountText(RewardType type, int amount) => type.IsTime() ? $"x {MinutesText(amount)}" : $"x {amount}";

    public static string MinutesText(int total) => Math.DivRem(total, MinutesPerHour) switch
    {
        (0, int minutes) => Words.Minutes(minutes),
        (int hours, 0) => Words.Hours(hours),
        (int hours, int minutes) => Words.Of("{0}h{1}m", hours, minutes),
    };

    public RewardTile Show(RewardType type, int amount)
    {
        Back?.Sprite = Art.Piece("tile", AccentOf(type));
        Icon.Sprite = Art.Reward(type);
        Amount.Text = AmountText(type, amount);
        return this;
    }

    private static Accent AccentOf(RewardType type) => type switch
    {
        RewardType.Coin => Accent.Teal,
        RewardType.Diamond => Accent.Violet,
        RewardType.Energy or RewardType.InifLife => Accent.Orange,
        _ when type.IsTime() => Accent.Pink,
        _ => Accent.Blue,
    };
}
