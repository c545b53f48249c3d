namespace Rivuzav.Kitchen;

/// <summary>A pan whose batch and its steam show only while the batch is made.</summary>
public sealed class CassavaPieElement : PlateMakeElementBase
{
    public Node foodObj = null!;
    public Node smoke = null!;

    public override void SetLocked() => Visible = false;

    public override void Idle() => Hide(foodObj, smoke);

    public override void Making() => Show(foodObj, smoke);
}
