namespace Rivuzav.Core;

/// <summary>Hides a target while its own node is shown, and shows it otherwise.</summary>
public sealed class ActiveEvent : Component
{
    public Node target = null!;

    protected override void OnShow() => target.Visible = false;

    protected override void OnHide() => target.Visible = true;
}
