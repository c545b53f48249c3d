using SkiaSharp;

namespace Rivuzav.Engine;

/// <summary>
/// A spray of small sprites from its node's rectangle, which starts over each time the node is shown. A particle is a
/// function of its number and age, so a spray costs nothing until it is drawn and takes nothing from <see cref="Chance"/>.
/// Pairs of numbers are ranges from which each particle takes its own value.
/// </summary>
public class Particles : Graphic
{
    private const float FadeInShare = 0.12f;
    private const float FadeOutShare = 0.35f;

    private double startTime;
    private int seed;

    public Particles() => BlocksPointer = false;

    public Sprite? Sprite { get; set; }

    /// <summary>The particles of a burst, or those alive at a time when <see cref="Loops"/>.</summary>
    public int Count { get; set; } = 10;

    public bool Loops { get; set; }

    /// <summary>Seconds that a particle lives.</summary>
    public float Life { get; set; } = 1;

    public (float Min, float Max) Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Degrees per second; particles that spin also start at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The scale of the sprite at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Downward pull, in layout units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Tints to choose from, in place of <see cref="Graphic.Color"/>.</summary>
    public Rgba[] Tints { get; set; } = [];

    private protected double Age => Clock.Elapsed - startTime;

    private bool IsSpent => Sprite is null || (!Loops && Age >= Life);

    public virtual void Restart()
    {
        // Sprays differ by when and where they start, so that the same run gives the same sprays.
        Vector2 place = Node.ScreenPosition;
        seed = (int)Clock.Frame * 131 + (int)place.X * 17 + (int)place.Y;
        startTime = Clock.Elapsed;
    }

    protected override void OnShow() => Restart();

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        (int first, int newest, double interval) = Alive();
        for (int number = first; number <= newest; number++)
        {
            float age = (float)(Age - number * interval);
            if (age < Life)
            {
                DrawOne(painter, Sprite, number, age);
            }
        }
    }

    /// <summary>A spray that has run its course draws nothing, and stays so.</summary>
    protected internal override bool AddLook(ref HashCode look) => IsSpent;

    /// <summary>The boxes of the particles alive now, each as wide as its sprite can reach turned any way.</summary>
    protected internal override Area? Reach(in Area rect)
    {
        if (IsSpent)
        {
            return default(Area);
        }

        SKRect canvasRect = rect.ToCanvas();
        float radius = Sprite!.Size.Length() / 2;
        SKRect bounds = SKRect.Empty;
        (int first, int newest, double interval) = Alive();
        for (int number = first; number <= newest; number++)
        {
            float age = (float)(Age - number * interval);
            if (age < Life)
            {
                (Vector2 centre, float size) = Pose(number, age, canvasRect);
                float reach = radius * Math.Abs(size);
                var box = new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach);
                bounds = bounds.IsEmpty ? box : SKRect.Union(bounds, box);
            }
        }

        return new Area(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
    }

    /// <summary>Where the node stood when a particle was born, in its present space.</summary>
    private protected virtual Vector2 BirthPlace(int number) => Vector2.Zero;

    /// <summary>The numbers of the particles that may be alive, and the seconds between two births of a looping spray.</summary>
    private (int First, int Newest, double Interval) Alive()
    {
        double interval = Loops ? Life / Count : 0;
        int newest = Loops ? (int)(Age / interval) : Count - 1;
        return (Math.Max(0, newest - Count + 1), newest, interval);
    }

    /// <summary>Where a particle's centre is at an age, in the node's canvas (y down), and how large its sprite is by then.</summary>
    private (Vector2 Centre, float Size) Pose(int number, float age, SKRect rect)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction, number, 0)));
        Vector2 place = BirthPlace(number) + new Vector2(cos, sin) * Pick(Speed, number, 1) * age;
        float x = place.X + Pick((rect.Left, rect.Right), number, 2);
        float y = Pick((rect.Top, rect.Bottom), number, 3) - place.Y + Gravity * age * age / 2;
        return (new Vector2(x, y), Pick(Size, number, 6) * float.Lerp(1, EndSize, age / Life));
    }

    private void DrawOne(Painter painter, Sprite sprite, int number, float age)
    {
        float share = age / Life;
        (Vector2 centre, float size) = Pose(number, age, painter.Rect);
        float angle = Spin == default ? 0 : Pick((0, 360), number, 4) + Pick(Spin, number, 5) * age;
        float largest = Size.Max * Math.Max(1, EndSize);
        float scale = size / largest;
        float alpha = Math.Min(1, Math.Min(share / FadeInShare, (1 - share) / FadeOutShare)) * Color.A;
        Rgba tint = Tints.Length > 0 ? Tints[number % Tints.Length] : Color;

        Vector2 half = sprite.Size * largest / 2;
        SKCanvas canvas = painter.Canvas;
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(scale, scale, centre.X, centre.Y).PreConcat(SKMatrix.CreateRotationDegrees(angle)));
        painter.DrawSprite(sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), tint.WithAlpha(alpha));
        canvas.Restore();
    }

    private float Pick((float Min, float Max) range, int number, int trait)
    {
        uint bits = (uint)(seed * 7919 + number * 8 + trait) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
    }
}
