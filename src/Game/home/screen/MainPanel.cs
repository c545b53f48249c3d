using System.Collections;
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

/// <summary>The home screen. It sets itself up over a few frames, greets the player and then waits for taps.</summary>
public sealed partial class MainPanel : Component
{
    public const string Music = "bgm_main";

    private const int DailyLevel = 4;

    /// <summary>Keeps the pointer from the home screen while something plays.</summary>
    public Node mask = null!;

    public MapBar _mapBar = null!;

    /// <summary>The developers' test tool drives the game.</summary>
    public bool isAutoTesting;

    private TopBar topBar = null!;
    private Label text_Keys = null!;
    private Node mapParent = null!;
    private Node behindPopups = null!;
    private bool wasCovered;

    /// <summary>Where popups go, on the home screen or in a level.</summary>
    public static Node Canvas => Scenes.Current!.Find(nameof(Canvas)) ?? Scenes.Current;

    /// <summary>Where this screen's popups go.</summary>
    public Node Parent => Node.Parent!;

    /// <summary>Nothing is open or under way: the screen waits for the player.</summary>
    public bool IsIdle => !mask.Visible && !IsCovered();

    public void OnQuickStartClick()
    {
        ShowCurrentMap();
        int index = Progress.GetCurrentResIndex();
        MaskedFor(0.1f, () => EventType.SHOW_LEVEL_POPUP.Send(index));
    }

    protected override void OnCreate()
    {
        this.Listen(EventType.REFRESH_ACCOUNT, RefreshAccount);
        this.Listen<Dictionary<RewardType, int>, bool>(EventType.ON_GET_REWARD, OnGetRewards);
        this.Listen(EventType.REFRESH_BANK, RefreshBank);
        this.Listen<int>(EventType.CLICK_RESTAURANT, OnClickRes);
        this.Listen(EventType.ON_CHANGE_LANGUAGE, OnChangeLanguage);
        this.Listen(EventType.Quick_Start, OnQuickStartClick);
        GameManager.Instance.GameLogic?.Restaurant.ClearTempLevelUps();
        Values.IsInGaming = false;
    }

    protected override void OnStart()
    {
        int currLevel = Values.GetCurrentLevel();
        btn_Debug.Visible = DebugMgr.isDebugMode;
        btn_Daily.Visible = currLevel >= DailyLevel;
        Gifts.giftListData ??= new GiftListData();
        StartRoutine(InitMain(currLevel));
    }

    protected override void LateUpdate() => KeepTopBarInPlace();

    protected override void OnDestroy()
    {
        AudioMgr.Instance.StopMusic();
        MonoMgr.Instance.RemoveUpdateListener(OnUpdate);
    }

    /// <summary>One step a frame, so that the loading screen in front keeps moving.</summary>
    private IEnumerator InitMain(int currLevel)
    {
        foreach (Action step in (Action[])[.. ButtonSteps(currLevel), InitMap, Arrive, Reveal])
        {
            yield return Wait.FrameEnd;
            step();
        }
    }

    private void Arrive()
    {
        mask.Visible = true;
        AudioMgr.Instance.PlayMusic(Music, loop: true);
        topBar.Level.ShowNumber(Account.userLevel);
        topBar.Diamonds.ShowNumber(Account.diamonds);
        text_Keys.ShowNumber(Progress.keyCount);
        if (Values.WinGameData is { isShowReward: false } win)
        {
            ShowWinReward(win);
        }
        else
        {
            CheckExp(CheckGuide);
        }
    }

    private void Reveal()
    {
        MonoMgr.Instance.AddUpdateListener(OnUpdate);
        EventType.Hide_Scene_Loading.Send();
    }

    /// <summary>
    /// The counters stand in front of the popups that ask for a look, and are dimmed with the map by those that do not.
    /// However the last popup leaves, the buttons come back.
    /// </summary>
    private void KeepTopBarInPlace()
    {
        bool isCovered = IsCovered();
        if (wasCovered && !isCovered && !_mapBar.IsOut && topBar.Look != EventType.TOP_SHOW_DEFAULT)
        {
            EventType.TOP_SHOW_DEFAULT.Send();
        }

        wasCovered = isCovered;
        Node place = topBar.Look != EventType.TOP_SHOW_DEFAULT ? Parent.Parent! : isCovered ? topBar.Node.Parent! : behindPopups;
        if (topBar.Node.Parent != place)
        {
            topBar.Node.SetParent(place);
        }

        // In the default look they only catch a popup's flying rewards, and a tap would open something over that popup.
        bool isAskedFor = !isCovered || topBar.Look != EventType.TOP_SHOW_DEFAULT;
        topBar.Node.TakesPointer = isAskedFor && !mask.Visible && !GuidePopup.IsShowingGuide;
    }

    private bool IsCovered()
    {
        for (int i = 0; i < Parent.Children.Count; i++)
        {
            if (Parent.Children[i] is { Visible: true } popup && popup != Node)
            {
                return true;
            }
        }

        return false;
    }
}
