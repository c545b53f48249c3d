namespace Rivuzav.Teams;

/// <summary>The badges of teams and the faces of players.</summary>
internal static class TeamArt
{
    public const string NoTeamBadge = "dh_icon";

    private const string BadgeBundle = "sprites/teambadage";
    private const string FallbackBadge = "Flag_USA";

    private static readonly string[] Faces = ["seal", "otter", "cat", "panda", "fox", "frog", "penguin", "pig"];

    public static IEnumerable<Sprite> Badges =>
        AssetBundleMgr.Instance.Need(BadgeBundle).Sheets.SelectMany(sheet => Sheet.Named(sheet).Sprites);

    public static string NameOf(Sprite badge) => badge.Name[(badge.Name.LastIndexOf('/') + 1)..];

    /// <summary>Names come from other players, so they are compared with the badges and never used as a path.</summary>
    public static Sprite? Badge(string? name) => Badges.FirstOrDefault(badge => NameOf(badge) == name);

    /// <summary>An empty name changes nothing; an unknown one shows the fallback.</summary>
    public static void ShowBadge(this Picture picture, string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            picture.Sprite = Badge(name) ?? Badge(FallbackBadge);
        }
    }

    public static void ShowBadgeIfKnown(this Picture picture, string? name) => picture.Sprite = Badge(name) ?? picture.Sprite;

    /// <summary>The same face for a player on every teammate's screen.</summary>
    public static Sprite Face(int userId) => Sprites.Get($"team/players/{Faces[(uint)userId % Faces.Length]}");

    /// <summary>The medal of one of the first three ranks, or none.</summary>
    public static Sprite? Medal(int rank) => rank is >= 1 and <= 3 ? Sprites.Get($"team/players/medal-{rank}") : null;
}
