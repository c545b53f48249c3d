namespace Rivuzav.Kitchen;

/// <summary>The view of a drink machine.</summary>
public abstract class DrinkElementBase : DishView
{
    protected DrinkMechine _mechine { get; private set; } = null!;

    protected int FoodIndex => _mechine.FoodIndex;

    protected int MechineIndex => _mechine.MechineIndex;

    /// <summary>The picture of the whole row of machines.</summary>
    protected Picture GroupPicture => Node.Parent!.Need<Picture>();

    public void SetMechine(DrinkMechine mechine)
    {
        _mechine = mechine;
        OnBound();
    }

    /// <summary>Runs only before the first brew.</summary>
    public abstract void OnIdle();

    public abstract void OnCook();

    public abstract void OnComplete();

    protected abstract void OnBound();

    /// <summary>Spreads the owned machines out. Row n holds the places of n + 1 machines, the first to be owned first.</summary>
    protected void Place(Vector2[][] layout) => Place(layout, Node.Parent!.Need<MechineMgr>()._mechineInfo.Row().count - 1);

    /// <summary>Spreads the machines out by a row of the layout chosen otherwise, such as by the machine's level.</summary>
    protected void Place(Vector2[][] layout, int row)
    {
        var group = Node.Parent!.Need<MechineMgr>();
        Vector2[] places = layout[Math.Clamp(row, 0, layout.Length - 1)];
        for (int k = 1; k <= places.Length; k++)
        {
            group._mechines[^k].Node.Position = places[k - 1];
        }
    }
}
