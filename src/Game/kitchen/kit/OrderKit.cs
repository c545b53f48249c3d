namespace Rivuzav.Kitchen;

/// <summary>Builds the picture of one ordered dish, with a layer for every ingredient of the restaurant.</summary>
public sealed class OrderKit(KitchenArt art)
{
    public const float CellHeight = 68;

    private readonly CustomerFood order = Kit.Root<CustomerFood>(92, CellHeight);

    /// <summary>Layers, bottom first, that share a pivot so far below the cell's centre.</summary>
    public OrderKit Dish(float scale, float drop, params (int Food, string Art)[] layers) => Dish(scale, drop, 0, layers);

    public OrderKit Dish(float scale, float drop, float degrees, params (int Food, string Art)[] layers)
    {
        foreach ((int food, string look) in layers)
        {
            Layer(scale, drop).Turned(degrees).Add(new FoodUnit { id = food, foodSprites = art.Levels(look) });
        }

        return this;
    }

    /// <summary>The same on a machine's plate, which shows with the first layer.</summary>
    public OrderKit Plated(int machine, string plate, float scale, float drop, params (int Food, string Art)[] layers)
    {
        var unit = Layer(scale, drop).Add(new PlateUnit { id = machine, levelSprites = art.Levels(plate) });
        Dish(scale, drop, layers);
        order.Node.Children[^layers.Length].Add(new PlateBinder { plate = unit });
        return this;
    }

    public CustomerFood Finish()
    {
        order.mask = order.Node.Picture("Mask", KitchenArt.Shared("served"), 40, 40).Node;
        order.dishIcon = order.Node.Picture("DishIcon", Util.LoadRewardIcon("Dish")!).Node;
        order.dishIcon.Trail("xx");
        return order;
    }

    private Node Layer(float scale, float drop) => order.Node.Cutout("Layer", (Sprite?)null).At(0, -drop).Scaled(scale).Node;
}
