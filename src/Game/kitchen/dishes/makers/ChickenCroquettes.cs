namespace Rivuzav.Kitchen;

/// <summary>A fryer whose croquettes and steam show only while a batch fries.</summary>
public sealed class ChickenCroquettes : PlateMakeElementBase
{
    public Node food = null!;
    public Node smoke = null!;

    public override void SetLocked() => Visible = false;

    public override void Idle() => Hide(food, smoke);

    public override void Making() => Show(food, smoke);
}
