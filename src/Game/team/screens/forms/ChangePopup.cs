using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>Lets the leader edit the team. The name is shown but never sent, so no rule applies to it here.</summary>
public sealed class ChangePopup : PopupBase
{
    public TeamForm form = null!;
    public Label m_TeamName = null!;
    public Button Btn_Save = null!;

    private int helps;

    /// <summary>Fills the form, and keeps the team's help total for the details that follow a save.</summary>
    public void SetData(TeamData team, int helpTotal)
    {
        helps = helpTotal;
        m_TeamName.Text = team.teamName ?? "";
        form.Input_Dscription.Text = team.teamDescribe ?? "";
        form.Show(team.image, open: team.teamType != TeamData.Closed, team.requiredLevel);
    }

    public void OnSaveEnent()
    {
        if (!form.HasDescription)
        {
            Toast(Parent, "Type at least three charachters for Team Description.");
            return;
        }

        var changes = new UpdateTeamInfo
        {
            requiredLevel = form.RequiredLevel,
            teamDescribe = form.Input_Dscription.Text,
            image = form.logoIndex,
            teamType = form.TeamType,
        };
        Server.UpdateTeamInfo(Me.teamId, changes, OnUpdateSuccess, OnUpdateFail);
        AdLoading.ShowLoadAnim(Parent);
    }

    private void OnUpdateSuccess(string code)
    {
        if (!new TeamReply(code).IsSuccess)
        {
            OnUpdateFail();
        }
        else if (this.IsOpen())
        {
            AdLoading.Close();
            TeamPopup.Current?.ChangeIcon(form.logoIndex);
            // Only the leader edits, so the details come back with the Change button and the helps they showed.
            TeamInfoPopup details = HandOverTo<TeamInfoPopup>();
            details.SetHelps(helps);
            details.ShowChange(true);
        }
    }

    private void OnUpdateFail()
    {
        if (this.IsOpen())
        {
            ToastFailure(Parent);
        }
    }

    [Popup(nameof(ChangePopup))]
    private static ChangePopup Layout()
    {
        var popup = Kit.Popup<ChangePopup>("Edit team", 1060, 620);
        popup.form = TeamForm.Build(popup.bar).At(0, 28);
        popup.m_TeamName = popup.form.Node.Label("Name", TextStyle.Ink(32).In(Palette.Deep).Left, TeamForm.FieldWidth - 12);
        popup.m_TeamName.Node.Position = TeamForm.NamePlace;
        popup.Btn_Save = popup.bar.Button(nameof(Btn_Save), "Save", Accent.Green, 320).At(0, -212).OnClick(popup.OnSaveEnent);
        return popup;
    }
}
