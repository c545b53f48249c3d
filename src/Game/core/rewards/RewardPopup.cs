namespace Rivuzav.Core;

/// <summary>
/// The one way in which a reward reaches the player: the bundle is credited and saved at once, and only then shown, so
/// that nothing that happens to the popup can lose it.
/// </summary>
public sealed partial class RewardPopup : Component
{
    private const float ButtonY = -260;
    private const float ButtonSpread = 200;
    private const float ItemPitch = 200;
    private const int ItemsPerRow = 5;

    private readonly List<(RewardType Type, RewardTile Tile)> items = [];
    private Node bar = null!;
    private Node rewardItem = null!;
    private Button btn_Claim = null!;
    private Button btn_DoubleReward = null!;
    private Node mask = null!;
    private Node targetTrans = null!;
    private Dictionary<RewardType, int> rewardDic = [];
    private Action? onComplete;
    private Action? onAdClick;
    private Action? onDoubleComplete;
    private bool canShowTotalReward;
    private bool isReturnDefault = true;
    private string ad_entry = "double_reward";

    public static RewardPopup ShowReward(Node parent) => Popups.Open<RewardPopup>(parent);

    /// <summary>The usual grant: credits, saves and shows a bundle that flies to the top bar when it is claimed.</summary>
    public static RewardPopup Grant(Node parent, Dictionary<RewardType, int> bundle, Action? onClaimed = null) =>
        ShowReward(parent).SetReward(bundle).CanShowRewardAnim(true).OnClaimComplete(onClaimed);

    /// <summary>The usual grant, of a bundle that was credited and saved before.</summary>
    public static RewardPopup ShowGranted(Node parent, Dictionary<RewardType, int> bundle, Action? onClaimed = null) =>
        ShowReward(parent).Present(bundle).CanShowRewardAnim(true).OnClaimComplete(onClaimed);

    /// <summary>Credits a bundle, without saving.</summary>
    public static void Credit(Dictionary<RewardType, int> bundle)
    {
        foreach ((RewardType type, int amount) in bundle)
        {
            SaveData(type, amount);
        }
    }

    /// <summary>Credits and shows the bundle. Its save also stores whatever the caller changed just before.</summary>
    public RewardPopup SetReward(Dictionary<RewardType, int> bundle)
    {
        Credit(bundle);
        Player.Save();
        return Present(bundle);
    }

    /// <summary>Shows a bundle that has been credited already.</summary>
    public RewardPopup Present(Dictionary<RewardType, int> bundle)
    {
        rewardDic = bundle;
        foreach ((RewardType type, int amount) in bundle)
        {
            AddItem(type, amount);
        }

        AudioMgr.Instance.PlayEffect("base_reward");
        float delay = 0.4f + 0.1f * bundle.Count;
        Util.PopupButton(btn_Claim.Node, delay, () => mask.Visible = isClaimed);
        Util.PopupButton(btn_DoubleReward.Node, delay);
        return this;
    }

    public RewardPopup CanShowRewardAnim(bool canShow)
    {
        canShowTotalReward = canShow && !GameManager.Instance.GlobalValues.IsInGaming;
        return this;
    }

    public RewardPopup OnClaimComplete(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    public RewardPopup SetDoubleReward(bool isDouble, Action? onDoubleComplete = null, Action? onAdClick = null)
    {
        this.onAdClick = onAdClick;
        this.onDoubleComplete = isDouble ? onDoubleComplete : null;
        btn_DoubleReward.Visible = isDouble;
        btn_Claim.At(isDouble ? -ButtonSpread : 0, ButtonY);
        return this;
    }

    /// <summary>Names the placement of the doubling ad.</summary>
    public RewardPopup SetOrvanePoint(string entry)
    {
        ad_entry = entry;
        return this;
    }

    /// <summary>Claims at once and leaves the top bar as it is.</summary>
    public void ShowFly()
    {
        isReturnDefault = false;
        Claim();
    }

    protected override void OnStart()
    {
        if (!isClaimed)
        {
            bar.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutSine);
        }
    }

    protected override void OnDestroy() => EventMgr.TriggerEvent(EventType.ON_GET_REWARD, rewardDic, canShowTotalReward);

    /// <summary>One row of up to five, or two of which the first is the longer.</summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        if (count > 2 * ItemsPerRow)
        {
            return Vector2.Zero;
        }

        int firstRow = count <= ItemsPerRow ? count : (count + 1) / 2;
        (int column, int inRow, float y) = index < firstRow
            ? (index, firstRow, 0.5f)
            : (index - firstRow, count - firstRow, -0.5f);
        return ItemPitch * new Vector2(column - (inRow - 1) / 2f, count == firstRow ? 0 : y);
    }

    private void AddItem(RewardType type, int amount)
    {
        Node item = rewardItem.Copy(rewardItem.Parent!);
        item.Position = PlaceOf(items.Count, rewardDic.Count);
        item.Scaled(0).Visible = true;
        item.ScaleThrough((1.1f, 0.15f, Ease.OutSine), (1, 0.05f, Ease.InSine)).Delayed(0.2f + 0.1f * items.Count);
        items.Add((type, item.GetBelow<RewardTile>()!.Show(type, amount)));
    }

    private void RequestDoubling()
    {
        onAdClick?.Invoke();
        RewardedAd.Offer(this, ad_entry, Double, reportClick: false);
    }

    private void Double()
    {
        onDoubleComplete?.Invoke();
        Credit(rewardDic);
        foreach ((RewardType type, RewardTile tile) in items)
        {
            tile.Show(type, 2 * rewardDic[type]);
        }

        GameManager.Instance.SaveManager.SaveGameData();
        Claim();
    }
}
