namespace Rivuzav.Core;

/// <summary>The one passing notice: a spinner that blocks the screen, or a toast that floats away.</summary>
public sealed partial class AdLoading : Component
{
    private const float UsualToastSeconds = 0.6f;
    private const float LongestSpin = 10;
    private const float ToastEndY = 170;

    private static AdLoading? loadingObj;

    private Node tipBar = null!;
    private Label tipText = null!;
    private Node load = null!;
    private double startTime;

    static AdLoading() => GameStatics.OnReset(() => loadingObj = null);

    /// <summary>The toast's text, or none while there is no toast.</summary>
    public static string? CurrentTip => loadingObj && loadingObj.tipBar.Visible ? loadingObj.tipText.Text : null;

    public static bool IsSpinning => loadingObj && loadingObj.load.Visible;

    /// <summary>Puts up the spinner, unless a notice is shown already.</summary>
    public static void ShowLoadAnim(Node parent)
    {
        if (!loadingObj)
        {
            loadingObj = Popups.Open<AdLoading>(parent);
            loadingObj.load.Visible = true;
        }
    }

    /// <summary>Replaces any notice by a toast that stays for <paramref name="delay"/> seconds and then fades.</summary>
    public static void ShowLoadingTip(Node parent, string text, float delay = UsualToastSeconds)
    {
        Close();
        loadingObj = Popups.Open<AdLoading>(parent);
        loadingObj.Toast(text, delay);
    }

    public static void Close()
    {
        loadingObj?.Node.Destroy();
        loadingObj = null;
    }

    protected override void OnCreate() => startTime = Clock.Elapsed;

    protected override void Update()
    {
        if (load.Visible && Clock.Elapsed - startTime >= LongestSpin)
        {
            Node.Destroy();
        }
    }

    private void Toast(string text, float delay)
    {
        Node.Need<Shade>().Enabled = false;
        tipText.Text = text;
        tipBar.Visible = true;
        tipBar.FadeTo(0, delay).Delayed(delay);
        tipBar.MoveYTo(ToastEndY, 3 * delay).Eased(Ease.OutSine).OnComplete(() => Node.Destroy());
    }
}
