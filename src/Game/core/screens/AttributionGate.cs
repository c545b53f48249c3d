/*
 * Starts AdjustSDK only if the device region and the looked-up country are both in the list. Check
 * requests the country while none is stored; once one is, CheckCountry decides, keeps the answer
 * in Prefs and acts on it.
 */
namespace Rivuzav.Core;

/// <summary>Decides once per installation, by country, whether the attribution service is started.</summary>
internal static class AttributionGate
{
    private const string DecisionKey = "exclude_country";
    private const int Listed = 2;
    private const int NotListed = 1;

    private static readonly HashSet<string> Countries =
    [
        "US", "CH", "AU", "KR", "CA", "DK", "GB", "NZ", "JP", "HK", "AT", "SE",
        "DE", "NL", "BE", "TW", "FR", "ES", "IT", "CZ", "CS",
    ];

    /// <summary>
    /// Keeps a repeated Check from starting the SDK twice. It stays false after a refusal, so later
    /// calls just read the stored decision again.
    /// </summary>
    private static bool isStarted;

    static AttributionGate() => GameStatics.OnReset(() => isStarted = false);

    /// <summary>While the country is unknown this only asks for it, and the decision waits for a later start.</summary>
    public static void Check()
    {
        if (!Prefs.Has(CountryLookup.Preference))
        {
            MonoMgr.Instance.PostAdjustCountry();
        }
        else if (!isStarted)
        {
            CheckCountry(Prefs.GetString(CountryLookup.Preference));
        }
    }

    private static void CheckCountry(string country)
    {
        // A stored decision stands, even if the region, the country or the list changes later.
        // Region "US" with country "BR" stores 1, and the SDK stays off.
        if (!Prefs.Has(DecisionKey))
        {
            string region = Outside.Device.Region;
            DebugMgr.Log("phone code " + region);
            DebugMgr.Log("contry code " + country);
            bool listed = Countries.Contains(region) && Countries.Contains(country);
            Prefs.SetInt(DecisionKey, listed ? Listed : NotListed);
            DebugMgr.Log(listed ? "属于白名单国家！" : "屏蔽国家！");
        }

        isStarted = Prefs.GetInt(DecisionKey) == Listed;
        Log.Info(isStarted ? "adjust init!!!" : "adjust not's init!!!");
        if (isStarted)
        {
            AdjustSDK.Start();
        }
    }
}
