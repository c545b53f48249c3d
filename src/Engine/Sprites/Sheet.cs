/*
 * Loads an SVG file, indexes its elements by id and turns its top-level drawings into sprites,
 * collecting faults as text on the way. The constructor parses the file and its style rules; the
 * import scope and the sprites wait until they are asked for, since both can load other sheets.
 * Sheets taken by name are shared for the life of the process, while FromFile parses anew on each
 * call. Ids are looked up through the scope, so the sheet's own elements come before imported
 * ones.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>An SVG file whose top-level elements with an id are sprites.</summary>
public sealed partial class Sheet
{
    private const string Folder = "art";
    private const string Extension = ".svg";
    private const string SharedSheet = "common";

    /// <summary>
    /// Racing threads may each create a Lazy for a name, but only the stored one is evaluated, so a
    /// file is parsed once. A sheet that failed to load stays cached as an empty one.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<Sheet>> Loaded = new();
    private static readonly string[] NeverSprites = ["defs", "style", "title", "desc"];

    private readonly List<string> faults = [];
    private readonly XElement root;
    private readonly ILookup<string, XElement> elementsById;
    /// <summary>
    /// Must stay lazy: if the constructor gathered it, two sheets that import each other would ask
    /// for a Lazy that is still running, which throws.
    /// </summary>
    private readonly Lazy<List<Sheet>> scope;
    private readonly Lazy<List<Sprite>> sprites;

    private Sheet(string name, string path)
    {
        Name = name;
        root = Read(path);
        // Lets Of get from any element of this tree back to its sheet.
        root.AddAnnotation(this);
        elementsById = root.Descendants().Where(e => e.Attribute("id") != null).ToLookup(e => (string)e.Attribute("id")!);
        Rules = ReadRules();
        scope = new Lazy<List<Sheet>>(GatherScope);
        sprites = new Lazy<List<Sprite>>(ReadSprites);
    }

    /// <summary>The names of all sheets in the content folder.</summary>
    public static IReadOnlyList<string> Names => ContentFolder.Names(Folder, Extension);

    public string Name { get; }

    public IReadOnlyList<Sprite> Sprites => sprites.Value;

    /// <summary>What is wrong with the file. A sprite that is at fault is left out of <see cref="Sprites"/>.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            // Reading the sprites is what finds most faults, so it has to happen before the list
            // is returned.
            _ = sprites.Value;
            return faults;
        }
    }

    /// <summary>The sheets whose ids and styles this one sees, strongest first: itself, its imports, the shared sheet.</summary>
    internal IReadOnlyList<Sheet> Scope => scope.Value;

    internal IReadOnlyList<StyleRule> Rules { get; }

    /// <summary>The sheet content/art/<paramref name="name"/>.svg. A missing one has no sprites and a fault.</summary>
    public static Sheet Named(string name) => Loaded.GetOrAdd(name, static key =>
        new Lazy<Sheet>(() => new Sheet(key, ContentFolder.PathOf($"{Folder}/{key}{Extension}")))).Value;

    /// <summary>Reads a sheet that lies outside the content folder.</summary>
    public static Sheet FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path);

    internal static Sheet Of(XElement element) => element.AncestorsAndSelf().Last().Annotation<Sheet>()!;

    /// <summary>
    /// Matches on the local name, so both href and xlink:href count.
    /// </summary>
    internal static string? LinkOf(XElement element) =>
        element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#');

    /// <summary>
    /// Follows the order of the scope, then of the document, so callers that take the first match
    /// get the strongest. An unknown id gives an empty sequence.
    /// </summary>
    internal IEnumerable<XElement> Lookup(string id) => Scope.SelectMany(sheet => sheet.elementsById[id]);

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex CssComment();

    private static float[]? FourNumbers(string text)
    {
        string[] words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        // A word that is no number becomes NaN and fails the check below: "0, 0 32 16" gives four
        // numbers, "0 0 32px 16" gives null.
        float[] numbers =
            Array.ConvertAll(words, word => float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : float.NaN);
        return numbers.Length == 4 && numbers.All(float.IsFinite) ? numbers : null;
    }

    private XElement Read(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (Exception exception) when (exception is IOException or XmlException or UnauthorizedAccessException)
        {
            faults.Add($"{Name}{Extension}: {(File.Exists(path) ? exception.Message : "no such sheet")}");
            // An empty root lets the rest of the class run unchanged, and ReadSprites knows an
            // unreadable import by it.
            return new XElement("svg");
        }
    }

    private List<StyleRule> ReadRules()
    {
        string css = string.Concat(root.Descendants().Where(e => e.Name.LocalName == "style").Select(e => e.Value));
        // Comments go first, as they may contain braces. ".a, .b { fill: red }" becomes two rules
        // with the same declarations; the text after the last brace has only one part and is
        // dropped.
        return CssComment().Replace(css, "").Split('}')
            .Select(rule => rule.Split('{', StringSplitOptions.TrimEntries))
            .Where(parts => parts.Length == 2)
            .SelectMany(parts => parts[0].Split(',', StringSplitOptions.TrimEntries).Select(one => new StyleRule(one, parts[1])))
            .ToList();
    }

    private List<Sheet> GatherScope()
    {
        List<Sheet> sheets = [this];
        // The list grows while it is walked, which makes the order breadth-first: if a imports "b
        // c" and b imports "d", the result is a, b, c, d. Except keeps circular imports from
        // looping.
        for (int i = 0; i < sheets.Count; i++)
        {
            string imports = (string?)sheets[i].root.Attribute("data-import") ?? "";
            sheets.AddRange(imports.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Named).Except(sheets).ToList());
        }

        // Distinct keeps the first occurrence, so a shared sheet that was imported by name holds
        // its stronger place.
        return [.. sheets.Append(Named(SharedSheet)).Distinct()];
    }

    private List<Sprite> ReadSprites()
    {
        faults.AddRange(Scope.Skip(1).Where(import => !import.root.HasElements)
            .Select(import => $"{Name}{Extension}: the imported sheet \"{import.Name}\" is missing or broken"));

        List<Sprite> found = [];
        foreach (XElement drawing in root.Elements().Where(e => !NeverSprites.Contains(e.Name.LocalName)))
        {
            if ((string?)drawing.Attribute("id") is { } id && ReadSprite($"{Name}/{id}", drawing) is { } sprite)
            {
                if (found.Exists(other => other.Name == sprite.Name))
                {
                    faults.Add($"{sprite.Name}: the id is used twice");
                }

                found.Add(sprite);
            }
        }

        return found;
    }

    private Sprite? ReadSprite(string name, XElement drawing)
    {
        List<XElement> originals = UseChain(drawing);
        // A variant without a box of its own takes the nearest one along its chain. A malformed
        // box is a fault and is not skipped for the next.
        int boxOwner = originals.FindIndex(e => e.Attribute("data-box") != null);
        if (boxOwner < 0
            || FourNumbers((string)originals[boxOwner].Attribute("data-box")!)
                is not [var x, var y, > 0 and var w, > 0 and var h])
        {
            faults.Add($"{name}: needs data-box=\"x y width height\"");
            return null;
        }

        SliceInsets? slice = null;
        // Insets are sought no further than the element that gave the box, because they are
        // measured against it. A variant with its own data-box therefore does not inherit an
        // original's slice.
        if (originals.Take(boxOwner + 1).Attributes("data-slice").FirstOrDefault() is { } insets)
        {
            // Insets may meet but not overlap: 16 and 16 fit a width of 32, 20 and 16 do not.
            if (FourNumbers(insets.Value) is not [var left, var top, var right, var bottom]
                || left + right > w || top + bottom > h)
            {
                faults.Add($"{name}: needs data-slice=\"left top right bottom\" that fits its box");
                return null;
            }

            slice = new SliceInsets(left, top, right, bottom);
        }

        return new Sprite(name, SKRect.Create(x, y, w, h), slice, this, drawing);
    }

    /// <summary>The element, then what it is a variant of, and so on.</summary>
    private static List<XElement> UseChain(XElement drawing)
    {
        List<XElement> chain = [drawing];
        while (chain[^1].Name.LocalName == "use"
            && LinkOf(chain[^1]) is { } id
            && Of(chain[^1]).Lookup(id).Except(chain).FirstOrDefault(e => !SpriteDocument.IsResource(e)) is { } original)
        {
            chain.Add(original);
        }

        return chain;
    }
}
