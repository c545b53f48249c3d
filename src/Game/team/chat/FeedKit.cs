namespace Rivuzav.Teams;

/// <summary>The shape that the rows of the feed share.</summary>
internal static class FeedKit
{
    public const float BubbleWidth = 620;

    private static readonly Rgba OwnTint = Rgba.Hex(0xD2F7EC);

    /// <summary>A face and a bubble, hung from a row's top: at the right for the player, at the left for others.</summary>
    public static Node FeedBubble(this Node row, bool own, float height, out Picture face)
    {
        Vector2 corner = own ? Anchor.TopRight : Anchor.TopLeft;
        float inward = own ? -1 : 1;
        face = row.Face(72).At(corner, 42 * inward, -42);
        Picture bubble = row.Card("Bubble", BubbleWidth, height).Pivoted(corner).At(corner, 86 * inward, 0);
        return bubble.Tinted(own ? OwnTint : Rgba.White).Node;
    }
}
