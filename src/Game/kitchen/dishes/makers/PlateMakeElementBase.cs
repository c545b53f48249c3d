/*
 * Defines the state hooks of a plate maker's view, of which only Idle must be overridden.
 */
namespace Rivuzav.Kitchen;

/// <summary>The view of a plate maker.</summary>
public abstract class PlateMakeElementBase : DishView
{
    public PlateMaker _mechine = null!;

    /// <summary>
    /// Throws until _mechine is assigned, so assign it before any hook that reads this.
    /// </summary>
    protected int MechineIndex => _mechine.MechineIndex;

    public virtual void Init()
    {
    }

    public virtual void SetLocked()
    {
    }

    public abstract void Idle();

    public virtual void Making()
    {
    }
}
