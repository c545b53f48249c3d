/*
 * Turns mouse events from window coordinates into reports to Pointer in layout units. Each event
 * it handles goes through MoveTo first, so the engine knows where the pointer is before it hears
 * of a press, a release or a turn of the wheel.
 */
namespace Rivuzav.Desktop;

/// <summary>Reports the mouse to the engine, in the layout units of the screen between the bars.</summary>
internal sealed class PointerInput(DesktopWindow window)
{
    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(input.motion.x, input.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when input.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                HandleButton(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                MoveTo(input.wheel.mouse_x, input.wheel.mouse_y);
                Pointer.ReportWheel(new Vector2(input.wheel.x, input.wheel.y));
                break;
        }
    }

    private void HandleButton(in SDL_MouseButtonEvent button)
    {
        bool isSecond = button.Button == SDLButton.SDL_BUTTON_RIGHT;
        Vector2 position = MoveTo(button.x, button.y);
        // A release is reported wherever it happens, or a button pressed on the screen and let go
        // over a bar would stay held. A press counts only inside the screen.
        if (!button.down)
        {
            Pointer.ReportRelease(isSecond);
        }
        else if (Screen.Rect.Contains(position))
        {
            Pointer.ReportPress(isSecond);
        }
    }

    private Vector2 MoveTo(float x, float y)
    {
        Vector2 position = Screen.FromWindow(new Vector2(x, y), window.Size);
        Pointer.ReportMove(position);
        return position;
    }
}
