using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>A restaurant that is not open yet: it opens it, or sends the player off to win the missing keys.</summary>
public sealed partial class NewRestaurantPopup : PopupBase
{
    public Button btn_Find = null!;
    public Button btn_Open = null!;
    public Label text_Key = null!;

    /// <summary>What shows only when the restaurant can be opened.</summary>
    public Node obj_girl = null!;

    /// <summary>Told the total index of the restaurant that was opened.</summary>
    public Action<int>? onUnlock;

    private Picture picture = null!;
    private Node missingKeys = null!;

    private static Dictionary<RewardType, int> OpeningGift => new()
    {
        [RewardType.InifLife] = 30,
        [RewardType.Diamond] = 10,
        [RewardType.UltraCooker] = 1,
    };

    public override void OnRegister() => EventType.TOP_HIDE_ALL.Send();

    public void ViewRestaurant(int resIndex, Sprite sprite)
    {
        int need = Restaurants.KeysToOpen(resIndex);
        picture.Sprite = sprite;
        Title.Keyed(Restaurants.NameKey(resIndex));
        text_Key.Text = $"<color=#0F550B>{Progress.keyCount}/</color>{need}";
        obj_girl.Visible = btn_Open.Visible = Progress.keyCount >= need;
        missingKeys.Visible = btn_Find.Visible = !btn_Open.Visible;
    }

    public override void InitView()
    {
        Account.isShowedNewRes = true;
        base.InitView();
        ShowButton(btn_Find, 0.3f);
        ShowButton(btn_Open, 0.3f);
    }

    public override void OnCloseClick()
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        PlayClose();
    }

    public void OnFindClick()
    {
        Vanish();
        Values.SetSelectRestaurant(Restaurants.FurthestOn(Values.SelectMap));
        EventType.SHOW_LEVEL_POPUP.Send(Values.SelectRestaurant);
    }

    /// <summary>The progress moves before the gift is credited, so that one save holds both.</summary>
    public void OnOpenClick()
    {
        Visible = false;
        int opened = UnlockRestaurant();
        RewardPopup.Grant(Parent, OpeningGift, () =>
        {
            onUnlock?.Invoke(opened);
            OnCloseClick();
        });
    }

    private static int UnlockRestaurant()
    {
        Progress.UnlockNewRes();
        int map = Progress.currMap;
        Saves.GetRestaurantData(map, Progress.mapList.GrownAt(map).currRestaurant).isUnlocked = true;
        return Restaurants.FurthestOn(map);
    }
}
