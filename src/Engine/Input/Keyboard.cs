namespace Rivuzav.Engine;

/// <summary>Keys, typed text and the clipboard. A host reports them; the next frame raises the events in order.</summary>
public static class Keyboard
{
    private static readonly Queue<Action> Reports = [];
    private static readonly HashSet<Key> PressedNow = [];
    private static string ownClipboard = "";

    public static event Action<KeyStroke>? KeyPressed;

    public static event Action<string>? TextTyped;

    /// <summary>The unfinished text of an input method changed; empty when it ends.</summary>
    public static event Action<string>? Composing;

    /// <summary>The screen area of the field that takes text, or none. The host switches text input on and off by it.</summary>
    public static Area? TextArea { get; set; }

    /// <summary>A host with a system clipboard replaces this and <see cref="WriteClipboard"/>.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => ownClipboard;

    public static Action<string> WriteClipboard { get; set; } = text => ownClipboard = text;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => PressedNow.Contains(key);

    public static void ReportKey(KeyStroke stroke) => Reports.Enqueue(() =>
    {
        PressedNow.Add(stroke.Key);
        KeyPressed?.Invoke(stroke);
    });

    public static void ReportText(string text) => Reports.Enqueue(() => TextTyped?.Invoke(text));

    public static void ReportComposition(string text) => Reports.Enqueue(() => Composing?.Invoke(text));

    internal static void Dispatch()
    {
        PressedNow.Clear();
        while (Reports.TryDequeue(out Action? report))
        {
            Guard.Run(report);
        }
    }

    internal static void Reset()
    {
        Reports.Clear();
        KeyPressed = null;
        TextTyped = null;
        Composing = null;
        TextArea = null;
    }
}
