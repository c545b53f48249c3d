/*
 * Draws the field's state and turns screen positions into caret positions. PointAt and MoveByLine
 * ask the label's layout for an index, move the editor there and call Show. Show writes the label
 * first, since the caret and selection boxes are measured on the new layout, and then scrolls to
 * the caret.
 */
using SkiaSharp;

namespace Rivuzav.Engine;

public sealed partial class TextField
{
    private readonly Node view;
    private readonly CaretMarks marks;

    private void PointAt(Vector2 screen, bool select)
    {
        if (IsFocused && composition.Length == 0)
        {
            Vector2 local = Label.Node.ToLocal(screen);
            Area rect = Label.Node.Rect;
            // The layout measures y downwards from the top edge, the node upwards, hence the
            // subtraction from Max.Y.
            editor.MoveTo(Label.Layout.IndexAt(new SKPoint(local.X - rect.Min.X, rect.Max.Y - local.Y)), select);
            Show();
        }
    }

    private void MoveByLine(int lines, bool select)
    {
        SKRect caret = Label.Layout.CaretAt(editor.Caret);
        // Aims at the middle of the neighbouring line, one caret height away.
        editor.MoveTo(Label.Layout.IndexAt(new SKPoint(caret.Left, caret.MidY + (lines * caret.Height))), select);
        Show();
    }

    private void Show()
    {
        bool composing = composition.Length > 0;
        // An unfinished composition is only shown in place of the selection; the editor's text
        // stays as it was.
        Label.Text = composing ? Text[..editor.Start] + composition + Text[editor.End..] : Text;
        Placeholder.Visible = Label.Text.Length == 0;
        marks.Enabled = IsFocused;
        if (!IsFocused)
        {
            Label.Node.Position = Vector2.Zero;
            return;
        }

        int end = composing ? editor.Start + composition.Length : editor.End;
        SKRect caret = Label.Layout.CaretAt(composing ? end : editor.Caret);
        marks.Set(caret, Label.Layout.BoxesOf(editor.Start, end), composing, Label.Color);
        ScrollTo(caret);
    }

    // Scrolls no further than it must, and back again as the text shrinks.
    private void ScrollTo(SKRect caret)
    {
        Vector2 room = view.Rect.Size;
        Node text = Label.Node;
        if (Label.Wrap)
        {
            text.Y = Math.Min(text.Y, Math.Max(0, Label.PreferredHeight - room.Y));
            text.Y = Math.Max(Math.Min(text.Y, caret.Top), caret.Bottom - room.Y);
        }
        else
        {
            float hidden = Math.Max(0, Label.PreferredWidth + CaretMarks.Width - room.X);
            text.X = Math.Clamp(text.X, -hidden, hidden);
            // Moves only if the caret would be out of view: with room 100, a caret 2 wide and its
            // left at 150, X becomes at most -52.
            text.X = Math.Min(Math.Max(text.X, -caret.Left), room.X - CaretMarks.Width - caret.Left);
        }
    }
}
