/*
 * Builds the hidden customer that others are copied from, with its figure, coins and order bubble,
 * and the two pack cells that can be loaded by path. The bubble's parts are made here without
 * their final height or place; FitBubble later counts the entries still in Content and SizeBubble
 * sizes and places everything around them. The node names are used for that lookup, so they must
 * match in both.
 */
namespace Rivuzav.Kitchen;

public sealed partial class Character
{
    private const float BubbleWidth = 124;
    private const float BubbleX = -58;

    /// <summary>Seconds after which a served dish has left the bubble.</summary>
    private const float ServedDishGone = 0.85f;

    /// <summary>The hidden customer that all others are copies of. The order's pivot is the root of its tail.</summary>
    public static Node Template(Node parent)
    {
        var customer = parent.Group("Character", 170, 240).Pivoted(Anchor.Bottom).Hidden().Add<Character>();
        Node feet = customer.Node;
        customer.anim = feet.Group("Look").At(Anchor.Bottom, 0, 0).Add(new Rig { BlendSeconds = 0.15f });
        customer.coinAnim = feet.Rig("Coins", "level/coins").At(Anchor.Bottom, 0, 4).Hidden();
        customer.coinAnim.Node.Trail().Hidden();

        // Every part of the bubble is a child of this node, so their positions are relative to it
        // and scaling or moving it takes the whole bubble along.
        Node need = customer.need = feet.Group("Need").At(Anchor.Bottom, -94, 129);
        need.Picture("Background", KitchenArt.Shared("bubble"));
        need.Picture("RedMask", KitchenArt.Shared("bubble-warning")).Hidden();
        need.Cutout("Tail", KitchenArt.Shared("bubble-tail"));
        need.Column("Content", 0);
        Node well = need.Picture("Patience", KitchenArt.Shared("patience-well")).Node;
        customer.fill = well.Picture("Fill", KitchenArt.Shared("patience-green")).Stretched(3);
        customer.fill.FillMode = FillMode.Vertical;
        // Patience starts with an empty strip, which fills vertically as this value rises.
        customer.fill.Fill = 0;
        customer.silderEffect = well.Picture("Lollipop", "ui/boosts/lollipop", 40, 40).At(Anchor.Top, 0, 4).Hidden().Node;
        customer.likeObj = need.Picture("Like", Util.LoadRewardIcon("Like")!).Scaled(0.4f).Hidden().Node;
        customer.likeObj.Trail("heartTrail").Scaled(2).Hidden().Sprite = KitchenArt.Shared("heart-small");
        need.Rig("Combo", "kitchen/combo").At(BubbleX, 40);
        return feet;
    }

    [Layout(Bundle.BuiltInName, "Prefabs/GoldPack")]
    private static Node GoldPack() => Pack("gold");

    [Layout(Bundle.BuiltInName, "Prefabs/SliverPack")]
    private static Node SliverPack() => Pack("silver");

    private static Node Pack(string metal)
    {
        // As tall as any other entry, because SizeBubble works from the number of entries and does
        // not measure them.
        Node cell = new Node("Pack").Sized(92, OrderKit.CellHeight);
        cell.Picture("Icon", $"ui/piles/pack-{metal}", 60, 60).Turned(-5).Node.Rocking(10, 0.6f);
        return cell;
    }

    /// <summary>Closes the bubble round what is still waited for.</summary>
    private void FitBubble()
    {
        // A customer who is no longer waiting keeps the bubble at its last size.
        if (IsWaiting)
        {
            SizeBubble(need.Child("Content").Children.Count);
        }
    }

    private void SizeBubble(int entries)
    {
        float height = entries == 1 ? 102 : 20 + entries * OrderKit.CellHeight;
        // Keeps the lower edge fixed while the bubble grows upwards: middle - height / 2 is -48
        // for one or two entries and -72 for three. One entry gives height 102 and middle 3.
        float middle = height / 2 - (entries == 3 ? 72 : 48);
        need.Child("Background").Sized(BubbleWidth, height + 10).At(BubbleX, middle - 3);
        // The same size and place as the background, so the warning covers it exactly. For one
        // entry both are 112 high at y 0.
        need.Child("RedMask").Sized(BubbleWidth, height + 10).At(BubbleX, middle - 3);
        need.Child("Content").At(-70, middle);
        need.Child("Patience").Sized(18, height - 22).At(-16, middle);
        // Follows the upper edge, 4 below it; for one entry that is 3 + 51 - 4 = 50.
        likeObj.At(-100, middle + height / 2 - 4);
    }
}
