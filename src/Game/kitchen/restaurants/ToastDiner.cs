/*
 * Builds the play table and the order box of a restaurant that serves toast and coffee. Table sets
 * up the stations on one KitchenKit: bread goes from its box to the toasters and on to the plates,
 * while cheese, ham and the sauces go straight to the plates. Coffee has its own machine and never
 * touches a plate. Box draws the same foods for customers' orders, and shares Art and the Toast
 * list with Table.
 */
namespace Rivuzav.Kitchen;

/// <summary>Toast with toppings, and coffee that brews by itself.</summary>
internal static class ToastDiner
{
    private const string Bundle = "restaurants/res0";

    private const int Bread = 0, Cheese = 1, TomatoSauce = 2, CheeseSauce = 3, Ham = 4, Coffee = 5;
    private const int Toaster = 0, Plate = 1, CoffeeMachine = 2;

    private static readonly KitchenArt Art = new("restaurants/diner");

    /// <summary>
    /// Each entry carries its own ingredient number, so the list need not follow the order of the
    /// constants: ham (4) stands before cheese sauce (3).
    /// </summary>
    private static readonly (int, string)[] Toast =
    [
        (Bread, "food/toast"),
        (Cheese, "food/cheese"),
        (Ham, "food/ham"),
        (CheeseSauce, "food/cheese-sauce"),
        (TomatoSauce, "food/tomato-sauce"),
    ];

    [Layout(Bundle, "Table")]
    private static TableMgr Table()
    {
        var kit = new KitchenKit(Art);
        var toasterRow = new Stand("machines/toaster", (1188, 586), (1030, 586), (872, 586))
        {
            Touch = new(-70, -170, 70, 10),
            Timer = new(54, -134),
            TimerScale = 0.9f,
        };
        // The rig's name follows the bread's level, counted from one: level 0 asks for "toast-1".
        MechineMgr toasters = kit.Cookers(Toaster, Bread, toasterRow, spot => new EggFlyer
        {
            machineSps = Art.Levels("machines/toaster"),
            food = spot.Rig($"toast-{KitchenKit.Ingredient(Bread).Level() + 1}", 0, -88),
            rivuzavSmoke = spot.Steam(0, -140),
            smoke = spot.Smoke(0, -122, 1),
            ultraAnim = spot.Rig("kitchen/ultra", 0, -4),
        });

        var coffeeMachine = new Stand("machines/coffee-machine", (176, 604)) { Timer = new(26, -76), TimerScale = 0.6f };
        (float, float)[] cups = [(74, -32), (-78, -32), (-2, -32)];
        kit.Drinks(CoffeeMachine, Coffee, coffeeMachine, cups, "food/coffee", spot => new DrinkCoffee
        {
            drink = spot.Rig("coffee"),
            cupSprites = Art.Levels("food/coffee"),
        });

        var mat = new Stand("food/plate", (468, 473), (644, 473), (462, 556), (646, 556)) { Touch = new(-74, -42, 74, 40) };
        PlateMechineMgr plates = kit.Plates(Plate, [Bread], mat.Centred(), Toast);

        // The plates must exist by now, as they are where finished toast goes. Only the bread box
        // below points at the toasters; the other boxes fill plates directly.
        toasters.Feeds(plates);
        kit.Dispenser(Bread, "machines/bread-box", 920, toasters);
        kit.Dispenser(Cheese, "machines/cheese-box", 226, plates);
        kit.Dispenser(TomatoSauce, "machines/tomato-sauce-bottle", 712, plates);
        kit.Dispenser(CheeseSauce, "machines/cheese-sauce-bottle", 606, plates);
        kit.Dispenser(Ham, "machines/ham-box", 436, plates);
        return kit.Finish(binX: 1166);
    }

    [Layout(Bundle, "Box")]
    private static CustomerFood Box() => new OrderKit(Art)
        .Dish(0.76f, 4, Toast)
        .Dish(0.92f, 24, (Coffee, "food/coffee"))
        .Finish();
}
