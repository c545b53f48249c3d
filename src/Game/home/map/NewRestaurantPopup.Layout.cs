/*
 * Builds the popup for a restaurant that is not open yet: its picture on the left and, on the
 * right, two sets of nodes in the same place, one for missing keys and one for enough. Nothing
 * here chooses between them; ViewRestaurant does so, and fills in the picture and the key counter,
 * once the popup is open.
 */
namespace Rivuzav.Home;

public sealed partial class NewRestaurantPopup
{
    [Popup(nameof(NewRestaurantPopup))]
    private static NewRestaurantPopup Layout()
    {
        const float right = 190;
        var popup = Kit.Popup<NewRestaurantPopup>("", 820, 520);
        Node bar = popup.bar;
        Node window = bar.Card("Window", 360, 380, Accent.Blue).At(-182, -12).Node;
        window.Glow(350);
        popup.picture = window.Picture("House", (Sprite?)null, 330, 338).At(0, 4);
        window.Sparkles(300, 300);

        Node missing = popup.missingKeys = bar.Group("Missing").At(right, 0);
        missing.Text("Text", "Win levels to collect the keys to this restaurant.", TextStyle.Body(26), 320, 130).At(0, 100);
        popup.text_Key = missing.Counter("Keys", "key", 230, 66).At(8, -28).Value;
        // Needed because ViewRestaurant writes a colour tag round the number of keys held.
        popup.text_Key.Markup = true;
        popup.btn_Find = bar.Button("Find", "Find keys", Accent.Green, 300).At(right, -156).OnClick(popup.OnFindClick);

        Node ready = popup.obj_girl = bar.Group("Ready").At(right, 0);
        ready.Text("Text", "You have all the keys. Time for the grand opening!", TextStyle.Body(26), 320, 120).At(0, 112);
        Node gift = ready.Row("Gift", spacing: 8).At(0, -24);
        // Reads the same table that OnOpenClick grants, so the tiles and the gift agree.
        foreach ((RewardType type, int amount) in OpeningGift)
        {
            gift.RewardTile(type, amount, 104);
        }

        // Counted from the group at x 190, this puts the chef at -450, beyond the popup's left
        // edge at -410. As a child of the group, it shows only when the keys suffice.
        ready.Rig("Chef", "ui/chef", "cheer").Scaled(0.75f).At(-640, -290);
        popup.btn_Open = bar.Button("Open", "Open!", Accent.Green, 300, icon: "key").At(right, -156).OnClick(popup.OnOpenClick);
        return popup;
    }
}
