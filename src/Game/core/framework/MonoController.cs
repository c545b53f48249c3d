/*
 * Runs the callbacks that MonoMgr collects in onUpdateHandle once a frame, and saves the game when
 * the app is paused or quits.
 */
namespace Rivuzav.Core;

/// <summary>The component behind <see cref="MonoMgr"/>, and the game's reaction to losing the window or being closed.</summary>
public sealed class MonoController : Component
{
    internal Action? onUpdateHandle;

    private static SaveManager Saves => GameManager.Instance.SaveManager;

    protected override void Update()
    {
        // Callbacks are called singly, since an exception in a combined Invoke would skip the
        // rest; those added or removed meanwhile count from the next frame.
        foreach (Action callback in Delegate.EnumerateInvocationList(onUpdateHandle))
        {
            Guard.Run(callback);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            Saves.UpdateEnergy();
            return;
        }

        // The time is stamped before SaveGameData, so that it is set when the save is made.
        Saves.TimeData.lastGameTime = Clock.Now;
        Guard.Run(() => FirebaseManager.UpdateUserData());
        Saves.SaveGameData();
    }

    protected override void OnAppQuit()
    {
        Saves.TimeData.lastGameTime = Clock.Now;
        Saves.SaveGameData();
        OrvaneSdk.Instance.SetEndGameEvent();
    }
}
