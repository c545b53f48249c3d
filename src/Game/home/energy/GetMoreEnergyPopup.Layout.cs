/*
 * Builds the two halves of the popup: an energy panel with its refill and free energy buttons on
 * the left, and the bundle on sale on the right. The panel carries an EnergyDisplay that keeps its
 * own count and timer current, so the popup does nothing for them.
 */
namespace Rivuzav.Home;

public sealed partial class GetMoreEnergyPopup
{
    [Popup(nameof(GetMoreEnergyPopup))]
    private static GetMoreEnergyPopup Layout()
    {
        var popup = Kit.Popup<GetMoreEnergyPopup>("More energy", 900, 540, Accent.Violet);
        Node energy = popup.bar.Inset("Energy", 380, 250).At(-208, 62).Node;
        energy.Glow(230).At(0, 36);
        // Its fields start as null and its OnStart uses them, so the next three lines must fill
        // them before it starts.
        var display = energy.Add<EnergyDisplay>();
        display.icon = energy.Icon("energy", 140).At(0, 42);
        display.text_EnergyCount = energy.Label("Count", TextStyle.Outline(56), 90).At(52, 4);
        display.text_InfiEnergyTimer = energy.Counter("Timer", "clock", 176, dark: true).At(6, -80).Value;

        KitButton refill = popup.bar.PriceButton("Refill", "diamond", 190, 72).At(-110, -108).OnClick(popup.OnRefillClick);
        // The same constant that OnRefillClick charges, so the price shown and the price paid
        // agree.
        refill.Caption.ShowNumber(RefillPrice);
        popup.btn_Refill = refill;
        popup.bar.Text("RefillText", "Refill now", TextStyle.Ink(26), 170).At(-305, -105);
        popup.btn_GetMore = popup.bar.Button("GetMore", "Get more", Accent.Green, 380, 72).At(-208, -184)
            .OnClick(popup.OnGetMoreClick);

        Node sale = popup.bar.Card("Sale", 390, 406, Accent.Yellow).At(204, -16).Node;
        sale.Text("Title", Sale.name, TextStyle.Outline(32), 330).At(0, 166);
        Node tiles = sale.Grid("Rewards", 3, new Vector2(106, 114), 8).At(0, 20);
        // GrantSale pays out this same grant, so the tiles match what the buyer gets.
        foreach ((RewardType type, int amount) in Sale.grant)
        {
            tiles.RewardTile(type, amount, 106);
        }

        KitButton buy = sale.Button("Buy", "", Accent.Orange, 240, 72).At(0, -146).OnClick(popup.OnBuyClick);
        buy.Caption.Text = Sale.Price;
        popup.btn_Buy = buy;
        return popup;
    }
}
