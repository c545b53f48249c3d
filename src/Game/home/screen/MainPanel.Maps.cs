using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The map that is shown, and the way on from a finished restaurant.
public sealed partial class MainPanel
{
    private const float NextFrame = 0.01f;

    private MapView? currMap;

    /// <summary>Turns to the map of the furthest restaurant.</summary>
    public void ShowCurrentMap()
    {
        if (Progress.currMap != Values.SelectMap)
        {
            Values.SetSelectMap(Progress.currMap);
            LoadMap();
        }
    }

    /// <summary>Turns to a restaurant's map, whose save and coins go with it, and opens the restaurant.</summary>
    public void OpenRestaurant(int totalIndex)
    {
        int local = totalIndex;
        int map = Values.GetMapIndex(ref local);
        if (map != Values.SelectMap)
        {
            Values.SetSelectMap(map);
            LoadMap();
        }

        Values.SetSelectRestaurant(totalIndex);
        Node.After(NextFrame, () => EventType.SHOW_LEVEL_POPUP.Send(totalIndex));
    }

    /// <summary>Replaces the map by the selected one. Each map has coins of its own.</summary>
    public void LoadMap()
    {
        currMap?.Node.Hidden().Destroy();
        currMap = GameManager.Instance.LoadMapPrefab(mapParent).Need<MapView>();
        topBar.Coins.ShowNumber(Player.Coins);
        EventType.REFRESH_COIN_ICON.Send();
    }

    /// <summary>A restaurant's last box has been opened; the index is that of the next one within the map.</summary>
    public void OnClickRes(int resIndex)
    {
        int map = Values.SelectMap;
        if (resIndex < Values.MapLists[map].restaurants.Count)
        {
            int total = GameManager.Instance.TotalResIndex(map, resIndex);
            ReportFinished(total);
            Node.After(NextFrame, () => EventType.SHOW_LEVEL_POPUP.Send(total));
            return;
        }

        map++;
        if (map < Progress.mapList.Count)
        {
            Progress.mapList[map].currRestaurant = 0;
        }

        int first = GameManager.Instance.TotalResIndex(map, 0);
        Values.SetSelectMap(map);
        Values.SetSelectRestaurant(first);
        _mapBar.UnlockItem(map);
        if (map < Values.MapLists.Count)
        {
            GuideToMap(map, first);
            return;
        }

        LoadMap();
        Node.After(NextFrame, () => EventType.SHOW_LEVEL_POPUP.Send(first));
    }

    private static void ReportFinished(int restaurants)
    {
        string? token = restaurants switch
        {
            1 => AdjustTokens.FirstRestaurant,
            2 => AdjustTokens.SecondRestaurant,
            3 => AdjustTokens.ThirdRestaurant,
            _ => null,
        };
        if (token is not null)
        {
            AdjustSDK.Event(token);
            FirebaseManager.FirebaseEvent("finish_restaurant", $"finish_restaurant_{restaurants}", "");
        }
    }

    private void InitMap()
    {
        _mapBar.onLoadMap = LoadMap;
        LoadMap();
    }
}
