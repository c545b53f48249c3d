using System.Runtime.InteropServices;
using Rivuzav.Core;

namespace Rivuzav.Desktop;

/// <summary>Runs the game in a window until the player closes it.</summary>
internal sealed unsafe class DesktopHost(DesktopWindow window) : IDisposable
{
    private const string IconSprite = "ui/chef/head";

    /// <summary>How long a paused game sleeps before it looks whether it was told to end.</summary>
    private const int PausedWaitMilliseconds = 200;

    private readonly PointerInput pointer = new(window);
    private readonly KeyboardInput keyboard = new(window);
    private readonly GameView view = new(window);
    private readonly FramePacer pacer = new();
    private AudioDevice? audio;
    private bool isUnfocused;
    private bool isMinimised;
    private volatile bool isClosing;

    public event Action? FrameShown;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);

        Outside.Device.Graphics = window.Graphics;
        App.PixelScale = Screen.ScaleIn(window.Pixels.Width, window.Pixels.Height);
        Boot.Start(TimeProvider.System, Random.Shared.Next(), headless: false);
        App.Frame(0);
        view.Draw();

        // The first scene opens the start screen in the next frame. What that picture can do without comes after it.
        pacer.Restart();
        RunFrame();
        audio = AudioDevice.Open();
        window.SetIcon(Sprites.Get(IconSprite));
        while (!isClosing && !App.WantsToQuit)
        {
            RunFrame();
        }

        window.Hide();
        Boot.Stop();
    }

    public void Dispose()
    {
        audio?.Dispose();
        view.Dispose();
    }

    private void RunFrame()
    {
        if (App.IsPaused)
        {
            SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
            pacer.Restart();
        }

        float seconds = pacer.NextFrame(App.TargetFrameRate);
        bool spoiled = HandleEvents();
        bool needsRedraw = spoiled || view.IsResizing;
        if (!view.IsResizing)
        {
            App.Frame(seconds);
            keyboard.FollowTextField();
        }

        if (!isMinimised && (needsRedraw || !App.IsPaused))
        {
            view.Draw(spoiled);
            FrameShown?.Invoke();
        }
    }

    /// <summary>Takes every waiting event, and tells whether one of them spoiled the window's picture.</summary>
    private bool HandleEvents()
    {
        bool isSpoiled = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    isUnfocused = next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                    FollowAttention();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    isMinimised = next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    FollowAttention();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    isSpoiled = true;
                    break;
                case var _ when !App.IsPaused:
                    pointer.Handle(next);
                    keyboard.Handle(next);
                    break;
            }
        }

        return isSpoiled;
    }

    private void FollowAttention()
    {
        bool paused = isUnfocused || isMinimised;
        if (paused)
        {
            // The window will not hear of the release of a button that is held now.
            Pointer.ReportCancel();
        }

        audio?.SetPaused(paused);
        App.SetPaused(paused);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way, in case the first one finds it stuck.
        signal.Cancel = !isClosing;
        isClosing = true;
    }
}
