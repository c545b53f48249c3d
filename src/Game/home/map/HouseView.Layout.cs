/*
 * Builds the nodes of one house and fills the fields that HouseView.cs later switches between
 * open, locked and still to come. AddTo first settles which sprites the house uses, then sets the
 * parts round the origin of the plot. What is visible at a given moment is left to ShowState,
 * except for the opening effect, which starts hidden.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

public sealed partial class HouseView
{
    /// <summary>The index of a building site: one past the last restaurant.</summary>
    public static int ComingSoon => Values.LastPlayableRestaurant + 1;

    /// <summary>Adds a house whose origin is the middle of its plot.</summary>
    public static HouseView AddTo(Node map, int index)
    {
        Node plot = map.Group($"House{index}");
        // The index is set in the initialiser because IsPlayable reads it on the next line.
        var view = plot.Add(new HouseView { HouseIndex = index });
        view.newImage = Sprites.Get(view.IsPlayable ? $"maps/houses/house-{index}" : "maps/houses/house-soon");
        // A building site has no locked picture, so both fields hold the same sprite and ShowState
        // can pick lockedRes for it too.
        view.lockedRes = view.IsPlayable ? Sprites.Get($"maps/houses/house-{index}-locked") : view.newImage;

        view.anim = plot.Group("Opening").At(0, 90).Hidden();
        view.anim.Rays(460);
        view.anim.Burst(radius: 220);
        view.anim.Sparkles(320, 280, 14);

        Vector2 size = view.newImage.Size;
        KitButton building = plot.PictureButton("Building", view.newImage, size.X, size.Y).OnClick(view.OnHouseClick);
        // The pivot lies at the bottom of the sprite's box, so the spring of the opening scales
        // the house from its foot and not from its middle.
        view.house = building.Face.Pivoted(new Vector2(0.5f, view.newImage.Box.Bottom / size.Y));
        view.house.AlphaThreshold = 0.5f;

        Caption plate = plot.Tag("Name", Restaurants.NameKey(index), Accent.Red, 184, 36).At(0, -42);
        view.plate = plate.Node.Need<Picture>().Blocking();
        plate.Node.Add<Button>().Clicked += view.OnHouseClick;
        view.padlock = plot.Icon("lock", 54).At(-102, -34).Node;

        view.keyBar = plot.Group("KeyBar").At(0, -78);
        view.text_Key = view.keyBar.Counter("Keys", "key", 126, 34, dark: true).Value;
        view.text_Key.Markup = true;
        // Shares its place with the counter; ShowState shows one of the two.
        view.text_Open = view.keyBar.Tag("Text_Open", "Open!", Accent.Green, 126, 36).Node.Pulsing();
        view.pin = plot.Cutout("Pin", "maps/houses/pin").At(124, -8).Node.Bobbing(9, 0.7f);
        return view;
    }
}
