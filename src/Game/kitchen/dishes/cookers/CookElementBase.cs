namespace Rivuzav.Kitchen;

/// <summary>The view of a cooking machine.</summary>
public abstract class CookElementBase : DishView
{
    protected CookMechine _mechine { get; private set; } = null!;

    /// <summary>The same machine, for the views of those that cook whole dishes.</summary>
    protected FoodCookMachine _machine => (FoodCookMachine)_mechine;

    protected int FoodIndex => _mechine.FoodIndex;

    protected int MechineIndex => _mechine.MechineIndex;

    /// <summary>What marks the station for as long as the ultra cooker applies, if anything does.</summary>
    protected virtual Node? UltraDecoration => null;

    /// <summary>Whether binding hides the ultra decoration. The views that leave it alone keep it as the layout made it.</summary>
    protected virtual bool HidesUltraOnBinding => true;

    public void SetMechine(CookMechine mechine)
    {
        _mechine = mechine;
        if (HidesUltraOnBinding)
        {
            Hide(UltraDecoration);
        }

        OnBound();
    }

    public virtual void OnLocked() => Visible = false;

    public abstract void OnIdle();

    public abstract void OnCook();

    public abstract void OnComplete();

    public abstract void OnOvercooked();

    /// <summary>The ultra cooker was switched while the food is done.</summary>
    public virtual void OnSetUltraCooker(bool isUltraCooker)
    {
        _mechine.progress.Visible = !isUltraCooker;
        RefreUltraCookerView(isUltraCooker);
    }

    /// <summary>The machines' manager refreshed the ultra cooker. Views that draw more than a decoration for it redraw here.</summary>
    public virtual void RefreUltraCookerView(bool isUltraCooker) => UltraDecoration?.Visible = isUltraCooker;

    protected virtual void OnBound()
    {
    }
}
