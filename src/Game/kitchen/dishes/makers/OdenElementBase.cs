/*
 * Idle sets both pictures, the pot by upgrade level and the skewers by FoodIndex; Making stays the
 * inherited no-op.
 */
namespace Rivuzav.Kitchen;

/// <summary>A pot that always simmers with skewers.</summary>
public sealed class OdenElementBase : PlateMakeElementBase
{
    public Picture foodImg = null!;
    public Sprite[] levelSps = [];
    public Sprite[] foodSps = [];

    public override void Idle()
    {
        OwnPicture.Sprite = levelSps[MechineIndex];
        Show(foodImg, foodSps[_mechine.FoodIndex]);
    }
}
