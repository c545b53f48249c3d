namespace Rivuzav.Services;

/// <summary>Reports what each ad earned, and gathers the small sums over runs until they come to a cent.</summary>
public static class AdRevenue
{
    public const string Preference = "TaichiTroasCache";

    private const float ReportedSum = 0.01f;

    public static void OnAdPaidListener(AdValue value)
    {
        FirebaseManager.FirebaseEvent(
            "Ad_Impression_Revenue", [("value", value.Amount), ("currency", "USD"), ("precisionType", value.Precision)]);
        float sum = (float)(value.Amount + Prefs.GetFloat(Preference));
        if (sum >= ReportedSum)
        {
            FirebaseManager.FirebaseEvent("Total_Ads_Revenue_001", [("value", (double)sum), ("currency", "USD")]);
            sum = 0;
        }

        Prefs.SetFloat(Preference, sum);
    }
}
