/*
 * Reads the game's source as text, picks out calls that pass a literal name, and looks each name
 * up in the store that the call draws from. No game code has to run for a name to be found.
 */
using System.Text.RegularExpressions;

namespace Rivuzav.Workshop;

/// <summary>
/// The sounds, texts and sprites that the code names outright exist, also on paths that no layout or screen takes.
/// </summary>
internal sealed partial class NameCheck : IContentCheck
{
    public IEnumerable<string> FindProblems(HeadlessGame game) =>
        from file in Directory.EnumerateFiles(ContentFolder.PathOf("../src/Game"), "*.cs", SearchOption.AllDirectories)
        from Match use in Use().Matches(File.ReadAllText(file))
        let name = use.Groups["name"].Value
        where !Exists(use.Groups["call"].Value, name)
        select $"{Path.GetFileName(file)} asks for \"{name}\", which does not exist.";

    /// <summary>
    /// Calls without an arm of their own are looked up as text keys, so a call added to the pattern
    /// for anything else needs an arm here too.
    /// </summary>
    private static bool Exists(string call, string name) => call switch
    {
        "Sfx.Play" or "PlayEffect" => AudioMgr.Effect(name) is not null,
        "Sprites.Get" => Sprites.Find(name) is not null,
        "Popups.Open" or "OpenOver" => Layouts.All.Keys.Any(layout => layout.Item2 == name),
        _ => LanguageMgr.Instance.Find(name) is not null,
    };

    [GeneratedRegex(
        @"(?<call>Sfx\.Play|PlayEffect|Sprites\.Get|Popups\.Open|OpenOver|Words\.Of|Keyed|GetStringByKey|Phrases\.Get)"
        + """\("(?<name>[^"]+)"[,)]""")]
    private static partial Regex Use();
}
