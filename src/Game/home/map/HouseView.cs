/*
 * Decides how one house of the map looks and what a tap on it does. Its state is not stored here:
 * ShowState works it out from the progress and the saves, on creation and again when a restaurant
 * opens. OnHouseClick leads to the notice of a building site, to the level popup or to the unlock
 * popup. The last calls back OnUnlockRestaurant, which plays the opening and then goes through
 * OnHouseClick again, now as an open house.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>A restaurant on the map: open, locked behind keys, or still to come.</summary>
public sealed partial class HouseView : Component
{
    private const float OpeningSeconds = 1.7f;

    public Sprite newImage = null!;
    public Node keyBar = null!;
    public Node anim = null!;

    private Sprite lockedRes = null!;
    private Picture house = null!;
    private Picture plate = null!;
    private Node padlock = null!;
    private Label text_Key = null!;
    private Node text_Open = null!;
    private Node pin = null!;

    /// <summary>The restaurant's total index.</summary>
    public int HouseIndex { get; private init; }

    /// <summary>The picture of the house, which takes the taps.</summary>
    public Node Building => house.Node;

    public Vector2 Middle => Building.ScreenRect.Center;

    private bool IsPlayable => Values.IsActiveRestaurant(HouseIndex);

    /// <summary>
    /// The first restaurant is open without any save. Another needs both the progress to have
    /// reached its total index and its own unlocked flag. That flag is looked up by local index on
    /// the selected map, so the answer holds for houses of that map.
    /// </summary>
    private bool IsOpen => HouseIndex == 0
        || (Progress.GetCurrentResIndex() >= HouseIndex
            && Saves.GetRestaurantData(Values.SelectMap, GameManager.Instance.LocalResIndex(HouseIndex)).isUnlocked);

    public void OnHouseClick()
    {
        if (!IsPlayable)
        {
            Popups.Open<ResCommingPopup>(MainPanel.Canvas);
        }
        else if (IsOpen)
        {
            // The popup is opened by name and is handed no index, so the selection is set before
            // it appears.
            Values.SetSelectRestaurant(HouseIndex);
            Popups.Open("LevelPopup", MainPanel.Canvas);
        }
        else
        {
            var popup = Popups.Open<NewRestaurantPopup>(MainPanel.Canvas);
            popup.ViewRestaurant(HouseIndex, newImage);
            popup.onUnlock = OnUnlockRestaurant;
        }
    }

    public void OnShowLevelPopup(int resIndex)
    {
        // The house of a map that has just been replaced lingers for a frame.
        if (resIndex == HouseIndex && Node.IsShown)
        {
            OnHouseClick();
        }
    }

    /// <summary>Celebrates the opening, which is already saved, and leads into the new restaurant.</summary>
    public void OnUnlockRestaurant(int resIndex)
    {
        // The popup reports the furthest restaurant on the current map, which need not be the one
        // of this house; then there is nothing to celebrate here.
        if (resIndex != HouseIndex)
        {
            EventType.TOP_SHOW_DEFAULT.Send();
            return;
        }

        Node mask = MainPanel.Canvas.Child("MainPanel/Mask");
        mask.Visible = true;
        // The pin moves to the new restaurant, so the house that had it must be redrawn as well.
        Node.GetAbove<MapView>()!.houses.ForEach(each => each.ShowState());
        anim.Visible = true;
        Building.Scaled(0.7f).Spring(power: 0.2f);
        // The mask covers the panel until the effect ends. By then the unlocked flag is set, so
        // OnHouseClick goes on to the level popup.
        Node.After(OpeningSeconds, () =>
        {
            anim.Visible = false;
            mask.Visible = false;
            OnHouseClick();
        });
    }

    protected override void OnCreate()
    {
        this.Listen<int>(EventType.SHOW_LEVEL_POPUP, OnShowLevelPopup);
        ShowState();
    }

    private void ShowState()
    {
        // IsPlayable comes first, so no saved restaurant is looked up for a building site.
        bool isOpen = IsPlayable && IsOpen;
        house.Sprite = isOpen ? newImage : lockedRes;
        plate.Sprite = Art.Piece("tag", isOpen ? Accent.Red : IsPlayable ? Accent.Grey : Accent.Violet);
        pin.Visible = isOpen && HouseIndex == Progress.GetCurrentResIndex();
        padlock.Visible = keyBar.Visible = IsPlayable && !isOpen;
        if (keyBar.Visible)
        {
            int need = Restaurants.KeysToOpen(HouseIndex);
            // With 3 of 5 keys the counter reads 3/5; from 5 keys on, the Open! tag takes its
            // place.
            text_Open.Visible = Progress.keyCount >= need;
            text_Key.Node.Parent!.Visible = !text_Open.Visible;
            text_Key.Text = $"<color=#CACACA>{Progress.keyCount}/</color>{need}";
        }
    }
}
