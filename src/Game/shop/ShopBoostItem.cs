/*
 * Draws a boost's tile in one of two states, locked or unlocked. AddTo builds the parts of both,
 * and the caller must then choose with SetLocked or SetUnlock. Show does the switching for either,
 * and RefreshCount keeps the number of an unlocked tile up to date.
 */
namespace Rivuzav.Shop;

/// <summary>One tile of the boost shop: the boost, how many the player owns and, once it is unlocked, its button.</summary>
public sealed class ShopBoostItem : Component
{
    /// <summary>
    /// Kept because a locked card is grey, and Show needs the colour to restore it.
    /// </summary>
    private Accent colour;
    private Picture card = null!;
    private Picture glow = null!;
    private Picture icon = null!;
    private Node infoObj = null!;
    private Node obj_count = null!;
    private Label count = null!;
    private KitButton btn_Buy = null!;
    private bool isUnlocked;
    private int currCount;

    public void SetLocked() => Show(unlocked: false);

    public void SetUnlock(int owned)
    {
        Show(unlocked: true);
        currCount = owned;
        count.Text = $"{owned}";
    }

    public void RefreshCount(int owned)
    {
        // A locked tile takes its number from SetUnlock later. An unchanged number is skipped, so
        // the count is not animated for nothing.
        if (isUnlocked && owned != currCount)
        {
            currCount = owned;
            count.CountTo(owned);
        }
    }

    /// <summary>
    /// The caller decides how the boost is sold: addButton receives the tile and returns the
    /// button, which is only placed here.
    /// </summary>
    internal static ShopBoostItem AddTo(
        Node tiles, BoostType type, string title, int amount, int fromLevel, Func<Node, KitButton> addButton)
    {
        Picture card = tiles.Card("Tile", 218, 222, Accent.Grey);
        Node tile = card.Node;
        var item = tile.Add(new ShopBoostItem { card = card, colour = ColourOf(type) });
        item.glow = tile.Glow(170).At(0, 20);
        tile.Text("Title", title, TextStyle.Outline(21), 190).At(0, 84);
        item.icon = tile.RewardIcon(type.AsReward(), amount, 84).At(0, 14).Icon;
        Counter info = tile.Counter("Info", "lock", 176, 38, dark: true).At(6, -70);
        // Levels count from 0 inside the game and from 1 on screen, so 35 reads as 36.
        info.Value.Text = $"{Words.Of("level")} {fromLevel + 1}";
        item.infoObj = info.Node;
        item.obj_count = tile.Capsule("Count", Art.Piece("pill-dark"), 50, 32).At(72, 40).Node;
        item.count = item.obj_count.Label("Text", TextStyle.Ink(19).In(Palette.Cream), 40);
        item.btn_Buy = addButton(tile).At(0, -70);
        return item;
    }

    /// <summary>
    /// A type not named here falls to blue, so a new one needs no entry.
    /// </summary>
    private static Accent ColourOf(BoostType type) => type switch
    {
        BoostType.MoreCustomer or BoostType.MoreTime or BoostType.ExtraChance => Accent.Teal,
        BoostType.Cake or BoostType.Candy => Accent.Violet,
        _ => Accent.Blue,
    };

    private void Show(bool unlocked)
    {
        isUnlocked = unlocked;
        card.Sprite = Art.Piece("card", unlocked ? colour : Accent.Grey);
        icon.Grey = unlocked ? 0 : 0.8f;
        // The button and the level note share the place at -70, so one must be hidden whenever the
        // other shows.
        glow.Visible = obj_count.Visible = btn_Buy.Visible = unlocked;
        infoObj.Visible = !unlocked;
    }
}
