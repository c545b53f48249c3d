/*
 * Holds the text, caret and selection that a text field edits, with no drawing of its own. The
 * selection runs between Caret and Mark, and is empty when they are equal. Edits end in MoveTo,
 * which keeps both ends inside the text. Press turns a key into a move, a clipboard write or an
 * Insert, and deleting is inserting nothing over a selection.
 */
using System.Globalization;

namespace Rivuzav.Engine;

/// <summary>A text with a caret and a selection, and the edits that keys make to it. It never splits a character.</summary>
internal sealed class TextEditor : ICopiedWithNode
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection.</summary>
    public int Mark { get; private set; }

    /// <summary>
    /// Zero or less means no limit. Setting it leaves the present text alone; it counts from the
    /// next Reset or Insert.
    /// </summary>
    public int MaxLength { get; set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public void Reset(string text)
    {
        Text = Cut(text, MaxLength > 0 ? MaxLength : int.MaxValue);
        MoveTo(Text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = select ? Mark : Caret;
    }

    /// <summary>
    /// Takes the run between the spaces around the caret: in "ab cd" with the caret at 4, Mark
    /// becomes 3 and Caret 5.
    /// </summary>
    public void SelectWord()
    {
        int space = Text.IndexOf(' ', Caret);
        (Mark, Caret) = (Text.AsSpan(0, Caret).LastIndexOf(' ') + 1, space < 0 ? Text.Length : space);
    }

    /// <summary>Puts as much of a text as there is room for in place of the selection; false when some was left out.</summary>
    public bool Insert(string text)
    {
        string rest = Text.Remove(Start, End - Start);
        string added = Cut(text, MaxLength > 0 ? MaxLength - rest.Length : int.MaxValue);
        Text = rest.Insert(Start, added);
        // Caret and Mark have not moved yet, so Start is still where the old selection began.
        MoveTo(Start + added.Length, select: false);
        return added.Length == text.Length;
    }

    public void Press(KeyStroke stroke)
    {
        bool selecting = Caret != Mark;
        switch (stroke.Key)
        {
            case Key.Left or Key.Right:
                // In right-to-left text the two arrows swap: Left goes to higher indices.
                bool forward = stroke.Key == Key.Right != Bidi.IsRightToLeft(Text);
                bool collapses = selecting && !stroke.Shift;
                MoveTo(collapses ? (forward ? End : Start) : Step(forward, stroke.Control), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveTo(stroke.Key == Key.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, first selects the one character or word to delete, so
                // that Insert removes it.
                MoveTo(selecting ? Caret : Step(stroke.Key == Key.Delete, stroke.Control), select: true);
                Insert("");
                break;
            case Key.A when stroke.Control:
                (Mark, Caret) = (0, Text.Length);
                break;
            case Key.C when stroke.Control && selecting:
                Keyboard.WriteClipboard(Text[Start..End]);
                break;
            case Key.X when stroke.Control && selecting:
                Keyboard.WriteClipboard(Text[Start..End]);
                Insert("");
                break;
        }
    }

    /// <summary>
    /// Cuts at the last character start that fits: an emoji of two UTF-16 units with room for one
    /// is left out whole. Negative room finds no start, and the default 0 gives an empty text.
    /// </summary>
    private static string Cut(string text, int room) =>
        text.Length <= room ? text : text[..Array.FindLast(StringInfo.ParseCombiningCharacters(text), start => start <= room)];

    /// <summary>
    /// By word, the stops are the letters that follow a space: in "ab cd", forward from 0 gives 3,
    /// then the end, 5.
    /// </summary>
    private int Step(bool forward, bool byWord)
    {
        IEnumerable<int> stops = StringInfo.ParseCombiningCharacters(Text)
            .Where(start => !byWord || (start > 0 && Text[start - 1] == ' ' && Text[start] != ' '));
        return forward ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret, 0);
    }
}
