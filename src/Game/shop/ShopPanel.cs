namespace Rivuzav.Shop;

/// <summary>The shop: a tab of diamonds and bundles for money, and a tab of boosts for diamonds.</summary>
public sealed partial class ShopPanel : Component
{
    private const string BundleName = "prefabs/panels";
    private const int FirstLevelWithFreeDiamonds = 11;

    // How far from an entry's middle its title and button lie, and how much its picture grows on a card of its own.
    private const float EdgePart = 40;
    private const float LoneGrowth = 1.35f;

    private static readonly Rgba HelpBackdrop = Rgba.Hex(0x29201D, 160 / 255f);

    public Action? onComplete;

    private Node btn_Close = null!;
    private Node tog_Select = null!;
    private Node bundleView = null!;
    private Node bundleScroll = null!;
    private Node boostsView = null!;
    private readonly Dictionary<Node, (float Y, float Scale)> entryPlaces = [];
    private Node entries = null!;
    private Node freeDiamondBar = null!;
    private Node removeadBar = null!;
    private Node surpriseGoldBar = null!;
    private Node helpBar = null!;
    private Shade mask = null!;
    private bool isBundleView = true;

    internal static Layout Recipe() => AssetBundleMgr.Instance.Need(BundleName).Layout(nameof(ShopPanel));

    public static ShopPanel Open(Node parent, Action? onComplete = null)
    {
        var shop = Recipe().Spawn<ShopPanel>(parent);
        shop.onComplete = onComplete;
        return shop;
    }

    public void ShowView()
    {
        Visible = true;
        EventType.TOP_SHOW_SHOP.Send();
        tog_Select.Scaled(0).ScaleTo(1, 0.3f);
        btn_Close.Scaled(0).ScaleTo(1, 0.3f).Delayed(0.5f);
        surpriseGoldBar.Visible = Player.Gifts.surpriseGoldData is { isRewarded: false };
        freeDiamondBar.Visible = !surpriseGoldBar.Visible && Player.Level >= FirstLevelWithFreeDiamonds;
        removeadBar.Visible = !Player.Gifts.isRemoveAd;
        entries.Visible = surpriseGoldBar.Visible || freeDiamondBar.Visible || removeadBar.Visible;
        FitEntries();
    }

    /// <summary>A lone entry fills its column, which would otherwise show a blank band above and below it.</summary>
    private void FitEntries()
    {
        bool isAlone = entries.Children.Count(entry => entry.Visible) == 1;
        foreach (Node entry in entries.Children)
        {
            bool fills = isAlone && entry.Visible;
            entry.Size = entry.Size with { Y = fills ? CardHeight : SmallHeight };

            // The title keeps to the top and the button to the bottom, as on the cards beside; the picture grows between.
            float shift = fills ? (CardHeight - SmallHeight) / 2 : 0;
            foreach (Node part in entry.Children)
            {
                entryPlaces.TryAdd(part, (part.Y, part.Scale.X));
                (float y, float scale) = entryPlaces[part];
                part.Y = y > EdgePart ? y + shift : y < -EdgePart ? y - shift : y;
                part.SetScale(fills && part.Name is "Picture" or "Glow" or "Rewards" ? scale * LoneGrowth : scale);
            }
        }
    }

    /// <summary>Hides behind a popup, and comes back when that is done.</summary>
    public void OpenOver(string popup)
    {
        Visible = false;
        Popups.Open(popup, Node.Parent!, ShowView);
    }

    public void Grant(Dictionary<RewardType, int> bundle)
    {
        Visible = false;
        RewardPopup.Grant(Node.Parent!, bundle, ShowView);
    }

    protected override void OnCreate()
    {
        ShowView();
        OnTogSelectValueChanged(true);
        PopEntries(bundleView);
    }

    // However the shop goes, its opener hears of it.
    protected override void OnDestroy() => (onComplete ?? (static () => EventType.TOP_SHOW_DEFAULT.Send()))();

    private static void PopEntries(Node list)
    {
        foreach ((int index, Node entry) in list.Children.Where(entry => entry.Visible).Index())
        {
            entry.Scaled(0.5f).Alpha = 0;
            Util.PopupBar(entry, 0.15f * index);
            entry.FadeTo(1, 0.4f).Delayed(0.15f * index);
        }
    }

    private void OnCloseClick() => Node.Destroy();

    private void OnTogSelectValueChanged(bool isBundles)
    {
        bundleView.Visible = isBundles && isBundleView;
        bundleScroll.Visible = isBundles && !isBundleView;
        boostsView.Visible = !isBundles;
    }

    private void OnMoreClick()
    {
        isBundleView = false;
        OnTogSelectValueChanged(true);
        Node list = bundleScroll.Need<ScrollView>().Content;
        entries.SetParent(list);
        entries.SendToBack();
        PopEntries(list);
    }

    private void OnOpenBar()
    {
        mask.Visible = true;
        mask.Color = HelpBackdrop.WithAlpha(0);
        mask.ColorTo(HelpBackdrop, 0.5f);
        helpBar.Scaled(0).Settle();
    }

    private void OnCloseBar() => mask.Visible = false;

    private void OnPurchaseSuccess(string key, Dictionary<RewardType, int> bundle)
    {
        Player.Gifts.isRemoveAd |= key == RemoveAdPopup.ProductKey;
        Grant(bundle);
    }
}
