/*
 * Finds out today's day of the year from a server's DATE header and runs the season pass by it.
 * InitSeason uses a day that is already known, or else starts IServerTime, which stores the day
 * and calls InitPass. InitPass begins a season if there is none, then shows or ends it by the days
 * left. While isRequestNetTime is set, an emptied popup queue waits, because InitPass may still
 * add ShowGoldPass to it.
 */
using System.Collections;
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The network's date and the season pass that goes by it.
public sealed partial class MainPanel
{
    private bool isRequestNetTime;
    /// <summary>
    /// Kept so that ShowSeasonDays can write the caption again without working out the season.
    /// </summary>
    private int seasonDaysLeft;

    /// <summary>Starts, ends or shows the season, once the day is known.</summary>
    public void InitPass()
    {
        btn_GoldPass.Visible = Progress.keyCount >= Values.OpenPassLv;
        if (!btn_GoldPass.Visible)
        {
            return;
        }

        if (Values.tempExp > 0)
        {
            Node.After(0.2f, ShowPassGain);
        }

        int day = Values.netDayOfYear;
        SeasonData season = Gifts.seasonData ??= new SeasonData();
        DebugMgr.Log("startDay" + season.passStartDay);
        if (season is { passStartDay: 0, firstShow: false })
        {
            season.firstShow = season.isFirstFree = true;
            // Despite its name this holds the season's last day. Begun on day 100 it is 130: 30
            // days are left at first, 0 on day 130, which still counts as open, and -1 on day 131,
            // which ends the season.
            season.passStartDay = day + SeasonCalendar.Span;
            orderList.Enqueue(ShowGoldPass);
        }

        DebugMgr.Log("netDate" + day);
        Values.passOverDay = SeasonCalendar.LastDay(season.passStartDay, day);
        int daysLeft = Values.passOverDay - day;
        // More than 30 days left hides the button but does not end the season.
        btn_GoldPass.Visible = Values.OpenPassSwitch = daysLeft is >= 0 and <= SeasonCalendar.Span;
        if (Values.OpenPassSwitch)
        {
            ShowSeason(season, daysLeft);
        }
        else if (daysLeft < 0)
        {
            EndSeason(season);
        }
    }

    private static void EndSeason(SeasonData season)
    {
        season.isFirstFree = false;
        // Only a season with a level gained or a pass bought is replaced and reset in the SDK.
        if (season.passLv > 0 || season.buyGoldPass)
        {
            Gifts.seasonData = new SeasonData();
            OrvaneSdk.Instance.ResetPass();
        }
    }

    private static void ReportSeasonDay(SeasonData season, int daysGone)
    {
        // Nothing is reported on the first day, or while a GameLogic exists. With 27 days left,
        // daysGone is 3.
        if (daysGone < 1 || GameManager.Instance.GameLogic is not null)
        {
            return;
        }

        if (season.isFirstFree)
        {
            Sdk.Api.UMEvents("goldenpass_free_level", $"{daysGone}", "");
        }

        if (season.isFirst)
        {
            Sdk.Api.UMEvents("goldenpass_paid_level", $"{daysGone}", "");
        }
    }

    private void InitSeason()
    {
        // Days of the year start at 1, so 0 can stand for a day not yet known.
        if (Values.netDayOfYear != 0)
        {
            InitPass();
            return;
        }

        StartRoutine(IServerTime(Outside.Settings.GetAddress("dateServer") ?? Outside.TeamServer.Address));
    }

    private IEnumerator IServerTime(Uri url)
    {
        isRequestNetTime = true;
        using var call = HttpCall.Get(url);
        // Also limits how long the popup queue can be held up.
        call.Timeout = TimeSpan.FromSeconds(3);
        yield return call.Send();
        // No yield follows, so the waiting queue resumes only after InitPass has added its
        // entries. A failed request clears the flag too and lets the queue go on without a season.
        isRequestNetTime = false;
        if (call.Error is not null)
        {
            DebugMgr.Log(call.Error);
        }
        else if (SeasonCalendar.DayOf(call.GetHeader("DATE")) is { } day)
        {
            DebugMgr.Log(" DATE : " + call.GetHeader("DATE"));
            Values.netDayOfYear = day;
            InitPass();
        }
        else
        {
            DebugMgr.Log("DATE is null");
        }
    }

    private void ShowSeasonDays() => btn_GoldPass.Caption.Text = Words.Count("{0}day", seasonDaysLeft);

    private void ShowSeason(SeasonData season, int daysLeft)
    {
        seasonDaysLeft = daysLeft;
        ShowSeasonDays();
        // Returning here keeps the lookup below from reading PassLevel.All at the top level or
        // beyond.
        if (season.passLv >= SeasonCalendar.TopLevel)
        {
            season.isFirstFree = goldPassAnim.Visible = false;
            return;
        }

        goldPassAnim.Visible = season.passExp >= PassLevel.All[season.passLv].Experience;
        if (goldPassAnim.Visible)
        {
            orderList.Enqueue(ShowGoldPass);
        }

        ReportSeasonDay(season, SeasonCalendar.Span - daysLeft);
    }

    private void ShowPassGain()
    {
        Counter gain = btn_GoldPass.Node.Counter("Gain", "ticket", 96, 38).At(-92, 0);
        gain.Value.Text = $"x{Values.tempExp}";
        // Cleared once written to the label, so the same gain is not shown again.
        Values.tempExp = 0;
        gain.Node.Pop();
        gain.Node.Destroy(2);
    }

    private PopupBase OpenSeason() => Bundle.BuiltIn.Layout("Season/season").Spawn<PopupBase>(Parent);
}
