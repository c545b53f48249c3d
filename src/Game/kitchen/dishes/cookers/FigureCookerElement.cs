namespace Rivuzav.Kitchen;

/// <summary>
/// A cooker drawn whole by one figure whose animations follow the machine's upgrade. A burnt dish keeps its last look under
/// the smoke.
/// </summary>
public abstract class FigureCookerElement : CookElementBase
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
