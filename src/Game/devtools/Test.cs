namespace Rivuzav.DevTools;

/// <summary>Shows on the standard output that its scene has started.</summary>
public sealed class Test : Component
{
    protected override void OnStart() => Console.WriteLine(nameof(Test));
}
