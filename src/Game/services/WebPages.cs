namespace Rivuzav.Services;

/// <summary>The game's pages on the web, each null unless a setting names it.</summary>
public static class WebPages
{
    public static string? Store => Outside.Settings.GetAddress("storePage")?.AbsoluteUri;

    public static string? Privacy =>
        Outside.Settings.GetAddress("website") is { } site ? new Uri(site, "/private.htm").AbsoluteUri : null;
}
