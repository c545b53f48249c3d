namespace MyTeam;

/// <summary>A team as the server describes it.</summary>
public sealed class TeamData
{
    public const string Open = "Open";
    public const string Closed = "Close";
    public const int MaxMembers = 30;

    public int id;
    public string? activity;

    /// <summary>How many members it has.</summary>
    public int capacity;

    public string? country;

    /// <summary>The name of its badge.</summary>
    public string? image;

    /// <summary>The lowest current level, counted from 0, that may join.</summary>
    public int requiredLevel;

    public int score;
    public string? teamDescribe;
    public string? teamName;
    public string? teamType;

    /// <summary>The members against the most that a team takes, as every screen shows them.</summary>
    public string Occupancy() => $"{capacity}/{MaxMembers}";
}
