using System.Collections;

namespace Rivuzav.Core;

/// <summary>The first screen: it loads what every scene needs behind a bar, and then offers Start and the login.</summary>
public sealed partial class StartPanel : Component
{
    /// <summary>The share of the bar that the bundles fill.</summary>
    private const float BundleShare = 0.8f;

    /// <summary>The height at which Start stands once revealed, and to which it returns after a login.</summary>
    private const float StartY = -228;

    private const string BackdropSprite = "ui/start/backdrop";

    private const float ProgressWidth = 560;
    private const float ProgressHeight = 40;

    /// <summary>The chef's rig, whose parts are the sheet of the same name.</summary>
    private const string ChefRig = "ui/chef";

    public Button btn_Start = null!;
    public Button btn_Login = null!;
    public bool canClickStartButton;

    private Node s_Progress = null!;
    private Picture fill = null!;
    private Shade mask = null!;
    private Node loadingImg = null!;
    private Node logoTrans = null!;
    private Label versionText = null!;

    /// <summary>
    /// Makes the pictures of the screen's first frame in the background, while the rest of the game comes up. Those that
    /// first show later are made as they appear.
    /// </summary>
    public static void PrepareFirstPictures()
    {
        if (!App.IsHeadless)
        {
            _ = Sprites.Preload([BackdropSprite, ChefRig], App.PixelScale);
            _ = Kit.PrepareBar(ProgressWidth, ProgressHeight);
        }
    }

    public void OnPlayClick()
    {
        GameManager game = GameManager.Instance;
        mask.BlocksPointer = true;
        if (game.SaveManager.GameData.keyCount != 0)
        {
            game.LoadSceneWithProgress("Main");
        }
        else
        {
            game.EnterGame(0, 0, 0, default, -1, false);
        }
    }

    public void OnLoginClick() => GameManager.Instance.FbManager?.FBLogin(RestoreCloudSave);

    protected override void OnStart()
    {
        EventMgr.TriggerEvent(EventType.Hide_Scene_Loading);
        versionText.Text = Words.Of("Version:{0}", App.Version);
        logoTrans.Scaled(0).ScaleThrough((1.2f, 0.3f), (0.9f, 0.12f), (1, 0.08f)).Delayed(0.1f);
        StartRoutine(LoadBundles());
    }

    protected override void OnDestroy() => SDKApiToolClass.getInstance().LastDiamond();

    private static Sequence PopIn(Component button) =>
        button.Node.ScaleThrough((1.1f, 0.3f, Ease.OutSine), (0.9f, 0.15f, Ease.OutSine), (1, 0.08f, Ease.InSine));

    private IEnumerator LoadBundles()
    {
        AttributionGate.Check();
        AssetBundleMgr bundles = AssetBundleMgr.Instance;
        string[] lines = bundles.GetAssetBundleList();
        float share = BundleShare / lines.Length;
        for (int i = 0; i < lines.Length; i++)
        {
            string name = lines[i].Replace("\r", "").ToLowerInvariant();
            if (bundles.LoadAssetbundleAsunc(name) is not { } load)
            {
                continue;
            }

            while (!load.IsDone)
            {
                fill.FillTo(share * (i + load.Progress), 0.02f);
                yield return null;
            }

            bundles.Add(name, load.Bundle);
            yield return CoroutineWaitObj.endOfFrame;
        }

        fill.FillTo(1, 0.3f);
        yield return CoroutineWaitObj.WaitForSeconds(0.31f);
        s_Progress.ScaleTo(0, 0.3f).Delayed(0.4f).OnComplete(RevealButtons);
    }

    private void RevealButtons()
    {
        AudioMgr.Instance.PlayEffect("show");
        AudioMgr.Instance.PlayEffect("popup");
        PopIn(btn_Login);
        PopIn(btn_Start).OnComplete(() =>
        {
            btn_Start.Clicked += OnPlayClick;
            btn_Login.Clicked += OnLoginClick;
            btn_Start.Enabled = true;
            canClickStartButton = true;
        });
    }

    private void RestoreCloudSave(AccessToken token)
    {
        btn_Login.Node.ScaleTo(0, 0.3f);
        btn_Start.Node.MoveYTo(StartY, 0.3f);
        ShowBusy(true);
        FirebaseManager.readUserData(token.UserId, () => ShowBusy(false));
    }

    private void ShowBusy(bool busy)
    {
        mask.BlocksPointer = busy;
        mask.Color = Palette.Dim.WithAlpha(busy ? 80 / 255f : 0);
        loadingImg.SetScale(busy ? 1 : 0);
    }
}
