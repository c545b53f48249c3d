namespace Rivuzav.Core;

/// <summary>
/// Texts named by a category and a phrase, such as "Guide/The cone is ready!" or "Button/Full". They lie among the
/// language tables and follow the language setting.
/// </summary>
public static class Phrases
{
    /// <summary>The phrase in the player's language, or none: unlike a key, an unknown phrase has no stand-in text.</summary>
    public static string? Get(string name) => LanguageMgr.Instance.Find(name);
}
