namespace Rivuzav.Kitchen;

/// <summary>
/// A beach shack: saffron rice simmers slowly in wide pans while prawns sear fast on the plancha, and both meet on the serving
/// pans with mussels and lemon; juice is pressed on its own and smoothies come from the blender by the batch. The long rice and
/// the quick prawns run on two clocks.
/// </summary>
internal static class PlayaDorada
{
    private const string Bundle = "restaurants/res22";

    private const int Rice = 0, Prawns = 1, Mussels = 2, Lemon = 3, Juice = 4, Smoothie = 5;
    private const int Pan = 0, Plancha = 1, Dish = 2, Press = 3, Blender = 4;

    private static readonly KitchenArt Art = new("restaurants/paella");

    private static readonly (int, string)[] Paellas =
    [
        (Rice, "food/rice-plated"),
        (Mussels, "food/mussels"),
        (Prawns, "food/prawns"),
        (Lemon, "food/lemon"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var press = new Stand("machines/press", (136, 570)) { Timer = new(36, -68), TimerScale = 0.6f };
        kit.JuicePress(Press, Juice, press);

        var blender = new Stand("", (304, 600)) { Touch = new(-44, -166, 44, 0), Timer = new(44, -142), TimerScale = 0.6f };
        PlateMaker smoothies = kit.Maker("Blender", Blender, Smoothie, blender, sound: "blend", view: spot => new Blender1
        {
            anim = spot.Rig("blender"),
        });
        kit.Portions(smoothies, new Stand("food/smoothie", (374, 600), (426, 600), (478, 600)) { Touch = new(-26, -120, 26, 4) });

        var dishRow = new Stand("machines/dish", (600, 480), (736, 480), (600, 558), (736, 558));
        PlateMechineMgr dishes = kit.Plates(Dish, [Rice], dishRow.Centred(), Paellas);

        var planchaRow = new Stand("machines/plancha", (884, 452), (884, 558)) { Timer = new(48, -30), TimerScale = 0.55f };
        MechineMgr planchas = kit.Cookers(Plancha, Prawns, planchaRow, spot => PanView(spot, "machines/plancha", "prawn", Prawns, -8));

        var panRow = new Stand("machines/pan", (1042, 454), (1192, 454), (1117, 556))
        {
            Timer = new(76, -26),
            TimerScale = 0.75f,
            Scale = 0.75f,
        };
        MechineMgr pans = kit.Cookers(Pan, Rice, panRow, spot => PanView(spot, "machines/pan", "rice", Rice, 0));

        pans.Feeds(dishes);
        planchas.Feeds(dishes);
        kit.Dispenser(Lemon, "food/lemon-supply", 330, dishes);
        kit.Dispenser(Mussels, "food/mussel-supply", 520, dishes);
        kit.Dispenser(Prawns, "food/prawn-supply", 800, planchas);
        kit.Dispenser(Rice, "food/rice-supply", 1000, pans);
        return kit.Finish();
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Plated(Dish, "machines/dish", 0.62f, 4, Paellas)
        .Dish(1f, 24, (Juice, "food/juice"))
        .Dish(0.5f, 30, (Smoothie, "food/smoothie"))
        .Finish();

    /// <summary>
    /// The food lies in the pan as one figure for its upgrade: it simmers, rests done and chars. Steam rises while it cooks,
    /// smoke once it burns.
    /// </summary>
    private static SeaRiceCooker PanView(Spot spot, string machine, string food, int ingredient, float lift)
    {
        int level = KitchenKit.Ingredient(ingredient).Level();
        Spot cooking = spot.Child("CookSmoke");
        cooking.Sizzle(0, lift, 0.8f);
        cooking.Steam(0, lift - 24);
        return new SeaRiceCooker
        {
            mechineImg = spot.Node.Need<Picture>(),
            mechineSps = Art.Levels(machine),
            food = spot.Rig($"{food}{level + 1}", 0, lift),
            cookSmoke = cooking.Node,
            smoke = spot.Smoke(0, lift - 32),
            ultraCook = spot.UltraBadge(-44, 20),
        };
    }
}
