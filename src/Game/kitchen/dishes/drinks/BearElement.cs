namespace Rivuzav.Kitchen;

/// <summary>A stein under one of the beer keg's taps. The keg stands behind them, and spreads the owned steins out.</summary>
public sealed class BearElement : CokeElement
{
    private static readonly Vector2[][] Places =
    [
        [new(13, -22.5f)],
        [new(-19.5f, -22.5f), new(39, -22.5f)],
        [new(-39.2f, -22.5f), new(10.8f, -22.5f), new(57.6f, -22.5f)],
    ];

    protected override void OnBound()
    {
        base.OnBound();
        GroupPicture.Sprite = levelSprite[MechineIndex];
        Place(Places);
    }
}
