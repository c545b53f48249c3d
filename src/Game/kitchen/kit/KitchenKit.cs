using SkiaSharp;

namespace Rivuzav.Kitchen;

/// <summary>Builds the kitchen of the level being played. Groups stand in the order in which they are added.</summary>
public sealed partial class KitchenKit
{
    /// <summary>Where the level scene puts the table's centre.</summary>
    public static readonly Vector2 TablePosition = new(0, -188);

    private readonly TableMgr table = new Node("Table").Add<TableMgr>();
    private readonly List<Selection> dispensers = [];
    private readonly Spot root;

    public KitchenKit(KitchenArt art)
    {
        Art = art;
        root = new Spot(table.Node, art);
    }

    private KitchenArt Art { get; }

    public static ExtendFood Ingredient(int id) => GameLogic.Current.FoodConfig.foods[id];

    public static MechineInfo Machine(int id) => GameLogic.Current.MechineConfig.mechines[id];

    /// <summary>A permanent dispenser on the shelf. They are listed by ingredient, whatever order they are added in.</summary>
    public void Dispenser(int food, string look, float x, IIngredientReceiver receiver)
    {
        const float shelf = 712;
        Sprite[] looks = Art.Levels(look);
        Spot spot = Place(root, Ingredient(food).foodName, (x, shelf));
        Dispense(spot, spot.Touchable(Trimmed(looks[^1].Box)), food, looks, receiver);
    }

    /// <summary>Adds the bin and hands the finished kitchen over.</summary>
    public TableMgr Finish(float binX = 1205)
    {
        table.openSprite = KitchenArt.Shared("trash-open");
        table.closeSprite = KitchenArt.Shared("trash-closed");
        table.discardIcon = Place(root, "Trush", (binX, 711)).Touchable(new SKRect(-52, -104, 52, 0), table.closeSprite);
        table.selections = [.. dispensers.OrderBy(source => source.isTempSelection).ThenBy(source => source._food.id)];
        return table;
    }

    /// <summary>A child at a place of the screen, under a parent that lies at the table's centre.</summary>
    private static Spot Place(Spot parent, string name, (float X, float Y) place) =>
        parent.Child(name, place.X - Screen.Width / 2f, place.Y - Screen.Height / 2f + TablePosition.Y);

    /// <summary>A sprite's box without the margin that its ink and shadow take.</summary>
    private static SKRect Trimmed(SKRect box) =>
        SKRect.Inflate(box, -Math.Clamp((box.Width - 56) / 2, 0, 8), -Math.Clamp((box.Height - 56) / 2, -6, 6));

    private static void OnTap(Node node, Action action) =>
        node.Add(new WaveButton { waveScale = 0.08f, duration = 0.08f }).onClick += action;

    /// <summary>
    /// The touchable nodes of a stand, each painted at a level of its art, and placed for so many in use: the last ones,
    /// or the first ones of a maker's batch.
    /// </summary>
    private Spot[] Stations(Spot parent, string name, Stand stand, int level = 0, int inUse = 0, bool fromFirst = false)
    {
        Sprite[]? looks = stand.Art.Length > 0 ? Art.Levels(stand.Art) : null;
        return Array.ConvertAll(stand.PlacesFor(inUse, fromFirst), place =>
        {
            Spot spot = Place(parent, name, place);
            spot.Node.Scaled(stand.Scale);
            spot.Touchable(stand.Touch ?? Trimmed(looks![^1].Box), looks?[level]);
            return spot;
        });
    }

    private T Group<T>(T group, int machine, out Spot spot)
        where T : MechineMgr
    {
        group._mechineInfo = Machine(machine);
        spot = root.Child(group._mechineInfo.mechineName);
        return spot.Node.Add(group);
    }

    private Selection Dispense(Spot spot, Picture picture, int food, Sprite[] looks, IIngredientReceiver receiver)
    {
        var selection = spot.Node.Add(new Selection
        {
            targetGraphic = picture,
            _food = Ingredient(food),
            levelSprite = looks,
            onGetFood = receiver.OnGetFood,
        });
        OnTap(spot.Node, selection.OnClick);
        dispensers.Add(selection);
        return selection;
    }
}
