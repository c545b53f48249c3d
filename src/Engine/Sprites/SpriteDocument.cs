using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Rivuzav.Engine;

/// <summary>
/// One sprite as SVG text that stands alone, with only the definitions and style rules that it reaches. That is quick to
/// draw, and its hash changes only when the picture does. Ids are made afresh, so those of different sheets never clash.
/// </summary>
internal sealed partial class SpriteDocument
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] Resources =
        ["linearGradient", "radialGradient", "pattern", "filter", "clipPath", "mask", "marker"];

    private readonly Sheet sheet;
    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<XElement, string> sharedIds = [];
    private readonly HashSet<XElement> beingCopied = [];
    private readonly HashSet<string> classes = [];
    private readonly List<string> faults = [];
    private int definitionCount;
    private int filterCount;

    public SpriteDocument(Sheet sheet, XElement drawing)
    {
        this.sheet = sheet;
        XElement copy = Copy(drawing);
        string style = Style();
        Markup =
            $"<style>{style}</style>{definitions.ToString(SaveOptions.DisableFormatting)}"
            + copy.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>The content of the root element.</summary>
    public string Markup { get; }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>Whether an element is of the kind that <c>url(#id)</c> refers to, as against something that is drawn.</summary>
    public static bool IsResource(XElement element) => Resources.Contains(element.Name.LocalName);

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)['""]?\s*\)")]
    private static partial Regex UrlReference();

    private XElement Copy(XElement source)
    {
        beingCopied.Add(source);
        Sheet home = Sheet.Of(source);
        var copy = new XElement(Svg + source.Name.LocalName);
        foreach (XAttribute attribute in source.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            string name = attribute.Name.LocalName;
            if (name == "href")
            {
                copy.SetAttributeValue(name, "#" + Define(home, attribute.Value.TrimStart('#'), IsResource(source)));
            }
            else if (name != "id" && !name.StartsWith("data-", StringComparison.Ordinal))
            {
                copy.SetAttributeValue(name, Relink(home, attribute.Value));
            }
        }

        classes.UnionWith(((string?)source.Attribute("class") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries));
        foreach (XNode child in source.Nodes())
        {
            copy.Add(child is XElement element ? Copy(element) : child as XText);
        }

        beingCopied.Remove(source);
        return copy;
    }

    private string Relink(Sheet home, string value) => value.Contains("url(", StringComparison.Ordinal)
        ? UrlReference().Replace(value, match => $"url(#{Define(home, match.Groups[1].Value, isResource: true)})")
        : value;

    /// <summary>Copies what an id stands for into the definitions, and returns its new id.</summary>
    private string Define(Sheet home, string id, bool isResource)
    {
        XElement? target = home.Lookup(id).Concat(sheet.Lookup(id))
            .FirstOrDefault(element => IsResource(element) == isResource && !beingCopied.Contains(element));
        if (target == null)
        {
            faults.Add($"#{id} is not defined");
            return "undefined";
        }

        if (sharedIds.TryGetValue(target, out string? shared))
        {
            return shared;
        }

        int filtersBefore = filterCount;
        filterCount += target.Name.LocalName == "filter" ? 1 : 0;
        XElement copy = Copy(target);
        string newId = $"d{definitionCount++}";
        copy.SetAttributeValue("id", newId);
        definitions.Add(copy);

        // Svg.Skia gives all elements with the same filter and bounds the first one's picture, so filters are never shared.
        if (filterCount == filtersBefore)
        {
            sharedIds[target] = newId;
        }

        return newId;
    }

    private string Style()
    {
        var css = new StringBuilder();
        int classCount;
        do
        {
            // A rule may refer to a pattern or mask that brings further classes with it.
            classCount = classes.Count;
            css.Clear();
            foreach (Sheet source in sheet.Scope.Reverse())
            {
                foreach (StyleRule rule in source.Rules.Where(rule => rule.ClassName == null || classes.Contains(rule.ClassName)))
                {
                    css.Append(rule.Selector).Append('{').Append(Relink(source, rule.Declarations)).Append('}');
                }
            }
        }
        while (classes.Count != classCount);

        return css.ToString();
    }
}
