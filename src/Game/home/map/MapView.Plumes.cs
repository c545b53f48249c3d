namespace Rivuzav.Home;

// The streams of particles that rise or leap from points of the maps.
public sealed partial class MapView
{
    /// <summary>Smoke that rises from a chimney of the backdrop; it is scaled as its house is.</summary>
    private static readonly Plume ChimneySmoke =
        new("Smoke", (6, 4), Count: 5, Life: 3.2f, Direction: (80, 100), Speed: (9, 14), Size: (0.35f, 0.5f), EndSize: 2.6f);

    /// <summary>Water that leaps from a fountain's spout and falls back into its bowl.</summary>
    private static readonly Plume FountainJet =
        new("Fountain", (8, 4), Count: 28, Life: 1.1f, Direction: (66, 114), Speed: (62, 84), Size: (0.7f, 1.1f), EndSize: 0.6f)
        {
            Gravity = 140,
        };

    /// <summary>Hot air that quivers above a sunbaked road.</summary>
    private static readonly Plume RoadHaze =
        new("Haze", (8, 4), Count: 5, Life: 2.4f, Direction: (84, 96), Speed: (6, 12), Size: (0.8f, 1.1f), EndSize: 1.3f);

    /// <summary>Sets a plume going from a point of the map, scaled in its source, its speed and its size.</summary>
    private void Emitting(Plume plume, string sprite, float x, float y, float scale = 1)
    {
        Node source = Node.Group(plume.Name, plume.Source.Width * scale, plume.Source.Height * scale);
        source.Position = Place(x, y);
        source.Add(new Particles
        {
            Sprite = Sprites.Get(sprite),
            Loops = true,
            Count = plume.Count,
            Life = plume.Life,
            Direction = plume.Direction,
            Speed = (plume.Speed.Min * scale, plume.Speed.Max * scale),
            Gravity = plume.Gravity,
            Size = (plume.Size.Min * scale, plume.Size.Max * scale),
            EndSize = plume.EndSize,
        });
    }

    /// <summary>
    /// A looping stream of particles from a group of this name and size; the other terms are those of <see cref="Particles"/>.
    /// </summary>
    private sealed record Plume(
        string Name,
        (float Width, float Height) Source,
        int Count,
        float Life,
        (float Min, float Max) Direction,
        (float Min, float Max) Speed,
        (float Min, float Max) Size,
        float EndSize)
    {
        public float Gravity { get; init; }
    }
}
