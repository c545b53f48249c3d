namespace Rivuzav.Engine;

public sealed partial class TextField
{
    private static TextField? focused;

    /// <summary>Takes the keyboard, from another field if need be.</summary>
    public void Focus()
    {
        if (IsFocused || !Interactable || !IsActive)
        {
            return;
        }

        focused?.EndEdit();
        focused = this;
        Keyboard.KeyPressed += OnKey;
        Keyboard.TextTyped += OnText;
        Keyboard.Composing += OnComposing;
        Keyboard.TextArea = Node.ScreenRect;
        Show();
    }

    /// <summary>Gives up the keyboard and raises <see cref="EditEnded"/>, if the field had it.</summary>
    public void EndEdit()
    {
        if (Release())
        {
            EditEnded?.Invoke(Text);
        }
    }

    /// <summary>
    /// Ends the edit when a press lands outside the field. It runs before that press is handed on, so that a Save button
    /// sees the finished edit.
    /// </summary>
    internal static void NoticePress(Node? pressed)
    {
        if (focused is { } field && pressed?.IsWithin(field.Node) != true)
        {
            Guard.Run(field.EndEdit);
        }
    }

    internal static void Reset() => focused = null;

    protected override void OnHide() => Release();

    protected override void LateUpdate()
    {
        if (!Interactable)
        {
            EndEdit();
        }
        else if (IsFocused)
        {
            Keyboard.TextArea = Node.ScreenRect;
        }
    }

    private bool Release()
    {
        if (!IsFocused)
        {
            return false;
        }

        focused = null;
        Keyboard.KeyPressed -= OnKey;
        Keyboard.TextTyped -= OnText;
        Keyboard.Composing -= OnComposing;
        Keyboard.TextArea = null;
        SetQuietly(Text);
        return true;
    }

    private void OnKey(KeyStroke stroke)
    {
        // While it composes, the keys belong to the input method.
        if (composition.Length > 0)
        {
            return;
        }

        switch (stroke.Key)
        {
            case Key.Enter:
                EndEdit();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape or Key.Tab:
                EndEdit();
                break;
            case Key.V when stroke.Control:
                OnText(Keyboard.ReadClipboard());
                break;
            case Key.Up or Key.Down:
                MoveByLine(stroke.Key == Key.Up ? -1 : 1, stroke.Shift);
                break;
            default:
                string before = Text;
                editor.Press(stroke);
                Show();
                Report(before);
                break;
        }
    }

    private void OnText(string typed)
    {
        string before = Text;
        string oneLine = typed.ReplaceLineEndings(" ");
        string accepted = string.Concat(oneLine.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        composition = "";
        bool fitted = accepted.Length == 0 || editor.Insert(accepted);
        Show();
        Report(before);
        if (!fitted)
        {
            Overflowed?.Invoke();
        }
    }

    private void OnComposing(string unfinished)
    {
        composition = unfinished;
        Show();
    }
}
