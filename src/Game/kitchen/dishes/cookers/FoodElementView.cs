namespace Rivuzav.Kitchen;

/// <summary>One ingredient of a dish that is cooked whole, in its cooking, done or burnt look.</summary>
public sealed class FoodElementView : Component
{
    public int id;
    public Sprite[] rivuzavSps = [];
    public Sprite[] completeingSps = [];
    public Sprite[] overcookSps = [];

    /// <summary>Views that repeat this one's look.</summary>
    public FoodElementView[] sameViews = [];

    /// <summary>The food's three looks, handed over at once.</summary>
    public CookLooks Cooked
    {
        get => new(rivuzavSps, completeingSps, overcookSps);
        init => (rivuzavSps, completeingSps, overcookSps) = value;
    }

    public void SetRivuzav(int index) => Set(static view => view.rivuzavSps, index);

    public void SetComplete(int index) => Set(static view => view.completeingSps, index);

    public void SetOvercook(int index) => Set(static view => view.overcookSps, index);

    private void Set(Func<FoodElementView, Sprite[]> look, int index)
    {
        if (look(this) is not { Length: > 0 } sprites)
        {
            return;
        }

        Node.Need<Picture>().Sprite = sprites[index];
        foreach (FoodElementView same in sameViews)
        {
            same.Visible = true;
            same.Set(look, index);
        }
    }
}
