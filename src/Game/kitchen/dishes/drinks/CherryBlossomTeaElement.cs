/*
 * Swaps a single cup picture between its default and finished looks by FoodIndex; binding also
 * dresses the shared tray.
 */
namespace Rivuzav.Kitchen;

/// <summary>A cup on a tea tray.</summary>
public sealed class CherryBlossomTeaElement : DrinkElementBase
{
    /// <summary>
    /// With two cups owned, the last of the group's _mechines takes (-61.2, -127.2) and the one
    /// before it (-31.5, -76).
    /// </summary>
    private static readonly Vector2[][] Places =
    [
        [new(-46.9f, -102.2f)],
        [new(-61.2f, -127.2f), new(-31.5f, -76)],
        [new(-39.5f, -127.2f), new(-9.3f, -76), new(-73.5f, -84.8f)],
    ];

    public Sprite[] mechineSps = [];
    public Sprite[] cupSps = [];
    public Sprite[] defaultSps = [];

    public override void OnIdle() => OwnPicture.Sprite = defaultSps[FoodIndex];

    public override void OnCook() => OnIdle();

    public override void OnComplete() => OwnPicture.Sprite = cupSps[FoodIndex];

    protected override void OnBound()
    {
        GroupPicture.Sprite = mechineSps[MechineIndex];
        Place(Places);
    }
}
