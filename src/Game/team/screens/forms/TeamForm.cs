/*
 * Keeps a team's badge, openness and required level in step with the controls that display them.
 * Show fills all three first, and the click handlers then move on from those values. Changes go
 * through ShowBadge, ShowType and ShowLevel, which each store a value and redraw it together. The
 * description has no copy here: it is read from its text field when needed.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>What a leader chooses both when founding a team and when editing it: badge, description, type and level.</summary>
public sealed partial class TeamForm : Component
{
    /// <summary>The fewest characters in a team's name or description, once trimmed.</summary>
    public const int ShortestText = 3;

    public const int LevelStep = 20;

    public Picture m_logoImage = null!;
    public TextField Input_Dscription = null!;
    public Label Text_TeamType = null!;
    public Label Text_RequiredLevel = null!;

    /// <summary>The name of the chosen badge.</summary>
    public string logoIndex = "";

    private bool isPublic = true;

    public string TeamType => isPublic ? TeamData.Open : TeamData.Closed;

    public int RequiredLevel { get; private set; }

    public bool HasDescription => Input_Dscription.Text.Trim().Length >= ShortestText;

    public static string TypeName(string teamType) => Words($"TeamType/{teamType}");

    public void Show(string? badge, bool open, int requiredLevel)
    {
        ShowBadge(badge ?? "");
        ShowType(open);
        ShowLevel(requiredLevel);
    }

    public void OnChangeTeamTypeClick() => ShowType(!isPublic);

    public void OnRequiredAddClick()
    {
        // The step is refused unless the result stays below the player's own level. At level 50,
        // 20 may rise to 40, but 40 is refused because it is not under 30.
        if (RequiredLevel >= CurrentLevel - LevelStep)
        {
            Toast(Canvas, "Team level cannot exceed your current level.");
            return;
        }

        ShowLevel(RequiredLevel + LevelStep);
    }

    public void OnRequiredReduceClick()
    {
        // 40 may drop to 20, but 20 is refused, so this button never goes below one step. Show can
        // still set a lower value, such as 0.
        if (RequiredLevel < 2 * LevelStep)
        {
            Toast(Canvas, "Lowest level already!");
            return;
        }

        ShowLevel(RequiredLevel - LevelStep);
    }

    public void OnChangeBtnClick() => Popups.Open<BadagePopup>(this.PopupRoot()).SetAction(badge =>
    {
        // An empty name leaves the current badge in place.
        if (badge.Length > 0)
        {
            ShowBadge(badge);
        }
    });

    private void ShowBadge(string badge)
    {
        logoIndex = badge;
        m_logoImage.Sprite = TeamArt.Badge(badge);
    }

    private void ShowType(bool open)
    {
        isPublic = open;
        // TeamType is computed from isPublic, so the field must be set before this line.
        Text_TeamType.Text = TypeName(TeamType);
    }

    private void ShowLevel(int level)
    {
        RequiredLevel = level;
        Text_RequiredLevel.Text = $"{level}";
    }
}
