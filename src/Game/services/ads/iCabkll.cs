namespace Rivuzav.Services;

/// <summary>Hears how a rewarded ad ended: on the main thread, each call once at most, and in either order.</summary>
public interface iCabkll
{
    void onCloseCallBack();

    /// <summary>The player has earned the reward.</summary>
    void onCompleteCallBack();
}
