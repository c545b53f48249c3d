/*
 * Run is a routine that posts to the service, waits for the answer and stores a valid country code
 * in the preferences. A failed call or an unusable reply is only logged, which leaves the stored
 * preference as it was.
 */
using System.Collections;
using System.Text.Json;

namespace Rivuzav.Core;

/// <summary>Asks the geolocation service of the setting "countryServer" for the player's country; without one, nobody.</summary>
public static class CountryLookup
{
    public const string Preference = "COUNTRY";

    internal static IEnumerator Run()
    {
        if (Outside.Settings.GetAddress("countryServer") is not { } server)
        {
            yield break;
        }

        using var call = HttpCall.Post(new Uri(server, "/json/"), "POST");
        yield return call.Send();
        if (call.Error is not null)
        {
            DebugMgr.Log("请求错误！" + call.Error);
        }
        else if (ReadCode(call.Text) is { Length: 2 } code && code.All(char.IsAsciiLetter))
        {
            // Two ASCII letters are required, so "de" is stored as "DE", while "DEU" or "d1" is
            // logged as an error.
            Prefs.SetString(Preference, code.ToUpperInvariant());
            DebugMgr.Log("country :" + code);
        }
        else
        {
            DebugMgr.Log("error: " + call.Text);
        }
    }

    private static string? ReadCode(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<RegionObject>(reply)?.countryCode;
        }
        catch (JsonException)
        {
            // Malformed JSON is treated like a missing field, so it does not end the routine with
            // an exception.
            return null;
        }
    }

    private sealed record RegionObject(string? countryCode);
}
