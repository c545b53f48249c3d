using System.Collections;
using static Rivuzav.Teams.TeamScreens;

namespace Rivuzav.Teams;

/// <summary>While its node is shown, collects the lives that teammates have sent and keeps the badges up to date.</summary>
public sealed class FreeEneryUpdator : Component
{
    private static readonly Wait Interval = Wait.Seconds(10);

    public void StartUpate() => StartRoutine(Poll());

    protected override void OnShow() => StartUpate();

    private static IEnumerator Poll()
    {
        while (true)
        {
            Server.GetTeamLivesList(Me.teamId, OnTeamLivesListSuccess);
            yield return Interval;
        }
    }

    // A life counts only once its help is stored, because only stored helps can be claimed.
    private static void OnTeamLivesListSuccess(string code)
    {
        if (new TeamReply(code).List<LivesInfo>() is not { } requests)
        {
            return;
        }

        foreach (LivesInfo request in requests.Where(request => request.userId == Me.id && request.isUsed == 0))
        {
            if (UserManager.Instance.GetLivesIdHelpCount(request.id) < request.helpCount)
            {
                Server.GetLivesHelps(request.id, StoreHelps);
            }
        }

        EventMgr.TriggerEvent(EventType.UpdateFreeLiveNum, UserManager.Instance.GetTotalHelpCount());
    }

    private static void StoreHelps(string code)
    {
        if (new TeamReply(code).Array<HelpInfo>() is { } helps)
        {
            UserManager.Instance.StoreHelps(helps);
        }
    }
}
