/*
 * Slides the list of maps in and out and changes the selected map. ShowScroll and HideScroll both
 * go through Slide, which holds isAniming until its tween ends; a call to either in the meantime
 * is dropped. LoadMap closes the list, moves the selection and then calls onLoadMap. The buttons
 * in mapItems are indexed by map, and ShowItem sets them to reached or locked, at the start and
 * when UnlockItem is called.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>The list of maps, which slides in from the right edge. A tap beside it sends it back.</summary>
public sealed partial class MapBar : Component, IClickHandler
{
    private const float SlideSeconds = 0.4f;

    public Node mapScroll = null!;
    public Action? onLoadMap;

    private readonly List<KitButton> mapItems = [];
    private ScrollView list = null!;
    private Shade mask = null!;
    private bool isAniming;

    /// <summary>
    /// Still true while the panel slides away, as it is hidden only at the end of the tween.
    /// </summary>
    public bool IsOut => mapScroll.Visible;

    public void ShowScroll()
    {
        if (isAniming)
        {
            return;
        }

        mapScroll.Visible = true;
        mask.BlocksPointer = true;
        EventType.TOP_HIDE_ALL.Send();
        Slide(-mapScroll.Size.X, shade: 0.45f);
        ScrollItem(Values.SelectMap);
    }

    public void HideScroll()
    {
        if (isAniming)
        {
            return;
        }

        EventType.TOP_SHOW_DEFAULT.Send();
        // The shade goes on blocking the pointer until the panel is out of sight.
        Slide(0, shade: 0).OnComplete(() => mapScroll.Visible = mask.BlocksPointer = false);
    }

    public void LoadMap(int index)
    {
        HideScroll();
        // A tap on the map already shown only closes the list.
        if (index != Values.SelectMap)
        {
            // Map and restaurant are both set before the callback, which is given no index, so its
            // listener finds a matching pair.
            Values.SetSelectMap(index);
            Values.SetSelectRestaurant(Restaurants.FurthestOn(index));
            onLoadMap?.Invoke();
        }
    }

    public void UnlockItem(int index)
    {
        // An index past the last map is ignored: with six maps, 5 unlocks the last entry and 6
        // does nothing.
        if (index < Values.MapLists.Count)
        {
            ShowItem(index, isReached: true);
            ScrollItem(index);
        }
    }

    /// <summary>
    /// Gives null for an index outside the list, whereas ScrollItem needs a valid one.
    /// </summary>
    public Node? GetItem(int index) => mapItems.ElementAtOrDefault(index)?.Node;

    public void ScrollItem(int index) => list.Reveal(mapItems[index].Node);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!mapScroll.ScreenRect.Contains(pointer.Position))
        {
            HideScroll();
        }
    }

    protected override void OnStart()
    {
        for (int map = 0; map < Values.MapLists.Count; map++)
        {
            ShowItem(map, IsReached(map));
        }
    }

    /// <summary>A map whose keys are won counts too, so that a player who put off its opening can still get there.</summary>
    private static bool IsReached(int map) =>
        Progress.currMap >= map
        || (Progress.GetCurrentResIndex() + 1 == GameManager.Instance.TotalResIndex(map, 0)
            && Progress.keyCount >= Restaurants.KeysToOpen(GameManager.Instance.TotalResIndex(map, 0)));

    private void ShowItem(int map, bool isReached)
    {
        KitButton item = mapItems[map];
        item.Enabled = isReached;
        item.Face.Sprite = Sprites.Get($"{Values.MapLists[map].sheet}/thumbnail{(isReached ? "" : "-locked")}");
        item.Icon.Visible = !isReached;
    }

    private Tween Slide(float x, float shade)
    {
        // Raised before the tween starts, so a second call in the same frame is turned away too.
        // The tween is returned so that HideScroll can add its own ending.
        isAniming = true;
        mask.FadeTo(shade, SlideSeconds);
        return mapScroll.MoveXTo(x, SlideSeconds).Eased(Ease.OutSine).OnComplete(() => isAniming = false);
    }
}
