/*
 * Messages of the test tool, delivered by their type alone, so each needs a record of its own even
 * when it carries no data.
 */
namespace Rivuzav.DevTools;

public readonly record struct OpenToolEvent;

public readonly record struct OpenFastPassToolEvent(bool isShow);

public readonly record struct OpenAutoTestEvent(bool isShow);

public readonly record struct StartAutoTestEvent;

public readonly record struct StopAutoTestEvent;

public sealed record ShowTipEvent(string tipStr, float durationTime = 5);

public sealed record ShowStopReasonEvent(string reason);

public sealed record GetExceptionEvent(string message);
