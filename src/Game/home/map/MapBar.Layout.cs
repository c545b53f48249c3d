/*
 * Builds the list of maps: a shade over the screen, a panel waiting beyond the right edge and a
 * button for each map. AddItem appends to mapItems in the order of Values.MapLists, so a button's
 * position in the list is its map's index, on which MapBar.cs relies.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

public sealed partial class MapBar
{
    private const float PanelWidth = 350;

    public static MapBar AddTo(Node screen)
    {
        var bar = screen.Layer("MapBar").Add<MapBar>();
        // Clear and open to the pointer at first, so that the closed bar does not block the map
        // beneath it.
        bar.mask = bar.Node.Add(new Shade { Color = Rgba.Hex(0x2A1248, 0), BlocksPointer = false });
        // With its left side pinned to the right edge, x 0 lies just off the screen and x -350
        // shows the whole panel.
        bar.mapScroll = bar.Node.Group("MapScroll", PanelWidth, Screen.Height).Pivoted(Anchor.Left)
            .At(Anchor.Right, 0, 0).Hidden();
        bar.mapScroll.Panel("Panel", PanelWidth - 10, Screen.Height - 16);
        bar.mapScroll.Heading("Maps", 270, 32).At(0, 294);
        bar.list = bar.mapScroll.List("List", 280, 570, spacing: 10).At(0, -20);
        foreach ((int index, MapListConfig map) in Values.MapLists.Index())
        {
            bar.AddItem($"{map.sheet}/thumbnail", map.name, Accent.Red).OnClick(() => bar.LoadMap(index));
        }

        // The maps still to be built share one entry.
        if (Values.MapLists.Count < Values.maxMapCount)
        {
            KitButton soon = bar.AddItem("maps/later/soon", "Coming soon", Accent.Violet);
            // This entry follows the last real map, so OnStart does not reach it and its state is
            // settled here.
            soon.Enabled = soon.Icon.Visible = false;
        }

        return bar;
    }

    private KitButton AddItem(string thumbnail, string nameKey, Accent accent)
    {
        Node row = list.Content.Group("Row", 264, 174);
        KitButton item = row.PictureButton($"Map{mapItems.Count}", Sprites.Get(thumbnail), 260, 148).At(0, 10);
        item.Icon = item.Node.Icon("lock", 64).At(0, 8);
        item.Node.Tag("Name", nameKey, accent, 210, 36).At(Anchor.Bottom, 0, 0);
        mapItems.Add(item);
        return item;
    }
}
