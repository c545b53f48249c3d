/*
 * Settles an upgrade that costs more coins than the player has. SetTarget must run before a click,
 * because it stores the callbacks and the price that the handlers use. The upgrade button takes
 * diamonds and then coins and runs the first callback; the ad button takes neither and runs the
 * second once the ad grants it.
 */
namespace Rivuzav.Shop;

/// <summary>Makes up the coins that an upgrade lacks with diamonds, or lends the upgrade for an ad.</summary>
public sealed class LessCoinsPopup : PopupBase
{
    public const string LayoutName = "LessCoinPopup";
    public const int CoinsPerDiamond = 20;

    private const string Reason = "gem_upgrade";

    private Picture pile = null!;
    private Label text_LessCoins = null!;
    private Label text_Coins = null!;
    private Label text_Diamonds = null!;
    private KitButton btn_Upgrade = null!;
    private KitButton btn_Ad = null!;
    private Action onUpgradeHandle = null!;
    private Action? onOneoffHandle;
    /// <summary>
    /// Both the figures on show and the amounts charged come from here, so the two agree.
    /// </summary>
    private (int Coins, int Diamonds) price;

    /// <summary>As many coins as leave a whole number of diamonds to pay, and those diamonds.</summary>
    public static (int Coins, int Diamonds) Split(int cost, int coins)
    {
        // Rounds up. For a cost of 105 with 50 coins, 55 are lacking, and (55 + 19) / 20 gives 3
        // diamonds.
        int diamonds = (cost - coins + CoinsPerDiamond - 1) / CoinsPerDiamond;
        // Those 3 diamonds stand for 60 coins, so 45 are charged and the player keeps 5. The floor
        // of 0 serves small costs: 10 with no coins takes 1 diamond, which would leave -10.
        return (Math.Max(0, cost - CoinsPerDiamond * diamonds), diamonds);
    }

    public void SetTarget(int targetCoin, Action onUpgrade, Action? onAd)
    {
        onUpgradeHandle = onUpgrade;
        onOneoffHandle = onAd;
        // The split is fixed from the coins held now and does not follow later changes.
        price = Split(targetCoin, Player.Coins);
        pile.Sprite = Art.CoinPile(GameManager.Instance.GlobalValues.SelectMap);
        text_LessCoins.Text = $"<color=#E51422>{Player.Coins}</color>/{targetCoin}";
        text_Coins.Text = $"{price.Coins}";
        text_Diamonds.Text = $"{price.Diamonds}";
        btn_Ad.Visible = onAd is not null;
    }

    public override void InitView()
    {
        base.InitView();
        ShowButton(btn_Upgrade, 0.2f);
        ShowButton(btn_Ad, 0.3f);
    }

    [Popup(LayoutName)]
    private static LessCoinsPopup Layout()
    {
        var popup = Kit.Popup<LessCoinsPopup>("Not enough coins", 640, 490, Accent.Orange);
        Node bar = popup.bar.At(0, -40);
        Node note = bar.Inset("Note", 520, 130).At(0, 86).Node;
        popup.pile = note.Picture("Pile", "ui/piles/coins-3", 140, 120).At(-150, 4);
        popup.text_LessCoins = note.Label("LessCoins", TextStyle.Ink(46), 290).At(80, 0);
        // SetTarget writes a colour tag into this text, which the label has to read as markup.
        popup.text_LessCoins.Markup = true;
        bar.Text("Hint", "Pay the rest with diamonds:", TextStyle.Body(), 500).At(0, -6);
        Counter coins = bar.Counter("Coins", "coin", 180).At(-116, -58);
        coins.Icon.Node.Add<CoinReload>();
        popup.text_Coins = coins.Value;
        bar.Icon("plus", 34).At(-4, -58);
        popup.text_Diamonds = bar.Counter("Diamonds", "diamond", 170).At(126, -58).Value;
        Node buttons = bar.Row("Buttons", 16).At(0, -146);
        popup.btn_Ad = buttons.AdButton("Ad", "Try once", 250).OnClick(popup.OnAdClick);
        popup.btn_Upgrade = buttons.Button("Upgrade", "Upgrade", Accent.Orange, 250).OnClick(popup.OnUpgradeClick);
        return popup;
    }

    private void OnUpgradeClick()
    {
        // Diamonds go first because this payment can fail; the coins are then untouched and the
        // popup stays open.
        if (Player.TrySpendDiamonds(price.Diamonds, Reason))
        {
            Player.AddCoins(-price.Coins, Reason);
            Vanish(0);
            onUpgradeHandle();
        }
    }

    private void OnAdClick() => RewardedAd.Offer(this, "ad_upgrade", reportClick: false, grant: () =>
    {
        Vanish();
        // The button shows only when SetTarget was given this callback, so it is set here.
        onOneoffHandle!();
    });
}
