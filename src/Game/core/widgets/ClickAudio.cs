namespace Rivuzav.Core;

/// <summary>Plays an effect when its node is pressed.</summary>
public sealed class ClickAudio : Component, IPressHandler
{
    public string clickName = "click";

    public void OnPress(PointerEvent pointer)
    {
        if (clickName.Length > 0)
        {
            AudioMgr.Instance.PlayEffect(clickName);
        }
    }
}
