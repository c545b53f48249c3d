/*
 * Composes the world maps. Each layout method starts from Backdrop, adds scenery at places read
 * off its sheet and ends with WithHouses, so the houses lie over the scenery. Both calls must get
 * the same index, since one picks the art and the other the table of houses. Most helpers build on
 * Scenery, which places a sprite through Place, and add a movement to its node; the plumes passed
 * to Emitting are defined in MapView.Plumes.cs.
 */
using static Rivuzav.Core.Player;

namespace Rivuzav.Home;

// Places are given as on the maps' sheets: from the top left corner, y down.
public sealed partial class MapView
{
    [Layout("prefabs/map/map0", "Map0")]
    private static MapView Harbour()
    {
        MapView map = Backdrop(0, out string sheet);
        map.Drifting($"{sheet}/cloud", 180, 128, speed: 7, scale: 0.8f);
        map.Drifting($"{sheet}/cloud", 720, 142, speed: 10);
        map.Drifting($"{sheet}/cloud", 1130, 118, speed: 5, scale: 0.6f);
        // Both gulls drift at the same speed, so the pair stays together, while their unequal
        // bobbing keeps them out of step.
        map.Drifting($"{sheet}/gull", 820, 160, speed: 24, scale: 0.7f).Bobbing(12, 1.7f);
        map.Drifting($"{sheet}/gull", 770, 185, speed: 24, scale: 0.5f).Bobbing(9, 1.3f);
        map.Afloat($"{sheet}/boat", 1090, 500);
        map.Afloat($"{sheet}/boat", 1140, 232, scale: 0.5f);
        return map.WithHouses(0);
    }

    [Layout("prefabs/map/map1", "Map1")]
    private static MapView LanternQuarter()
    {
        MapView map = Backdrop(1, out string sheet);
        map.Drifting($"{sheet}/cloud", 220, 135, speed: 6);
        map.Drifting($"{sheet}/cloud", 940, 120, speed: 9, scale: 0.8f);
        foreach ((float x, float y, float scale) in (ReadOnlySpan<(float, float, float)>)
            [(180, 190, 0.6f), (505, 150, 0.8f), (560, 205, 0.5f), (660, 135, 0.6f), (905, 185, 0.8f), (1150, 160, 0.55f)])
        {
            // The scale sets the pace as well: a lantern of 0.5 takes 3 s to bob and 2.5 s to
            // rock, one of 0.8 takes 3.6 s and 2.2 s. No two sizes move in step.
            map.Scenery($"{sheet}/lantern", x, y, scale).Bobbing(18, 2 + 2 * scale).Rocking(6, 3 - scale);
        }

        map.Afloat($"{sheet}/boat", 590, 664, scale: 0.8f);
        return map.WithHouses(1);
    }

    [Layout("prefabs/map/map2", "Map2")]
    private static MapView AlpineTown()
    {
        MapView map = Backdrop(2, out string sheet);
        map.Drifting($"{sheet}/cloud", 380, 150, speed: 6, scale: 0.7f);
        map.Drifting($"{sheet}/cloud", 880, 92, speed: 9);
        map.Drifting($"{sheet}/cloud", 1200, 170, speed: 4, scale: 0.55f);
        // The negative speed sends it against the drift of the clouds.
        map.Drifting($"{sheet}/paraglider", 160, 196, speed: -11, scale: 0.8f).Bobbing(14, 2.3f);
        // The cabin climbs 244 to the right and 93 up, since y runs down on the sheet.
        map.Riding($"{sheet}/gondola", (556, 215), (800, 122), seconds: 14);
        map.Emitting(ChimneySmoke, $"{sheet}/puff", 491, 346, 0.75f);
        map.Emitting(ChimneySmoke, $"{sheet}/puff", 1130, 391, 0.8f);
        map.Emitting(ChimneySmoke, $"{sheet}/puff", 473, 481, 0.82f);
        map.Emitting(ChimneySmoke, $"{sheet}/puff", 1079, 470, 0.7f);
        return map.WithHouses(2);
    }

    [Layout("prefabs/map/map3", "Map3")]
    private static MapView Boulevard()
    {
        MapView map = Backdrop(3, out string sheet);
        map.Drifting($"{sheet}/cloud", 300, 150, speed: 5, scale: 0.6f);
        map.Drifting($"{sheet}/cloud", 840, 120, speed: 8, scale: 0.9f);
        map.Drifting($"{sheet}/cloud", 1180, 170, speed: 6, scale: 0.5f);
        map.Drifting($"{sheet}/pigeon", 700, 210, speed: -22, scale: 0.9f).Bobbing(10, 1.1f);
        map.Drifting($"{sheet}/pigeon", 740, 196, speed: -22, scale: 0.7f).Bobbing(8, 0.9f);
        map.Drifting($"{sheet}/tram", 450, 452, speed: 42);
        map.Emitting(FountainJet, $"{sheet}/droplet", 448, 490);
        // Each has its own time, so that they do not rock in step.
        foreach ((float x, float y, float seconds) in (ReadOnlySpan<(float, float, float)>)
            [(356, 588, 0.5f), (540, 598, 0.7f), (1180, 584, 0.6f), (1198, 590, 0.45f)])
        {
            map.Scenery($"{sheet}/perched", x, y, 1).Rocking(14, seconds);
        }

        return map.WithHouses(3);
    }

    [Layout("prefabs/map/map4", "Map4")]
    private static MapView DesertRoad()
    {
        MapView map = Backdrop(4, out string sheet);
        map.Drifting($"{sheet}/cloud", 420, 110, speed: 4, scale: 0.9f);
        map.Drifting($"{sheet}/cloud", 980, 140, speed: 6, scale: 0.6f);
        map.Drifting($"{sheet}/truck", 300, 276, speed: 26, scale: 0.42f);
        map.Drifting($"{sheet}/car", 900, 290, speed: -38, scale: 0.5f);
        map.Emitting(RoadHaze, $"{sheet}/shimmer", 330, 272);
        map.Emitting(RoadHaze, $"{sheet}/shimmer", 960, 270);
        // The point is the centre of the circle, not the bird's place: with a radius of 30 it
        // ranges from x 542 to 602.
        map.Circling($"{sheet}/hawk", 572, 124, radius: 30, scale: 0.75f);
        map.Scenery($"{sheet}/windmill-wheel", 1064, 494, 1).Add(new SelfRotata { rotateSpeed = 1.2f });
        // Drift, bobbing and spin all act on this one node, which together makes it roll along in
        // hops.
        map.Drifting($"{sheet}/tumbleweed", 140, 676, speed: 34).Bobbing(10, 0.45f).Add(new SelfRotata { rotateSpeed = 2 });
        return map.WithHouses(4);
    }

    [Layout("prefabs/map/map5", "Map5")]
    private static MapView CoralIslands()
    {
        MapView map = Backdrop(5, out string sheet);
        map.Drifting($"{sheet}/cloud", 250, 150, speed: 5, scale: 0.8f);
        map.Drifting($"{sheet}/cloud", 980, 110, speed: 8);
        map.Drifting($"{sheet}/gull", 700, 190, speed: 20, scale: 0.7f).Bobbing(12, 1.6f);
        map.Drifting($"{sheet}/gull", 650, 212, speed: 20, scale: 0.5f).Bobbing(9, 1.2f);
        map.Drifting($"{sheet}/gull", 130, 380, speed: -14, scale: 0.45f).Bobbing(7, 1.9f);
        map.Emitting(ChimneySmoke, $"{sheet}/puff", 578, 100, 0.9f);
        map.Sailing($"{sheet}/sail", (950, 200), (1070, 206), seconds: 24, scale: 0.8f);
        map.Sailing($"{sheet}/turtle", (730, 362), (900, 380), seconds: 30);
        // Its second point lies to the left of the first, so this turtle sets out to the left,
        // unlike the other.
        map.Sailing($"{sheet}/turtle", (130, 330), (60, 348), seconds: 24, scale: 0.7f);
        map.Afloat($"{sheet}/outrigger", 640, 372, scale: 0.9f);
        map.Afloat($"{sheet}/outrigger", 1060, 590, scale: 0.7f);
        // Lands at x 870 after 1.2 s and stays hidden for the other 5.3 s of its cycle.
        map.Leaping($"{sheet}/dolphin", 760, 480, distance: 110, height: 70, seconds: 6.5f);
        map.Leaping($"{sheet}/fish", 1000, 250, distance: -46, height: 34, seconds: 4.2f);
        map.Leaping($"{sheet}/fish", 170, 290, distance: 40, height: 30, seconds: 5.3f);
        foreach ((float x, float y, float seconds) in (ReadOnlySpan<(float, float, float)>)
            [(470, 360, 1.9f), (760, 540, 2.3f), (1170, 600, 2.1f), (600, 600, 2.6f), (140, 420, 2.2f), (960, 330, 1.7f)])
        {
            map.Scenery($"{sheet}/wavelet", x, y, 0.8f).Bobbing(4, seconds);
        }

        foreach ((float x, float y, float scale, float seconds) in (ReadOnlySpan<(float, float, float, float)>)
            [(40, 470, 0.9f, 2.4f), (160, 452, 0.75f, 2.9f), (690, 452, 0.8f, 2.6f), (700, 250, 0.6f, 3.1f),
             (890, 262, 0.55f, 2.7f), (935, 430, 0.7f, 2.5f), (1150, 440, 0.8f, 3.0f), (950, 610, 0.6f, 2.8f), (720, 610, 0.55f, 2.2f)])
        {
            map.Scenery($"{sheet}/palm-tree", x, y, scale).Rocking(3, seconds);
        }

        return map.WithHouses(5);
    }

    /// <summary>A map's screen with its backdrop; its scenery goes on top, and its houses last.</summary>
    private static MapView Backdrop(int index, out string sheet)
    {
        // Handed back so that the layout takes its scenery from the same folder as the backdrop.
        sheet = Values.MapLists[index].sheet;
        var map = Kit.Screen<MapView>();
        map.Node.Backdrop("Backdrop", Sprites.Get($"{sheet}/backdrop"));
        return map;
    }

    /// <summary>
    /// Puts up the houses where the map's table has them, and the building site if no map comes after this one. The nearer a
    /// house, the later it is drawn.
    /// </summary>
    private MapView WithHouses(int index)
    {
        MapListConfig list = Values.MapLists[index];
        // The table counts houses from zero within the map, while a HouseView needs the total
        // index. If the map's first restaurant is number 5, its third house gets 5 + 2 = 7.
        int first = GameManager.Instance.TotalResIndex(index, 0);
        List<(int House, MapSpot Spot)> plots = [.. list.houses.Select((spot, local) => (first + local, spot))];
        // Needs both the last map and a spot for the site in its table; without the spot none is
        // put up.
        if (index == Values.MapLists.Count - 1 && list.comingSoon is { } site)
        {
            plots.Add((HouseView.ComingSoon, site));
        }

        // On the sheet y grows downwards, so ascending order draws the far houses first. The
        // building site is added before the sort so that it overlaps its neighbours correctly too.
        // Houses with an equal y keep the order of the table.
        foreach ((int house, MapSpot spot) in plots.OrderBy(plot => plot.Spot.y))
        {
            House(house, spot);
        }

        return this;
    }

    /// <summary>
    /// Moves the origin from the top left corner to the middle of the screen and turns y upwards.
    /// On a screen of 1280 by 720, (640, 360) becomes (0, 0) and (800, 122) becomes (160, 238).
    /// Dividing by 2f keeps the half of an odd size.
    /// </summary>
    private static Vector2 Place(float x, float y) => new(x - Screen.Width / 2f, Screen.Height / 2f - y);

    private Node Scenery(string sprite, float x, float y, float scale)
    {
        Picture piece = Node.Cutout("Scenery", sprite).Scaled(scale);
        // The node takes the sprite's own size, so scale alone decides how large it looks. The
        // sprite has to exist, as its size is read at once.
        piece.Node.Size = piece.Sprite!.Size;
        piece.Node.Position = Place(x, y);
        return piece.Node;
    }

    /// <summary>
    /// Returns the node, so that a layout can chain bobbing or a spin onto the drift.
    /// </summary>
    private Node Drifting(string sprite, float x, float y, float speed, float scale = 1) =>
        Scenery(sprite, x, y, scale).Add(new CloudMove { speed = speed }).Node;

    /// <summary>
    /// The bobbing shrinks with the boat, 4 at full size and 2 at half, so a distant boat does not
    /// heave as far as a near one.
    /// </summary>
    private void Afloat(string sprite, float x, float y, float scale = 1) =>
        Scenery(sprite, x, y, scale).Turned(-3).Rocking(6, 1.9f).Bobbing(4 * scale, 1.4f);

    /// <summary>Runs a cabin to and fro along its cable; the sprite's origin hangs on the cable.</summary>
    private void Riding(string sprite, (float X, float Y) from, (float X, float Y) to, float seconds)
    {
        Vector2 end = Place(to.X, to.Y);
        // The loop plays the move forwards and then backwards, so seconds is the time of one way:
        // 14 makes a round trip of 28. In Sailing it covers the whole round trip.
        Scenery(sprite, from.X, from.Y, 1).Add(new Clip(cabin =>
            cabin.MoveTo(end, seconds).Eased(Ease.InOutSine).Loop(backAndForth: true)));
    }

    /// <summary>Goes to and fro between two points of the water, turning about at each end.</summary>
    private void Sailing(string sprite, (float X, float Y) from, (float X, float Y) to, float seconds, float scale = 1)
    {
        Vector2 start = Place(from.X, from.Y);
        Vector2 end = Place(to.X, to.Y);
        bool headsLeft = end.X < start.X;
        // One tween runs lap from 0 to 2, out during the first half and back during the second, so
        // a turtle given 30 s takes 15 each way. The tween itself stays linear because each leg is
        // eased on its own below.
        Scenery(sprite, from.X, from.Y, scale).Add(new Clip(swimmer => Tween.Value(0, 2, seconds, lap =>
        {
            bool returning = lap > 1;
            // Folds the way back onto the way out: lap 0.5 and lap 1.5 both give the midpoint.
            // Easing each leg slows the swimmer at both ends, where it turns.
            float way = Ease.InOutSine.At(returning ? 2 - lap : lap);
            swimmer.Position = Vector2.Lerp(start, end, way);
            // The sprite faces right, so it is mirrored while it moves left. From x 130 to 60,
            // headsLeft is true: mirrored on the way out, plain on the way back.
            swimmer.Mirrored = headsLeft != returning;
        }).Eased(Ease.Linear).Loop()));
    }

    /// <summary>
    /// Leaps from the water once a cycle, nose up and then down, and stays under water for the rest of it. A negative distance
    /// leaps to the left.
    /// </summary>
    private void Leaping(string sprite, float x, float y, float distance, float height, float seconds)
    {
        // Seconds spent in the air. A cycle has to last longer than this, or the loop would start
        // over before the leap lands.
        const float Airtime = 1.2f;
        const float Tilt = 35;
        Node leaper = Scenery(sprite, x, y, 1);
        leaper.Mirrored = distance < 0;
        // Kept as the fixed base of the leap, since the tween overwrites the node's position from
        // then on.
        Vector2 start = leaper.Position;
        // A mirrored sprite has its nose on the left, so lifting it takes the opposite turn; the
        // sign of the distance sees to that.
        float turn = Math.Sign(distance) * Tilt;
        leaper.Add(new Clip(fish => Tween.Value(0, seconds, seconds, time =>
        {
            // Climbs from 0 to 1 during the airtime and then stays at 1 until the cycle ends.
            float flight = Math.Min(time / Airtime, 1);
            // The product 4 * flight * (1 - flight) is 0 at both ends and 1 halfway, so height is
            // the peak. The dolphin, with distance 110 and height 70, is 55 across and 70 up after
            // 0.6 s.
            fish.Position = start + new Vector2(distance * flight, 4 * height * flight * (1 - flight));
            fish.Rotation = float.Lerp(turn, -turn, flight);
            // Hidden rather than removed once it has landed, because the next cycle uses the same
            // node.
            fish.Alpha = flight < 1 ? 1 : 0;
        }).Eased(Ease.Linear).Loop()));
    }

    /// <summary>A bird that wheels clockwise round a point high in the sky, head first from the left.</summary>
    private void Circling(string sprite, float x, float y, float radius, float scale = 1)
    {
        Node orbit = Node.Group("Orbit", 8, 8);
        orbit.Position = Place(x, y);
        // Only the orbit turns. The bird is its child and is carried round with it, so its heading
        // follows the circle without a tween of its own.
        orbit.Add(new SelfRotata { rotateSpeed = 0.35f });
        Picture bird = orbit.Cutout("Bird", sprite).Scaled(scale);
        bird.Node.Size = bird.Sprite!.Size;
        // Left of the centre, a clockwise path leads upwards, so the sprite has to be drawn with
        // its head up.
        bird.Node.Position = new Vector2(-radius, 0);
    }

    /// <summary>
    /// Adds a house, whereas the overload that takes only an index looks up one already there.
    /// </summary>
    private void House(int index, MapSpot spot) => HouseView.AddTo(Node, index).Node.Position = Place(spot.x, spot.y);
}
