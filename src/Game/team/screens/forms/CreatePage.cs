/*
 * Checks the form for a new team, sends it, and makes the player its leader once the reply holds a
 * team with an id. OnCreateTeamClick gathers the values and CreateCallBack stores the membership
 * and pays; only then, and only if the page is still open, does it clear the texts and switch
 * TeamPopup to the team view. CreateFailBack serves failed requests and unusable replies alike.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>Founds a team, for diamonds that are taken only once the server has confirmed it.</summary>
public sealed class CreatePage : Component
{
    public const int Price = 5;

    private static readonly string[] StartingBadges =
        ["Flag_CN", "Flag_USA", "teamlogo_pattern_feather01", "Flag_Belgium", "teamlogo_pattern_leaf01"];

    public TeamForm form = null!;
    public TextField Input_TeamName = null!;
    public Button Btn_Create = null!;

    public void OnCreateTeamClick()
    {
        string name = Input_TeamName.Text.Trim();
        if (Objection(name) is { } objection)
        {
            Toast(Node.Parent!, objection);
            return;
        }

        // Only a check: exactly 5 diamonds are enough, and none are taken before Pay, so a failed
        // request costs nothing.
        if (Account.diamonds < Price)
        {
            DebugMgr.Log("no enough diamonds " + Account.diamonds);
            return;
        }

        var team = new TeamData
        {
            image = form.logoIndex,
            teamName = name,
            teamDescribe = form.Input_Dscription.Text,
            teamType = form.TeamType,
            requiredLevel = form.RequiredLevel,
        };
        Server.CreateTeamRequest(team, CreateCallBack, CreateFailBack);
        AdLoading.ShowLoadAnim(Canvas);
    }

    internal static CreatePage Build(Node parent)
    {
        var page = parent.Page<CreatePage>();
        page.form = TeamForm.Build(page.Node).At(0, 50);
        // The form leaves the name's place free because this page needs a field there, while
        // ChangePopup shows a plain label.
        page.Input_TeamName = page.form.Node
            .BoundedField(nameof(Input_TeamName), "Name your team", TeamForm.FieldWidth, TeamKit.NameLength);
        page.Input_TeamName.Node.Position = TeamForm.NamePlace;

        KitButton create = page.Node.Button(nameof(Btn_Create), "Create", Accent.Orange, 400, 80).At(0, -200);
        create.Caption.Sized(200, 60).Node.X = -66;
        create.Node.Counter("Price", "diamond", 104, 46, dark: true).At(122, 4).Value.Text = $"{Price}";
        page.Btn_Create = create.OnClick(page.OnCreateTeamClick);
        return page;
    }

    /// <summary>
    /// Relies on form, which Build assigns only after the page component has been made.
    /// </summary>
    protected override void OnCreate() => form.Show(Chance.Pick(StartingBadges), open: true, TeamForm.LevelStep);

    /// <summary>
    /// Gives the first broken rule, or null when the team may be sent. A name that is too short and
    /// also has a special character gets the message about length.
    /// </summary>
    private string? Objection(string name) =>
        name.Length < TeamForm.ShortestText ? "Type at least three charachters for Team Name."
        : !form.HasDescription ? "Type at least three charachters for Team Dscription."
        : Util.HasSpecialCharacter(name) ? "Name cannot contain special characters!"
        : null;

    private void CreateCallBack(string code)
    {
        var reply = new TeamReply(code);
        // An id of 0 would read as having no team in TeamPopup, so such a reply counts as a
        // failure and nothing is charged.
        if (!reply.IsSuccess || reply.Record<TeamData>() is not { id: > 0 } team)
        {
            CreateFailBack();
            return;
        }

        Me.isLeader = 1;
        Me.teamId = team.id;
        UserManager.Instance.SaveData();
        OrvaneSdk.Instance.UserTeamChange($"{team.id}");
        // Comes before the IsOpen check, because the team has to be paid for even if the player
        // has left the page.
        Pay();
        if (this.IsOpen())
        {
            Popups.Open<TipPopup>(Canvas);
            Input_TeamName.Text = "";
            form.Input_Dscription.Text = "";
            TeamPopup.Current?.ShowMyTeamView(form.logoIndex);
            AdLoading.Close();
        }
    }

    // The team exists by now, so diamonds that were spent while the request ran are not owed.
    private static void Pay()
    {
        // With 3 diamonds left, 3 - 5 is held at 0, while the SDK is still told the full price of
        // 5.
        Account.diamonds = Math.Max(0, Account.diamonds - Price);
        OrvaneSdk.Instance.ResCost("gem", "gem_createteam", Price);
        EventMgr.TriggerEvent(EventType.REFRESH_ACCOUNT);
        GameManager.Instance.SaveManager.SaveGameData();
    }

    private void CreateFailBack()
    {
        if (this.IsOpen())
        {
            ToastFailure(Node.Parent!);
        }
    }
}
