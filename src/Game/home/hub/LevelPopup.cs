/*
 * Runs the hub from opening to leaving. OnRegister connects the tabs and events, InitView hides
 * the panel, and InitAdapt starts InitDelay, which loads the selected restaurant, builds the three
 * lists over several frames and then reveals the panel through ShowAnim. After that each tab
 * change goes through ShowTab, which switches list and page and tells the top bar what to show.
 * The hub can step aside for a while with HideSelf and ShowView, or leave for good with MakeWay.
 */
using System.Collections;

namespace Rivuzav.Home;

/// <summary>The restaurant hub: the levels, ingredients and machines of the selected restaurant, on three tabs.</summary>
public sealed partial class LevelPopup : PopupBase
{
    private const float SettleSeconds = 0.3f;

    public Toggle tog_Level = null!;
    public Toggle tog_Food = null!;
    public Toggle tog_Mechine = null!;
    public LevelPage levelPage = null!;
    public FoodPage foodPage = null!;
    public MechinePage mechinePage = null!;

    /// <summary>A level has been chosen for the level page.</summary>
    public bool canClickPlay;

    /// <summary>Cleared when the hub makes way for a screen that sets the top bar itself.</summary>
    public bool canShowDefault = true;

    private Node leftBar = null!;
    private Node helpBar = null!;
    private KeyRewardBar keyRewardItem = null!;
    private FingerMask fingerMask = null!;

    // Unlike the mask, which every open animation lifts, this stays until a key has landed or a box has opened.
    private Node busy = null!;
    /// <summary>
    /// The restaurant's index across maps. Configs are fetched by it directly, while save data
    /// needs the map and the index that LocalResIndex gives.
    /// </summary>
    private int selectIndex;
    private MapConfig _mapConfig = null!;
    private RestaurantData _data = null!;
    /// <summary>
    /// Set when a lost game opens the hub on an upgrade tab. The first return to the level tab then
    /// selects and scrolls to a level once, and clears it.
    /// </summary>
    private bool firstShowMechineOrFood;

    private bool IsCurrentRestaurant =>
        GameManager.Instance.LocalResIndex(selectIndex)
            == Player.Progress.mapList.GrownAt(Player.Values.SelectMap).currRestaurant;

    public override void OnRegister()
    {
        tog_Level.Changed += OnTogLevelValueChanged;
        tog_Food.Changed += OnTogFoodValueChanged;
        tog_Mechine.Changed += OnTogMechineValueChanged;
        this.Listen(EventType.LEVEL_OPEN_BOX, UnlockCurrentBox);
        this.Listen<int>(EventType.REFRESH_FOOD, index => ShowLevelUp(foodScroll, index));
        this.Listen<int>(EventType.REFRESH_MECHINE, index => ShowLevelUp(mechineScroll, index));
        this.Listen(EventType.FIND_LEVEL, OnFindLevel);
        this.Listen(EventType.SHOW_HIDED_POPUP, ShowView);
        // ShowTab sends these events, so the key bar is out only beside the level tab. The lambdas
        // read keyRewardItem when an event arrives, as AddParts may not have set it at
        // registration.
        this.Listen(EventType.CHANGE_LEVEL_TOG, () => keyRewardItem.SlideIn());
        this.Listen(EventType.CHANGE_FOOD_TOG, () => keyRewardItem.SlideOut());
        this.Listen(EventType.CHANGE_MECHINE_TOG, () => keyRewardItem.SlideOut());
    }

    public override void InitAdapt()
    {
        base.InitAdapt();
        StartRoutine(InitDelay());
    }

    /// <summary>The panel stays unseen until its lists are built.</summary>
    public override void InitView() => bar.Alpha = 0;

    public override void OnCloseClick()
    {
        EventType.TOP_SHOW_DEFAULT.Send();
        keyRewardItem.SlideOut();
        base.OnCloseClick();
    }

    public override void OnRemove()
    {
        if (canShowDefault)
        {
            EventType.TOP_SHOW_DEFAULT.Send();
        }
    }

    public void HideSelf() => Visible = false;

    /// <summary>
    /// Undoes HideSelf, unless the hub is already closing. The top bar may have changed in the
    /// meantime, so it is set again to suit the open tab, as ShowTab would do.
    /// </summary>
    public void ShowView()
    {
        if (IsClosing)
        {
            return;
        }

        (tog_Level.IsOn ? EventType.TOP_HIDE_ALL : EventType.TOP_SHOW_COIN).Send();
        Visible = true;
        if (tog_Level.IsOn)
        {
            keyRewardItem.DropIn();
        }

        // Calls the base on purpose: the override here only sets the panel's alpha to 0 and would
        // leave it unseen.
        base.InitView();
    }

    /// <summary>Vanishes and leaves the top bar to whatever comes next.</summary>
    public void MakeWay()
    {
        canShowDefault = false;
        Vanish();
    }

    /// <summary>
    /// Runs for the tab that goes off as well as for the one that comes on. Both update their
    /// visibility, but only the latter sends events and bounces its icon.
    /// </summary>
    private static void ShowTab(Toggle tab, Component list, Component page, EventType chosen, EventType topBar)
    {
        list.Visible = page.Visible = tab.IsOn;
        if (tab.IsOn)
        {
            chosen.Send();
            topBar.Send();
            Node icon = tab.Node.Child("Graph/Icon");
            // A quick second change could catch the icon in mid-bounce, so the running tween is
            // stopped and the scale put back to 1 first.
            icon.KillTweens();
            icon.Scaled(1).ScaleThrough((1.2f, 0.15f, Ease.OutSine), (1, 0.15f, Ease.OutSine));
        }
    }

    /// <summary>
    /// The order matters: the config and save data come first because the page and the lists read
    /// them, and the recommendation needs both upgrade lists built. FinishLevelScroll needs the
    /// level slots and listedLevels from InitLevelScroll.
    /// </summary>
    private IEnumerator InitDelay()
    {
        GlobalValues values = Player.Values;
        selectIndex = values.SelectRestaurant;
        _mapConfig = values.GetMapConfig(selectIndex);
        _data = Player.Saves.GetRestaurantData(values.SelectMap, GameManager.Instance.LocalResIndex(selectIndex));
        Title.Keyed(_mapConfig.rusteruantName);
        AddParts();
        levelPage.SetRestaurant(selectIndex, _mapConfig, _data);
        yield return Wait.FrameEnd;
        yield return InitLevelScroll();
        yield return foodScroll.Build(Upgradable.Foods(values.GetFoodConfig(selectIndex)!, _data), foodPage);
        yield return mechineScroll.Build(Upgradable.Mechines(values.GetMechineConfig(selectIndex)!, _data), mechinePage);
        yield return null;
        RefreshRecommand();
        tog_Level.IsOn = true;
        bool isKeyFlying = FinishLevelScroll();
        ShowAnim(isKeyFlying);
        keyRewardItem.DropIn();
        if (values.LoseGameData is { } loss)
        {
            // Cleared before the advice is given, so that one loss leads to one suggestion.
            values.LoseGameData = null;
            // A loss without a level config compares null with 0, which is false, so it leads to
            // the machines tab.
            SuggestUpgrades(loss.levelConfig?.winTarget.coin > 0);
        }
    }

    private void ShowAnim(bool isKeyFlying)
    {
        EventType.TOP_HIDE_ALL.Send();
        base.InitView();
        Node.After(SettleSeconds, () =>
        {
            btn_Close!.Enabled = true;
            if (!isKeyFlying)
            {
                CheckGuide();
            }
        });
    }

    /// <summary>
    /// Turning the tab on runs its handler, which selects the recommended upgrade; RefreshRecommand
    /// must therefore have run before.
    /// </summary>
    private void SuggestUpgrades(bool lackedCoins)
    {
        (lackedCoins ? tog_Food : tog_Mechine).IsOn = true;
        firstShowMechineOrFood = true;
        string advice = Words.Of(lackedCoins ? "g_upgradeIngredients" : "g_upgradeAppliances");
        Node.After(SettleSeconds, () => GuidePopup.CreateGuide(Parent).Append(GuideStep.Say(advice, TextPosition.Bottom_Left)));
    }

    private void OnTogLevelValueChanged(bool isOn)
    {
        ShowTab(tog_Level, levelScroll, levelPage, EventType.CHANGE_LEVEL_TOG, EventType.TOP_HIDE_ALL);
        if (isOn && firstShowMechineOrFood)
        {
            firstShowMechineOrFood = false;
            OnFindLevel();
        }
    }

    private void OnKeyPackClick()
    {
        var popup = Popups.Open<KeyPackPopup>(Parent);
        // Both ways out of the popup lead back to ShowView, or the hub would stay hidden.
        popup.onComplete = popup.onDismiss = ShowView;
        HideSelf();
    }

    private void OnOpenHelpBar()
    {
        helpBar.Visible = true;
        // The steps are multiplied by the popup's own scale, so the panel ends at that size. With
        // a scale of 0.8 it grows to 0.816, dips to 0.784 and settles at 0.8.
        helpBar.Child("Panel").Scaled(0)
            .ScaleThrough((1.02f * scale, 0.2f, Ease.OutQuad), (0.98f * scale, 0.2f, Ease.InSine), (scale, 0.2f, Ease.OutSine));
    }

    private void OnHideHelpBar() => helpBar.Visible = false;
}
