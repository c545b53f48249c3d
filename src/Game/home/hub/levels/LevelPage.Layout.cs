/*
 * Builds the level page and fills the fields that SetPage and its helpers change later. AddTo does
 * the whole build for the hub, with AddHeader for the star bar and AddFullBar for the cover of a
 * completed level. The level's name and terms stay empty until a level is set.
 */
namespace Rivuzav.Home;

public sealed partial class LevelPage
{
    private const float Width = 496;
    private const float TermsHeight = 96;
    private const float PlayY = -240;
    /// <summary>
    /// Two buttons 232 wide at -120 and 120 leave a gap of 8. Play starts in the middle, and
    /// SetRestaurant moves it aside when the ad's button is shown.
    /// </summary>
    private const float PlaySpread = 120;
    private const float StarPitch = 100;

    internal static LevelPage AddTo(Node parent, LevelPopup hub)
    {
        var page = parent.Group(nameof(LevelPage)).Add(new LevelPage { hub = hub });
        Node node = page.Node;
        page.AddHeader(node.Card("Header", Width, 140, Accent.Teal).At(0, 134).Node);
        node.Heading("Choose your boosts", Width, 22).At(0, -66);
        page._boostItems = BoostItems.AddTo(node, hub.HideSelf, 86).At(0, -132);
        page.btn_Play = node.Button("Play", "Play", Accent.Green, 232).At(0, PlayY).OnClick(page.OnPlayClick);
        page.btn_Play.Node.Tag("double", "", Accent.Pink, 56).At(-90, 32).Label.Text = "X2";
        page.btn_PlayAd = node.AdButton("PlayAd", "Play", 232).At(PlaySpread, PlayY).OnClick(page.OnPlayAdClick);
        page.boostAnim = page.btn_PlayAd.Node.Rig("BoostDraw", "level/boost-draw", "change1").At(100, 24).Scaled(0.8f);
        page.terms = node.Row("Terms", 12).At(0, 6).InReadingOrder();
        page.doubleBrand = DinnerBrandCtrlable.AddTo(node, page.OnDinnerBrandClick).At(-214, 10);
        page.AddFullBar();
        return page;
    }

    private void AddHeader(Node header)
    {
        header.Glow(210).At(-158, 6);
        house = header.Picture("House", "ui/chef/head", 164, 150).At(-158, 10);
        text_Level = header.Label("Level", TextStyle.Outline(36), 296).At(82, 38);
        ProgressBar track = header.Bar("Stars", 2 * StarPitch, 22).At(82, -22);
        star_Fill = track.Fill;
        stars = new Picture[LevelConfig.PartCount];
        keys = new Node[LevelConfig.PartCount];
        for (int i = 0; i < stars.Length; i++)
        {
            // The stars stand at -100, 0 and 100 on a bar 200 wide, so fills of 0, 0.5 and 1 end
            // exactly at the first, second and third.
            float x = (i - 1) * StarPitch;
            stars[i] = track.Node.Picture($"Star{i}", HubArt.Star(false), 62, 62).At(x, 2);
            keys[i] = track.Node.Picture($"Key{i}", Art.Icon("key"), 44, 44).At(x + 28, -12).Node;
        }
    }

    private void AddFullBar()
    {
        // Reaches from 60 down to -286, over the terms, boosts and play buttons but below the
        // header. It is added last and blocks, so what it covers can't be clicked.
        fullBar = Node.Card("FullBar", Width, 346).Blocking().At(0, -113).Hidden().Node;
        fullBar.Hero(180, "ui/icons/trophy").At(0, 70);
        fullBar.Text("Text", "All three parts complete!", TextStyle.Ink(27), Width - 60).At(0, -38);
        btn_Find = fullBar.Button("Find", "Find a level", Accent.Green, 300, icon: "search").At(0, -112);
        btn_Find.OnClick(() => EventType.FIND_LEVEL.Send());
    }
}
