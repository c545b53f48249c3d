namespace Rivuzav.Kitchen;

/// <summary>The view of a machine that cooks a whole dish, which it composes from one piece for each ingredient.</summary>
public abstract class WholeDishElement : CookElementBase
{
    public Sprite[] mechineSps = [];

    public bool HasFood(int foodId) => _machine.currFood?.Has(foodId) ?? false;

    protected override void OnBound() => OwnPicture.Sprite = mechineSps[MechineIndex];

    /// <summary>Shows those pieces under a node that belong to the dish, in one look.</summary>
    protected void Compose(Node pieces, Action<FoodElementView, int> look)
    {
        pieces.Visible = true;
        foreach (FoodElementView piece in pieces.GetAllBelow<FoodElementView>(includeHidden: true))
        {
            if (!GameLogic.Current.FoodDatas.ContainsKey(piece.id))
            {
                DebugMgr.Log($"不存在食材存档数据:{piece.id}");
                piece.Visible = false;
                continue;
            }

            look(piece, Upgrades.SavedFoodLevel(piece.id));
            piece.Visible = HasFood(piece.id);
        }
    }
}

/// <summary>A grill for skewers.</summary>
public sealed class BBQMaker : WholeDishElement
{
    public Node ultraObj = null!;
    public Node cookSmoke = null!;
    public Node overcookSmoke = null!;

    protected override Node UltraDecoration => ultraObj;

    public override void OnIdle() => Hide(_machine.food, cookSmoke, overcookSmoke);

    public override void OnCook()
    {
        Show(cookSmoke);
        Compose(_machine.food, static (piece, level) => piece.SetRivuzav(level));
    }

    public override void OnComplete() => Compose(_machine.food, static (piece, level) => piece.SetComplete(level));

    public override void OnOvercooked()
    {
        Compose(_machine.food, static (piece, level) => piece.SetOvercook(level));
        Hide(cookSmoke);
        Show(overcookSmoke);
    }
}

/// <summary>A sushi roller, with one set of pieces for the rolling and another for the cut roll.</summary>
public sealed class RollElement : WholeDishElement
{
    public Node cookFood = null!;
    public Node completeFood = null!;
    public Rig cookAnim = null!;

    public override void OnIdle() => Hide(cookFood, completeFood);

    public override void OnCook()
    {
        Compose(cookFood, static (piece, level) => piece.SetRivuzav(level));
        Play(cookAnim, "animation", loop: true);
    }

    public override void OnComplete()
    {
        Hide(cookFood);
        Compose(completeFood, static (piece, level) => piece.SetComplete(level));
    }

    public override void OnOvercooked() => Compose(completeFood, static (piece, level) => piece.SetOvercook(level));
}
