/*
 * Finds its node's picture on first use and gives it the key's sprite, again whenever
 * REFRESH_LANGUAGE is triggered, until the component is destroyed.
 */
namespace Rivuzav.Core;

/// <summary>Shows a sprite of <see cref="LocalizationMgr"/>, at its own size, on its node's picture.</summary>
public sealed class LocalImage : Component
{
    public string key = "";

    private Picture? image;

    public void SetKey(string key)
    {
        this.key = key;
        // Until ExcuteAction has found the picture, the key is only stored, and OnStart shows it.
        if (image is not null)
        {
            ExcuteAction();
        }
    }

    public void ExcuteAction()
    {
        image ??= Node.Need<Picture>();
        image.Sprite = LocalizationMgr.Instance.GetSprite(key);
        image.SetNativeSize();
    }

    protected override void OnStart()
    {
        EventMgr.AddEventListener(EventType.REFRESH_LANGUAGE, ExcuteAction);
        ExcuteAction();
    }

    protected override void OnDestroy() => EventMgr.RemoveEventListener(EventType.REFRESH_LANGUAGE, ExcuteAction);
}
