/*
 * OnRegister fetches the win data and reports the win to other systems; InitView then books the
 * key, starts the entrance and may try an interstitial. Continue and the doubling ad both pass
 * through BeginLeaving, and both end in CheckKey. Once the popup has closed, OnRemove leads home.
 */
namespace Rivuzav.Levels;

/// <summary>Shows a win that is already booked, offers to double its coins, and leads home.</summary>
public sealed partial class WinPopup : PopupBase
{
    private const string AdEntry = "ad_win";
    private const int FirstLevelWithAd = 3;

    public Button btn_Continue = null!;

    private RewardTile coinItem = null!;
    private RewardTile expItem = null!;
    private RewardTile keyItem = null!;
    private KitButton btn_AdReward = null!;
    private Node girl = null!;
    private Node particle = null!;
    private Node badges = null!;
    /// <summary>
    /// Set in OnRegister, which therefore has to run before InitView.
    /// </summary>
    private WinGameData win = null!;
    private bool isLeaving;

    private static GameLogic Level => GameLogic.Current;

    public override void OnRegister()
    {
        win = Player.Values.WinGameData!;
        Player.Values.Dinner_isWinGame = true;
        // Reports only wins at the player's front: with Player.Level at 10, a CurrentLevel of 9
        // counts, but a replay of 8 does not.
        if (Level.CurrentLevel + 1 >= Player.Level && !Level.IsTempPlay)
        {
            Log.Info("[Team]UpdateLevel");
            TeamManager.Instance.UpdateLevel(Level.CurrentLevel + 1);
        }

        Player.Gifts.loseGiftData?.Win(Level.CurrentLevel, Level.Index.partIndex);
    }

    public override void InitView()
    {
        Player.Gifts.surpriseSilverData?.PassLevel();
        AudioMgr.Instance.PlayMusic("game_win", loop: false);
        base.InitView();
        ShowKeyPack();
        ShowWinnings();

        Player.Times.winCount++;
        // The count must exceed the interval, so with an interval of 2 the third win is the first
        // to try.
        if (Player.Level >= Sdk.Remote.IV_win_first_popup && Player.Times.winCount > Sdk.Remote.IV_win_interval)
        {
            Player.Times.showInterstitialCount++;
            Player.Values.IsShowedInterstitial = true;
            // The count restarts only if the call succeeds; otherwise the next win tries again.
            Player.Times.winCount = Sdk.TryInterstitial() ? 0 : Player.Times.winCount;
        }
    }

    public override void OnRemove()
    {
        // Removal for any reason other than closing must not lead home.
        if (IsClosing)
        {
            LevelExit.GoHome();
        }
    }

    private void OnContinueClick()
    {
        if (BeginLeaving())
        {
            CheckKey();
        }
    }

    /// <summary>Whichever way out comes first is the only one, so that the key is looked at once.</summary>
    private bool BeginLeaving()
    {
        bool isFirst = !isLeaving;
        isLeaving = mask!.Visible = true;
        return isFirst;
    }

    private void Double()
    {
        if (!BeginLeaving())
        {
            return;
        }

        RewardedAd.ReportPayout(AdEntry);
        // Kept apart because the total is changed below: a win of 100 adds 100 more and stores
        // 200, and the tile still counts to 2 * 100.
        int sum = win.totalGetCoins;
        if (!Level.IsTempPlay)
        {
            Player.AddCoins(sum);
            // The parts are doubled along with the total so that they still add up to it.
            Player.Save();
            (win.foodCoins, win.comboCoins, win.doubleCoins) = (2 * win.foodCoins, 2 * win.comboCoins, 2 * win.doubleCoins);
            win.totalGetCoins = 2 * sum;
        }

        Node coin = bar.Picture("Num", coinItem.Icon.Sprite, 64, 64).Node;
        coin.Trail();
        coin.ScreenPosition = btn_AdReward.Node.ScreenPosition;
        Tween.Sequence(Node)
            .Then(coin.JumpTo(coinItem.Icon.Node.ScreenPosition, 1.5f, 0.6f).Eased(Ease.InSine))
            .Call(() => coin.Destroy())
            .Then(coinItem.Node.ScaleThrough((0.9f, 0.1f), (1, 0.1f)))
            .Then(coinItem.Amount.CountTo(2 * sum))
            .Wait(0.2f)
            .OnComplete(CheckKey);
    }
}
