namespace Rivuzav.Engine;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    FixedStep,
    Update,
    FrameEnd,
}
