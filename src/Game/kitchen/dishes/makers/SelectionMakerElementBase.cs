namespace Rivuzav.Kitchen;

/// <summary>The view of a selection maker.</summary>
public abstract class SelectionMakerElementBase : DishView
{
    protected SelectionMaker _mechine { get; private set; } = null!;

    public virtual void SetMechine(SelectionMaker maker) => _mechine = maker;

    public virtual void Locked()
    {
    }

    public abstract void OnIdle();

    public abstract void OnMaking();
}

/// <summary>A shredder whose blade shows while it works.</summary>
public sealed class SaladElement : SelectionMakerElementBase
{
    public Rig anim = null!;

    public override void OnIdle() => Hide(anim.Node);

    public override void OnMaking() => Play(anim, "animation", loop: true);
}
