namespace Rivuzav.Kitchen;

/// <summary>The view of a mixer, which follows the level of its base ingredient.</summary>
public abstract class FoodMixElementBase : DishView
{
    public abstract void SetMachine(int level);
}

/// <summary>A board with a bare skewer on it.</summary>
public sealed class BBQMix : FoodMixElementBase
{
    public TargetItem[] targetItems = [];

    public override void SetMachine(int level) =>
        Array.ForEach(targetItems, item => Show(item.targetImg, item.levelImages[level]));

    public sealed record TargetItem(Picture targetImg, Sprite[] levelImages);
}

/// <summary>A mat with a sheet of rice on it.</summary>
public sealed class OnigiriElement : FoodMixElementBase
{
    private const int Levels = 3;

    public Picture[] targetGraphes = [];

    /// <summary>The three looks of the first picture, then those of the next.</summary>
    public Sprite[] levelSps = [];

    public override void SetMachine(int level)
    {
        foreach ((int index, Picture picture) in targetGraphes.Index())
        {
            Show(picture, levelSps[level + Levels * index]);
        }
    }
}
