/*
 * Draws one reward cell and lets the player claim it once its level is reached. AddTo builds the
 * card and wires two taps: the claim button goes to OnClaim, the rest of the card to OnCellClick.
 * Refresh derives every visible state from the season's record, so it must run after anything that
 * changes the level, the purchase or the claim lists. The cell grants nothing itself; it raises
 * onReward and onClick for its owner to handle.
 */
namespace Rivuzav.Shop;

/// <summary>One reward on one track of the season pass. Level 0 of the free track is the start gift.</summary>
public sealed class PassItem : Component
{
    private Dictionary<RewardType, int> rewards = [];
    private KitButton btnClaim = null!;
    private Node objLock = null!;
    private Node spGou = null!;
    private Node anim = null!;
    private int m_index;
    private bool isGold;

    public event Action<Dictionary<RewardType, int>>? onReward;

    /// <summary>A tap on a cell that has nothing to claim, with its place on the screen.</summary>
    public event Action<PopupType, Vector2>? onClick;

    private static SeasonData Season => Player.Gifts.seasonData!;

    /// <summary>
    /// Claimed levels are kept in one list per track. A missing list is created and stored in the
    /// record on first use, so even a Refresh leaves a list behind.
    /// </summary>
    private List<int> ClaimList => isGold ? Season.passGoldClaimList ??= [] : Season.passFreeClaimList ??= [];

    /// <summary>Shows the cell as the record has it.</summary>
    public void Refresh()
    {
        // passLv counts completed levels, so at passLv 3 the cells 0 to 3 are open. The start gift
        // at 0 is open from the beginning.
        bool isOpen = m_index <= Season.passLv;
        bool isClaimed = ClaimList.Contains(m_index);
        objLock.Visible = isGold && !Season.buyGoldPass;
        spGou.Visible = isClaimed;
        btnClaim.Visible = isOpen && !isClaimed && !objLock.Visible;
        // Rays advertise a gold cell still ahead whose first reward is 50 or 100 diamonds; 20
        // diamonds, or a level already reached, get none.
        anim.Visible = isGold && !isOpen && rewards.First() is { Key: RewardType.Diamond, Value: 50 or 100 };
    }

    /// <summary>Shows that the cell's level has just been reached.</summary>
    public void Unlock()
    {
        Refresh();
        btnClaim.Node.Pop();
    }

    internal static PassItem AddTo(Node column, int level, bool isGold, Dictionary<RewardType, int> rewards)
    {
        Node card = column.Card(isGold ? "Gold" : "Free", 150, 170, isGold ? Accent.Yellow : Accent.Blue).Blocking().Node;
        var item = card.Add(new PassItem { m_index = level, isGold = isGold, rewards = rewards });
        card.Add<Button>().OnClick(item.OnCellClick);
        card.Glow(150).At(0, 22);
        item.anim = card.Rays(190).At(0, 22);
        (RewardType type, int amount) = rewards.First();
        card.RewardIcon(type, amount, 92).At(0, 16).Amount.Text =
            type == RewardType.InifLife ? Words.Minutes(amount) : $"x{amount}";
        item.objLock = card.Icon("lock", 44).At(Anchor.TopRight, -18, -20).Node;
        item.spGou = card.Icon("check", 58).Tinted(Palette.Green).At(Anchor.BottomRight, -30, 34).Node;
        item.btnClaim = card.Button("Claim", "Claim", Accent.Green, 136, 56).At(0, -66).OnClick(item.OnClaim);
        return item;
    }

    private void OnClaim()
    {
        // The start gift, at 0, is neither reported nor counted as a claim when the page closes.
        if (m_index > 0)
        {
            OrvaneSdk.Instance.IsClaimed = true;
            Sdk.Api.UMEvents("goldenpass", isGold ? "paid_reward_stage" : "free_reward_stage", $"{Season.passLv + 1}");
        }

        // The claim is recorded before Refresh, which reads this list to hide the button and show
        // the check mark.
        ClaimList.Add(m_index);
        Refresh();
        // Handlers get a copy, so changing the bundle cannot alter the cell's own rewards.
        onReward?.Invoke(new(rewards));
    }

    private void OnCellClick()
    {
        if (!btnClaim.Visible)
        {
            // A gold cell gives GoldClaim even when the gold track is bought and only the level is
            // missing; SeasonPopup shows nothing in that case.
            PopupType unclaimed = isGold ? PopupType.GoldClaim : PopupType.FreeClaim;
            onClick?.Invoke(spGou.Visible ? PopupType.Claimed : unclaimed, Node.ScreenPosition);
        }
    }
}
