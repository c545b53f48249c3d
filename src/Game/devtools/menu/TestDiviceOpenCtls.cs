namespace Rivuzav.DevTools;

/// <summary>The hidden target whose tenth tap switches debug mode on, on a test device.</summary>
public sealed class TestDiviceOpenCtls : Component, IClickHandler
{
    private const int TapsToUnlock = 10;

    private int clickCount;

    public void OnPointerClick()
    {
        if (Player.Values.isTestDevice && ++clickCount == TapsToUnlock)
        {
            DebugMgr.isDebugMode = Log.Enabled = true;
            AdLoading.ShowLoadingTip(Node.Parent!, "Debug模式开启！！！");
            TestToolPanel.Create();
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick();
}
