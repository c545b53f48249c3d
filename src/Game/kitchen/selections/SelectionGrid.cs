/*
 * Stores what machines have made until it is used. OnCreate collects the slots and shows as many
 * as are owned, and OnGetFood then fills the first one that suits. A slot's own visibility means
 * that it is bought, and that of its graphic means that it is full.
 */
namespace Rivuzav.Kitchen;

/// <summary>A row of slots, each for one ingredient, that machines fill with what they have made.</summary>
public sealed class SelectionGrid : Component, IIngredientReceiver
{
    public MechineInfo _mechineInfo = null!;
    public Picture[] targetImages = [];
    public Sprite[] mechineSps = [];
    public Selection[] _selections = [];

    public Selection? FreeSlotFor(ExtendFood food) =>
        Array.Find(_selections, slot => slot.Visible && !slot.targetGraphic.Visible && slot._food.id == food.id);

    public void OnGetFood(MechineBase? mechineFrom, int level, ExtendFood food, Node? obj)
    {
        // With no free slot nothing is released, so the machine keeps its food.
        if (FreeSlotFor(food) is { } slot)
        {
            slot.targetGraphic.Visible = true;
            Deliveries.Release(mechineFrom, null);
        }
    }

    protected override void OnCreate()
    {
        _selections = [.. Node.GetAllBelow<Selection>()];
        foreach ((int index, Selection slot) in _selections.Index())
        {
            // Needs a target image for each slot found, or the index runs out of range.
            targetImages[index].Sprite = mechineSps[_mechineInfo.Level()];
            slot.targetGraphic.Visible = false;
            slot.Visible = index < _mechineInfo.Owned();
        }
    }
}
