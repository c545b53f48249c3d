namespace Rivuzav.Services;

/// <summary>The entry that starts the ad manager.</summary>
public sealed class AdmobSDK
{
    private static readonly AdmobSDK _instance = new();

    private AdmobSDK()
    {
    }

    public static AdmobSDK getInstance() => _instance;

    public void initAdSDK() => AdmobSDKMono.Instance.Init();
}
