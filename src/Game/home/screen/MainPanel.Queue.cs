using System.Collections;
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The queue of popups that greet the player, one at a time. An entry goes on at once, or when its popup is done.
public sealed partial class MainPanel
{
    private readonly Queue<Action<int, int>> orderList = new();

    /// <summary>An automatic test cannot go on, for the reason given.</summary>
    public event Action<string>? TestEnded;

    public bool HasPreparePopup() => orderList.Count > 0;

    public void ShowPopups(int level, int part)
    {
        Values.ShowPopupTime++;
        Action<int, int>[] entries =
        [
            ShowReturnReward, ShowChangeName, ShowTeam, ShowDaily, ShowSurpriseSliver, ShowLoseGift, ShowSurpriseGold, ShowBank,
            ShowFreeDiamonds, ShowRemoveAd, ShowGift, ShowOnlyGift, ShowRate, ShowDinnerPeak, ShowStreakStop, ShowStreakReward,
            ShowStreakChallenge, ShowDinnerCollectPopup, ShowMysteriousGift, ShowKeyPack,
        ];
        Array.ForEach(entries, orderList.Enqueue);
        Next(level, part);
    }

    public void Next(int level, int part)
    {
        if (orderList.TryDequeue(out Action<int, int>? entry))
        {
            entry(level, part);
        }
        else if (isRequestNetTime)
        {
            StartRoutine(WaitForGoldPass(level, part));
        }
        else
        {
            ShowLevel();
        }
    }

    /// <summary>Ends the queue in the restaurant that the player is busy with.</summary>
    public void ShowLevel()
    {
        if (isAutoTesting)
        {
            ShowLevelForTest();
        }
        else if ((Values.WinGameData?.lastPlayedLevel.resIndex ?? Values.LoseGameData?.lastPlayRes) is { } played)
        {
            EventType.SHOW_LEVEL_POPUP.Send(played);
        }
        else if (Values.IsPlayedGame)
        {
            EventType.TOP_SHOW_DEFAULT.Send();
        }
        else if (Progress.GetCurrentResIndex() - 1 is int previous && IsLastOfItsMapUnopened(previous))
        {
            // The keys have moved the player on to the next map, but the way there goes through this restaurant's box.
            OpenRestaurant(previous);
        }
        else
        {
            int current = Progress.GetCurrentResIndex();
            bool isFinished = Saves.GetRestaurantData(Values.SelectMap, GameManager.Instance.LocalResIndex(current)).isResBoxOpen;
            EventType.SHOW_LEVEL_POPUP.Send(Math.Min(isFinished ? current + 1 : current, Values.LastPlayableRestaurant));
        }
    }

    /// <summary>A map's last restaurant, all of whose levels are won, whose last box has not been opened.</summary>
    private static bool IsLastOfItsMapUnopened(int restaurant)
    {
        int local = restaurant;
        int map = Values.GetMapIndex(ref local);
        return restaurant >= 0
            && map < Values.MapLists.Count
            && local == Values.MapLists[map].restaurants.Count - 1
            && Progress.keyCount >= Values.GetMapConfig(restaurant).totalKeyCount
            && !Saves.GetRestaurantData(map, local).isResBoxOpen;
    }

    private void ShowLevelForTest()
    {
        if (Values.LoseGameData is { } loss)
        {
            EventType.SHOW_LEVEL_POPUP.Send(loss.lastPlayRes);
            TestEnded?.Invoke("关卡失败");
            return;
        }

        int current = Progress.GetCurrentResIndex();
        if (Progress.keyCount >= Values.GetMapConfig(Values.LastPlayableRestaurant).totalKeyCount)
        {
            TestEnded?.Invoke("打完全部关卡");
        }

        EventType.SHOW_LEVEL_POPUP.Send(Math.Min(current, Values.LastPlayableRestaurant));
    }

    /// <summary>The reply to the date request may still queue the season's page.</summary>
    private IEnumerator WaitForGoldPass(int level, int part)
    {
        while (isRequestNetTime)
        {
            yield return Wait.FixedStep;
        }

        Next(level, part);
    }

    /// <summary>Opens an entry's popup, after writing what must be written first, or goes on to the next entry.</summary>
    private PopupBase? OpenIf(bool isDue, string popup, int level, int part, Action? before = null)
    {
        if (!isDue)
        {
            Next(level, part);
            return null;
        }

        before?.Invoke();
        return Popups.Open(popup, Parent, () => Next(level, part));
    }
}
