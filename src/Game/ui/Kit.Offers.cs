namespace Rivuzav.Ui;

public static partial class Kit
{
    /// <summary>A dark capsule with a clock that counts down.</summary>
    public static Counter Timer(this Node parent, Func<TimeSpan> left, Action? ended = null, float width = 180, float height = 38)
    {
        Counter timer = parent.Counter("Timer", "clock", width, height, dark: true);
        timer.Value.Node.Add(new Countdown(left) { Ended = ended });
        return timer;
    }

    /// <summary>
    /// An illustration: one picture in a burst of light, with smaller ones at its feet, left and right in turn.
    /// </summary>
    public static Node Hero(this Node parent, float size, string main, params ReadOnlySpan<string> props)
    {
        Node hero = parent.Group("Hero", size, size);
        hero.Glow(size * 1.25f);
        hero.Rays(size * 1.3f);
        float extent = size * (props.IsEmpty ? 0.92f : 0.8f);
        hero.Picture("Main", main, extent, extent).At(0, size * 0.03f).Node.Bobbing(4, 1.5f);
        for (int i = 0; i < props.Length; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            hero.Picture("Prop", props[i], size * 0.42f, size * 0.42f).At(side * size * 0.3f, size * (i < 2 ? -0.28f : 0.3f))
                .Turned(-8 * side);
        }

        hero.Sparkles(size * 0.9f, size * 0.9f);
        return hero;
    }

    /// <summary>A coloured card full of light, for a prize to stand on.</summary>
    public static Node Spotlight(this Node parent, float width, float height, Accent accent)
    {
        Node card = parent.Card("Spotlight", width, height, accent).Node;
        Node light = card.Layer("Light").Stretched(8);
        light.Clips = true;
        light.Glow(width * 0.8f);
        light.Rays(width * 1.2f);
        light.Sparkles(width, height);
        return card;
    }

    /// <summary>An illustration that leans over a panel's top left corner.</summary>
    public static Picture Emblem(this Node bar, string picture) =>
        bar.Picture("Emblem", picture, 180, 180).At(Anchor.TopLeft, 50, -50).Turned(6);

    /// <summary>A picture and a sentence side by side in a hollow of 570 by 200.</summary>
    public static Node Note(this Node parent, string picture, string key)
    {
        Node note = parent.Inset("Note", 570, 200).Node;
        note.Picture("Picture", picture, 170, 184).At(-186, 2);
        note.Text("Text", key, TextStyle.Body(26), 340, 170).At(88, 0);
        return note;
    }

    /// <summary>Vanishes at once and, after a delay, comes down like a rubber stamp.</summary>
    public static Tween Stamp(this Node node, float delay, float seconds = 0.3f, Ease ease = Ease.InSine)
    {
        node.Scaled(2).Alpha = 0;
        return Tween.Sequence(node).Wait(delay).Then(node.ScaleTo(1, seconds).Eased(ease)).With(node.FadeTo(1, seconds));
    }

    /// <summary>A bundle's rewards as tiles in centred rows.</summary>
    public static Node Rewards(
        this Node parent, IReadOnlyDictionary<RewardType, int> bundle, float tile, int columns = 4, bool bare = false)
    {
        Node grid =
            parent.Grid("Rewards", columns, new Vector2(tile, tile * (bare ? 1.15f : 1.07f)), tile * (bare ? 0.2f : 0.08f));
        foreach ((RewardType type, int amount) in bundle)
        {
            _ = bare ? grid.RewardIcon(type, amount, tile) : grid.RewardTile(type, amount, tile);
        }

        return grid;
    }

    /// <summary>Counts the number that a label shows up or down to another.</summary>
    public static Tween CountTo(this Label label, int target, float seconds = 0.3f)
    {
        label.Node.KillTweens();
        float from = int.TryParse(label.Text, out int shown) ? shown : 0;
        return Tween.Value(from, target, seconds, value => label.Text = $"{(int)value}").OwnedBy(label.Node);
    }

    /// <summary>The quick pop of a button from nothing, after which it takes clicks.</summary>
    public static Tween PopIn(this Button button, float delay = 0)
    {
        button.Enabled = false;
        button.Node.KillTweens();
        return button.Node.Scaled(0).ScaleThrough((1.1f, 0.2f, Ease.OutSine), (0.9f, 0.1f, Ease.InSine), (1, 0.05f, Ease.OutQuad))
            .Delayed(delay)
            .OnComplete(() => button.Enabled = true);
    }
}
