/*
 * Carries a join from the click to the player's saved state. Request first applies the local rules
 * in Objection and sends nothing if one fails. When the server confirms, Remember stores the new
 * membership, then the caller's callback runs, and an open TeamPopup switches to the team's view.
 */
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>Joining a team, from a row or from its details: the rules, the request and what follows it.</summary>
internal static class TeamJoin
{
    /// <summary>Asks to join, unless a rule forbids it. <paramref name="onJoined"/> runs only while the screen is open.</summary>
    public static void Request(TeamData team, Component screen, string? badge, Action? onJoined)
    {
        if (Objection(team) is { } objection)
        {
            Toast(screen.PopupRoot(), objection);
            return;
        }

        Server.UserJoinTeam(new JoinTeamInfo { teamId = team.id }, OnReply, () => Refuse(ToastFailure));
        AdLoading.ShowLoadAnim(Canvas);

        void OnReply(string code)
        {
            var reply = new TeamReply(code);
            if (!reply.IsSuccess)
            {
                // A readable reply that is no success is reported as already having a team; an
                // unreadable one gets the general failure toast.
                Refuse(reply.IsReadable ? parent => Toast(parent, "Only join one team") : ToastFailure);
                return;
            }

            // Runs before the check for an open screen, since the server has already made the
            // player a member even if the screen is gone. The callback and the team view that
            // follow can then rely on Me.
            Remember(team, reply.Record<UserInfo>());
            if (screen.IsOpen())
            {
                onJoined?.Invoke();
            }

            if (TeamPopup.Current is { } popup)
            {
                popup.ShowMyTeamView(badge);
                MessegePage.Instance?.SendJoinTip();
                AdLoading.Close();
            }
        }

        void Refuse(Action<Node> toast)
        {
            if (screen.IsOpen())
            {
                toast(screen.PopupRoot());
            }
        }
    }

    /// <summary>
    /// The first rule that fails gives the message, and null means that none did. A level equal to
    /// the requirement passes: 20 may join at 20, 19 may not.
    /// </summary>
    private static string? Objection(TeamData team) =>
        CurrentLevel < team.requiredLevel ? "No enough Level!"
        : team.teamType == TeamData.Closed ? "The team is close!"
        : team.capacity >= TeamData.MaxMembers ? "Team capacity is full."
        : null;

    private static void Remember(TeamData team, UserInfo? user)
    {
        Me.teamId = team.id;
        Me.isLeader = 0;
        Me.joinTeamTime = user?.joinTeamTime;
        OrvaneSdk.Instance.UserTeamChange($"{team.id}");
        UserManager.Instance.SaveData();
    }
}
