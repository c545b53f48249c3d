namespace MyTeam;

/// <summary>What messages and requests for lives have in common. They sort by the text of their time.</summary>
public abstract class ItemInfo : IComparable
{
    public int id;
    public int teamId;
    public string? time;
    public int userId;
    public string? userName;
    public int isGoldenPass;

    public int CompareTo(object? obj) => obj is ItemInfo other
        ? Math.Sign(string.CompareOrdinal(time, other.time))
        : throw new ArgumentException("object is not a ItemInfo");
}
