namespace Rivuzav.Core;

/// <summary>
/// A bubble that starts hidden and, two seconds after each showing, hides again and switches its parent's toggle off.
/// </summary>
public sealed class AutoDeactivate : Component
{
    private const float ShownSeconds = 2;

    private float timer;

    protected override void OnShow() => timer = 0;

    protected override void OnStart() => Visible = false;

    protected override void Update()
    {
        timer += Clock.Delta;
        if (timer >= ShownSeconds)
        {
            Node.Parent?.Get<Toggle>()?.IsOn = false;
            Visible = false;
        }
    }
}
