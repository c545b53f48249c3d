namespace Rivuzav.Kitchen;

/// <summary>
/// A griddle that is one animated figure by the machine's level, pan and crêpe together. A burnt crêpe keeps its last
/// look under its smoke.
/// </summary>
public sealed class RuskMechine : CookElementBase
{
    public Node smoke = null!;
    public Node completeSmoke = null!;
    public Rig anim = null!;

    private int Level => MechineIndex + 1;

    public override void OnIdle()
    {
        Visible = true;
        Hide(smoke, completeSmoke);
        Play(anim, $"Uncook{Level}", loop: false);
    }

    public override void OnCook() => Play(anim, $"Rivuzav{Level}", loop: true);

    public override void OnComplete()
    {
        Show(completeSmoke);
        Play(anim, $"Done{Level}", loop: true);
    }

    public override void OnOvercooked()
    {
        Hide(completeSmoke);
        Show(smoke);
    }
}
