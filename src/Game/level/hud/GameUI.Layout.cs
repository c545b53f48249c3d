/*
 * Builds the HUD's nodes in code and fills the fields that the rest of GameUI works with. AddTo
 * makes the component with its customer manager, then the top bar, the booster buttons, the intro
 * card and the flight layer. BuildTopBar and Booster do the larger pieces, and IntroRow is called
 * later, once for each line of the card. Positions are centres, relative to the parent.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private const float IconSize = 128;

    internal static void AddTo(Node scene, CustomerMgr customers)
    {
        var hud = scene.Layer("GameUI").Add(new GameUI { _customerMgr = customers });
        Node root = hud.Node;
        hud.BuildTopBar(root.Group("TopBar").At(0, 327));
        hud.candyObj = Booster(root, "Candy", "candy", -605).OnClick(hud.OnCandyClick);
        hud.cakeObj = Booster(root, "Cake", "lollipop", -543).OnClick(hud.OnCakeClick);
        hud.text_ComboCoins = root.Label("ComboCoins", TextStyle.Outline(18), 220, text: "Combo金币:0").At(400, 272);
        DinnerCollectBarCtrl.AddTo(root).At(-566, 268);
        hud.limitContent = LimitContent.AddTo(root.Group("LimitContent").At(596, 250));

        hud.targetBar = root.Layer("Target").Add(new Shade { Color = Palette.Dim.WithAlpha(0) });
        // InitLevelConfig finds this node by the name "Bar", so the two have to change together.
        Node card = hud.targetBar.Node.Group("Bar").At(70, -20);
        card.Panel("Panel", 560, 390);
        card.Ribbon("Today's goal", 0, 180, 620);
        card.Picture("Chef", "ui/chef/point", 330, 380).At(-400, -20);
        hud.introRows = card.Column("Rows", 8).At(0, -14);

        hud.flightLayer = root.Layer("Flights");
        // Icons only cross this layer, so it must not catch the taps meant for what lies beneath.
        hud.flightLayer.TakesPointer = false;
        hud.mask = root.Blocker();
    }

    /// <summary>
    /// OnCakeClick spawns the effect by this same path, so a change here has to be made there as
    /// well.
    /// </summary>
    [Layout(Bundle.BuiltInName, "Prefabs/CakeAnim")]
    private static CakeAnim Lollipop()
    {
        var effect = Kit.Root<CakeAnim>(0, 0).At(0, 120);
        effect.Node.Burst(radius: 420).Count = 40;
        effect.anim = effect.Node.Rig("Lollipop", "level/lollipop");
        return effect;
    }

    private static KitButton Booster(Node root, string name, string art, float x)
    {
        KitButton button = root.PictureButton(name, Art.Piece("round", Accent.Violet), 60, 60).At(x, -322);
        // Both parts are used later: OnCandyClick copies the icon for its flight, and InitBoost
        // writes the stock into the caption.
        button.Icon = button.Node.Picture("Icon", $"ui/boosts/{art}", 54, 54).At(0, 3);
        button.Caption = button.Node.Badge("Count", size: 26).At(Anchor.TopRight, -10, 0).Label;
        return button;
    }

    private void BuildTopBar(Node top)
    {
        Node service = top.Capsule("Service", Art.Piece("pill-dark"), 136, 44).At(-548, 0).Node;
        text_People = service.Label("Text", TextStyle.Outline(28), 84).At(16, 1);
        // The three icons start without a picture and at zero scale. Introduce gives them both, so
        // the third stays unseen on a level without a limit.
        icon1 = top.Picture("Icon1", (Sprite?)null, IconSize, IconSize).At(-602, 1).Scaled(0);
        icon3 = top.Picture("Icon3", (Sprite?)null, IconSize, IconSize).At(-440, 0).Scaled(0);
        boostContent = GameBoostContent.AddTo(top.Group("Boosts").At(-378, 0));
        // Waits 80 above the bar until ShowClose sets its X and lowers it.
        closeBar = top.Group("CloseBar", SignWidth, 42).At(0, SignAbove);
        closeBar.Rule(70).Turned(90).At(-SignWidth / 3, 50).Tinted(Palette.Ink);
        closeBar.Rule(70).Turned(90).At(SignWidth / 3, 50).Tinted(Palette.Ink);
        closeBar.Tag("Sign", "Closing soon", Accent.Red, SignWidth, 42);

        progress_coin = top.Bar("Goal", 350, 38).At(48, 0);
        complete_Anim = progress_coin.Node.Burst(radius: 130).Sized(300, 20).Hidden();
        complete_Anim.Count = 36;
        icon2 = top.Picture("Icon2", (Sprite?)null, IconSize * 1.3f, IconSize * 1.3f).At(-122, 1).Scaled(0);
        coin_icon = progress_coin.Node;
        comboBar = ComboBar.AddTo(top.Capsule("Combo", Art.Piece("pill"), 296, 46).At(396, 0).Node);
        btn_Pause = top.RoundButton("Pause", "pause", Accent.Orange, 60).At(596, -1);
    }

    /// <summary>Adds a line to the intro card, and returns its icon.</summary>
    private Node IntroRow(Sprite? sprite, string key, string number)
    {
        Node row = introRows.Inset("Row", 470, 74).Node.InReadingOrder();
        // A row without a number gets a wider text, shifted so that its left edge stays put: -20 -
        // 125 and 35 - 180 both come to -145.
        row.Text("Text", key, TextStyle.Ink(25).Left.Wrapped, number.Length > 0 ? 250 : 360, 66)
            .At(number.Length > 0 ? -20 : 35, 0);
        row.Label("Number", TextStyle.Outline(36).Right, 110, text: number).At(164, 2);
        return row.Picture("Icon", sprite, IconSize, IconSize).At(-190, 0).Scaled(0.5f).Node;
    }
}
