using SkiaSharp;

namespace Rivuzav.Kitchen;

/// <summary>
/// A node of a kitchen and the parts that can be put on it. Offsets count from its pivot with y down, as in the art.
/// </summary>
public sealed class Spot(Node node, KitchenArt art)
{
    public Node Node => node;

    public Spot Child(string name, float x = 0, float y = 0, float scale = 1) =>
        new(node.AddChild(name).At(node.Pivot, x, -y).Scaled(scale), art);

    /// <summary>Gives the node a picture of its own, drawn around the pivot.</summary>
    public Picture Paint(Sprite? sprite = null) =>
        node.Add(new Picture { Sprite = sprite, AtOrigin = true, BlocksPointer = false });

    /// <summary>Paints the node and lets it take taps in a box around its pivot. Do this before adding parts.</summary>
    public Picture Touchable(SKRect box, Sprite? sprite = null)
    {
        node.Sized(box.Width, box.Height).Pivoted(new Vector2(-box.Left / box.Width, box.Bottom / box.Height));
        return Paint(sprite).Blocking();
    }

    public Picture Picture(float x = 0, float y = 0, Sprite? sprite = null, string name = "Food") =>
        Child(name, x, y).Paint(sprite);

    public Rig Rig(string name, float x = 0, float y = 0, float scale = 1) =>
        Child(Path.GetFileName(name), x, y, scale).Node.Add(new Rig { Data = art.Rig(name) });

    /// <summary>A rig that loops its one animation.</summary>
    public Node Effect(string rig, float x = 0, float y = 0, float scale = 1)
    {
        Rig effect = Rig(rig, x, y, scale);
        effect.Play("animation", loop: true);
        return effect.Node;
    }

    public Node Steam(float x, float y) => Effect("kitchen/steam", x, y);

    public Node Smoke(float x, float y, float scale = 0.85f) => Effect("kitchen/smoke", x, y, scale);

    public Node Sizzle(float x = 0, float y = 0, float scale = 1) => Effect("restaurants/sizzle", x, y, scale);

    public Node UltraBadge(float x, float y) => Child("Ultra", x, y, 0.8f).Paint(KitchenArt.Shared("ultra-badge")).Node;

    /// <summary>A figure beside this station that its whole group shares, and that plays what the table is asked for.</summary>
    public Rig TableFigure(string rig, float y = 0)
    {
        Rig figure = new Spot(node.Parent!, art).Rig(rig, 0, y);
        node.Parent!.Add(new AnimChecker { anim = figure });
        return figure;
    }

    /// <summary>
    /// The usual view of a pot or pan, whose food is the sprites FOOD-cooking, FOOD-done and FOOD-burnt at a height.
    /// </summary>
    public T Pot<T>(string machine, string food, float y, bool sizzles = true)
        where T : PotElement, new() => new()
        {
            mechineSps = art.Levels(machine),
            Cooked = art.Cooked(food),
            food = Picture(0, y),
            oil = sizzles ? Sizzle(0, y + 4) : null,
            cookSmoke = Steam(0, y - 16),
            overcookSmoke = Smoke(0, y - 30),
            ultraCook = UltraBadge(-52, y + 24),
        };

    /// <summary>One picture for each ingredient that a dish here can hold, bottom first.</summary>
    public void Toppings(IEnumerable<(int Food, string Art)> layers)
    {
        foreach ((int food, string look) in layers)
        {
            Picture layer = Child(KitchenKit.Ingredient(food).foodName).Paint();
            layer.Node.Add(new FoodUnit { id = food, foodSprites = art.Levels(look) });
        }
    }

    /// <summary>The pieces of a dish that is cooked whole, from the sprites ART-cooking, ART-done and ART-burnt.</summary>
    public Spot Pieces(string name, float y, params (int Food, string Art)[] layers)
    {
        Spot dish = Child(name, 0, y);
        foreach ((int food, string look) in layers)
        {
            dish.Picture().Node.Add(new FoodElementView
            {
                id = food,
                Cooked = art.Cooked(look),
            });
        }

        return dish;
    }

    /// <summary>A kitchen timer: its frame and the dial that fills.</summary>
    internal (Picture Frame, Picture Dial) Timer(Vector2 place, float scale)
    {
        Spot timer = Child("Timer", place.X, place.Y, scale);
        Picture frame = timer.Paint(KitchenArt.Shared("timer-cook"));
        Picture dial = timer.Picture(sprite: KitchenArt.Shared("timer-fill-green"), name: "Fill");
        dial.FillMode = FillMode.Radial;
        timer.Picture(sprite: KitchenArt.Shared("timer-ticks"), name: "Ticks");
        return (frame, dial);
    }
}
