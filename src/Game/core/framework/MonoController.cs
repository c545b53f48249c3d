namespace Rivuzav.Core;

/// <summary>The component behind <see cref="MonoMgr"/>, and the game's reaction to losing the window or being closed.</summary>
public sealed class MonoController : Component
{
    internal Action? onUpdateHandle;

    protected override void Update()
    {
        foreach (Action callback in Delegate.EnumerateInvocationList(onUpdateHandle))
        {
            Guard.Run(callback);
        }
    }
}
