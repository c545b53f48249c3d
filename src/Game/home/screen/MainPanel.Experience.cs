using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// The counters, the flight of a won level's earnings into them, and the player's level-up.
public sealed partial class MainPanel
{
    private const int FlyingCoins = 10;
    private const int FlyingStars = 8;
    private const float FirstLanding = 1.4f;
    private const float RefreshSeconds = 0.5f;

    private static readonly Vector2 Scatter = new(108, 72);

    private PopupBase? levelUpPopup;
    private bool isShowLevelUp;

    public void RefreshAccount()
    {
        // Popups report their rewards as they go, which they also do when the whole scene goes.
        if (!Node.IsShown || !currMap)
        {
            return;
        }

        topBar.Coins.Count(topBar.Coins.Number(), Player.Coins, RefreshSeconds);
        topBar.Diamonds.Count(topBar.Diamonds.Number(), Account.diamonds, RefreshSeconds);
        text_Keys.ShowNumber(Progress.keyCount);
        if (!levelUpPopup)
        {
            CheckExp(null);
        }
    }

    public void OnGetRewards(Dictionary<RewardType, int> rewards, bool hasFlown) => RefreshAccount();

    /// <summary>Shows the experience, and any level-up that is due or whose reward was never claimed.</summary>
    public void CheckExp(Action? onComplete)
    {
        bool isDue = Account.exp >= GameManager.Instance.GetTargetExp();
        if (isDue)
        {
            LevelUp();
        }

        ShowExp(Account.exp);
        if (isDue || !Account.isLevelUpRewarded)
        {
            OpenLevelUp(onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>The win is already in the save, so the counters start from what they were before it.</summary>
    private void ShowWinReward(WinGameData win)
    {
        win.isShowReward = true;
        int startExp = Account.exp - win.exp;
        int startCoins = Player.Coins - win.totalGetCoins;
        ShowExp(startExp);
        topBar.Coins.ShowNumber(startCoins);
        Node.After(0.2f, () => ShowWinReward1(startCoins, startExp));
    }

    private void ShowWinReward1(int startCoins, int startExp)
    {
        int map = Values.SelectMap;
        Vector2 origin = currMap!.GetHousePos(Values.SelectRestaurant);
        Fly(FlyingCoins, Art.Coin(map), origin, topBar.TargetOf(RewardType.Coin)!);
        Fly(FlyingStars, Art.Icon("star"), origin, topBar.Experience.Node);
        Node.After(FirstLanding, () =>
        {
            topBar.Coins.Count(startCoins, Account.GetCoins(map), 0.3f);
            CountWonExp(startExp);
        });
    }

    private void Fly(int count, Sprite sprite, Vector2 origin, Node target)
    {
        for (int i = 0; i < count; i++)
        {
            Node icon = Node.Picture("Earning", sprite, 56, 56).Scaled(0).Node;
            icon.ScreenPosition = origin;
            Vector2 offset = Scatter * new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
            Tween.Sequence(icon)
                .Wait(0.01f * i)
                .Then(icon.ScaleTo(1, 0.3f).Eased(Ease.OutSine))
                .With(icon.FlyTo(origin + offset, 0.3f).Eased(Ease.OutSine))
                .Wait(0.5f)
                .Then(icon.JumpTo(target.ScreenPosition, -1, 0.6f).Eased(Ease.InSine))
                .OnComplete(() => icon.Destroy());
        }
    }

    private void CountWonExp(int startExp)
    {
        int target = GameManager.Instance.GetTargetExp();
        if (Account.exp < target)
        {
            CountExp(startExp, Account.exp, 0.5f).OnComplete(CheckGuide);
            return;
        }

        CountExp(startExp, target, 0.3f).OnComplete(() =>
        {
            isShowLevelUp = true;
            LevelUp();
            OpenLevelUp(CheckGuide);
            ShowExp(0);
            CountExp(0, Account.exp, 0.2f);
        });
    }

    /// <summary>
    /// Climbs every level that the experience completes, so that no counter is left above its target. The reward is saved
    /// as owed for each of them together with the new level, so that quitting now cannot lose it.
    /// </summary>
    private void LevelUp()
    {
        int gained = Account.isLevelUpRewarded ? 0 : Account.levelUpCount;
        do
        {
            Account.exp -= GameManager.Instance.GetTargetExp();
            Account.userLevel++;
            gained++;
        }
        while (Account.exp >= GameManager.Instance.GetTargetExp() && Account.userLevel < AccountData.MaxUserLevel);

        Account.levelUpCount = gained;
        Account.isLevelUpRewarded = false;
        Account.isShowedLevelUp = false;
        Save();
        topBar.Level.ShowNumber(Account.userLevel);
    }

    private void OpenLevelUp(Action? onClaimComplete)
    {
        mask.Visible = false;
        levelUpPopup = Popups.Open("LevelUpPopup", Parent, onClaimComplete);
    }

    private Tween CountExp(int start, int end, float seconds) =>
        Tween.Value(start, end, seconds, value => ShowExp((int)value)).OwnedBy(Node);

    private void ShowExp(int exp) => topBar.Experience.ShowStage(exp, GameManager.Instance.GetTargetExp());
}
