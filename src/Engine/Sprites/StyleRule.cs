namespace Rivuzav.Engine;

/// <summary>One selector of a sheet's style, with its declarations.</summary>
internal sealed record StyleRule(string Selector, string Declarations)
{
    /// <summary>The class that the rule is for, or null if its selector is anything but one class.</summary>
    public string? ClassName { get; } =
        Selector.StartsWith('.') && Selector.AsSpan(1).IndexOfAny(". >:[#") < 0 ? Selector[1..] : null;
}
