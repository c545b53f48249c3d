namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>Slowly turning rays of light, for rewards only.</summary>
    public static Node Rays(this Node parent, float size, string name = "Rays")
    {
        // Soft light needs no fine image, so a larger picture is magnified instead of being made large. A smaller one is made
        // at its size: shrinking a large image as it turns would filter it through smaller copies in every frame.
        Node light = parent.Group(name);
        Sprite art = Art.Piece("rays");
        Picture rays = size < art.Size.X
            ? light.Picture("Beams", art, size, size)
            : light.Picture("Beams", art).Scaled(size / art.Size.X);
        rays.Node.Add(new Clip(node => node.RotateTo(-360, 45).Eased(Ease.Linear).Loop()));
        return light;
    }

    public static Picture Glow(this Node parent, float size, string name = "Glow") =>
        parent.Picture(name, Art.Piece("glow"), size, size);

    /// <summary>Confetti that keeps falling over the whole screen.</summary>
    public static Particles Confetti(this Node parent) =>
        parent.Group("Confetti", Engine.Screen.Width, 320).At(0, 260).Add(new Particles
        {
            Sprite = Art.Piece("confetti"),
            Tints = Palette.Confetti,
            Loops = true,
            Count = 36,
            Life = 4,
            Direction = (245, 295),
            Speed = (60, 130),
            Gravity = 20,
            Spin = (-220, 220),
            Size = (0.8f, 1.4f),
        });

    /// <summary>Stars that twinkle within a box.</summary>
    public static Particles Sparkles(this Node parent, float width, float height, int count = 5) =>
        parent.Group("Sparkles", width, height).Add(new Particles
        {
            Sprite = Art.Piece("sparkle"),
            Loops = true,
            Count = count,
            Life = 1.3f,
            Size = (0.5f, 1),
            EndSize = 0.2f,
        });

    /// <summary>One spray of stars, each time it is shown or restarted.</summary>
    public static Particles Burst(this Node parent, string name = "Burst", float radius = 90) =>
        parent.Group(name).Add(new Particles
        {
            Sprite = Art.Piece("sparkle"),
            Tints = [Rgba.White, Palette.Gold],
            Count = 14,
            Life = 0.55f,
            Speed = (radius, radius * 1.9f),
            Spin = (-200, 200),
            Size = (0.6f, 1),
            EndSize = 0.3f,
        });

    /// <summary>Stars left behind by something that flies.</summary>
    public static Trail Trail(this Node parent, string name = "Trail") =>
        parent.Group(name, 24, 24).Add(new Trail
        {
            Sprite = Art.Piece("sparkle"),
            Tints = [Rgba.White, Palette.Gold],
            Count = 16,
            Life = 0.4f,
            Speed = (10, 40),
            Size = (0.6f, 1),
            EndSize = 0.2f,
        });

    /// <summary>Lets a node float up and down while it is shown. Place it first.</summary>
    public static Node Bobbing(this Node node, float height = 6, float seconds = 1.2f) =>
        node.Add(new Clip(self => Sway(self.MoveYTo(self.Y + height, seconds)))).Node;

    /// <summary>Lets a node swell and shrink while it is shown; for what needs the player.</summary>
    public static Node Pulsing(this Node node, float growth = 0.08f, float seconds = 0.55f) =>
        node.Add(new Clip(self => Sway(self.ScaleTo(self.Scale * (1 + growth), seconds)))).Node;

    public static Node Rocking(this Node node, float degrees = 4, float seconds = 1.4f) =>
        node.Add(new Clip(self => Sway(self.RotateTo(self.Rotation + degrees, seconds)))).Node;

    private static Tween Sway(Tween oneWay) => oneWay.Eased(Ease.InOutSine).Loop(backAndForth: true);
}
