namespace Rivuzav.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Show,
    Start,
    Update,
    LateUpdate,
    Hide,
    Destroy,
    Pause,
    Resume,
    Quit,
}
