/*
 * Translates SDL's key, text and composition events into reports to Keyboard, and ties Keyboard's
 * clipboard to the system's. Handle takes one event at a time and passes over those it has no case
 * for. FollowTextField works the other way, from engine to system: it compares the field's area
 * with the one it last acted on, and starts, moves or stops SDL's text input when they differ.
 */
namespace Rivuzav.Desktop;

/// <summary>Reports keys and typed text to the engine, and connects it to the input method and the clipboard.</summary>
internal sealed unsafe class KeyboardInput
{
    /// <summary>
    /// A key that is not listed is dropped as a stroke, though a character it types still arrives
    /// as text input. Both Enter keys give the same Key.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
    };

    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    private readonly DesktopWindow window;
    /// <summary>
    /// The area last passed on to SDL. Null means that no field takes text, which is also how it
    /// starts.
    /// </summary>
    private Area? textArea;

    public KeyboardInput(DesktopWindow window)
    {
        this.window = window;
        Keyboard.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            // A held key comes again as repeated key-down events, and each is reported as a new
            // stroke.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(input.key.key, out Key key):
                SDL_Keymod held = input.key.mod;
                Keyboard.ReportKey(new KeyStroke(key, (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0, (held & Shortcut) != 0));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.ReportComposition(input.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps text input on only while a field takes it, with the input method's candidates beside that field.</summary>
    public void FollowTextField()
    {
        if (Keyboard.TextArea == textArea)
        {
            return;
        }

        textArea = Keyboard.TextArea;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // Layout heights grow upwards and window heights downwards, so the field's top left corner
        // is its smallest X with its largest Y.
        Vector2 topLeft = Screen.ToWindow(new Vector2(area.Min.X, area.Max.Y), window.Size);
        Vector2 size = area.Size * Screen.ScaleIn(window.Size.X, window.Size.Y);
        var place = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        // Set before text input starts, so that the input method opens beside the right field.
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}
