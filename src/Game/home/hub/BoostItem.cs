/*
 * Draws one boost as a square toggle and switches it between lock, stock count, "+" button and
 * unlimited time. ShowStock resets it to lock or stock, and InitUnlimit then overrides that while
 * unlimited time runs, so they are called in that order. The visible parts double as state:
 * IsLocked and the checks for unlimited time read them back. AddTo builds the nodes and wires the
 * taps, and an event brings the stock back when the time is over.
 */
namespace Rivuzav.Home;

/// <summary>
/// Lets the player choose one boost for a level. It shows the stock, a way to buy more, a lock, or unlimited time.
/// </summary>
public sealed class BoostItem : Component
{
    private Toggle toggle = null!;
    private Picture icon = null!;
    private Caption count = null!;
    private Button btn_Add = null!;
    private Node lockIcon = null!;
    private Node unlimtImage = null!;
    private int boostCount;

    /// <summary>The sale popup has opened over this toggle's screen.</summary>
    public event Action? onShowBoost;

    public BoostType _boostType { get; private init; }

    public bool IsOn
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    private bool IsLocked => lockIcon.Visible;

    private UnlimitedBoostData Unlimited => Player.Boosts.Unlimited(_boostType);

    /// <summary>Shows the owned count, switched off, or the lock.</summary>
    public void ShowStock()
    {
        // Two facts decide the parts below: unlocked with 3 in stock shows the count, unlocked
        // with 0 shows the "+", and locked shows the lock alone.
        bool unlocked = _boostType.IsUnlocked();
        boostCount = Player.Boosts.Count(_boostType);
        toggle.IsOn = false;
        toggle.Interactable = icon.Visible = unlocked;
        lockIcon.Visible = !unlocked;
        count.Visible = unlocked && boostCount != 0;
        btn_Add.Visible = unlocked && boostCount == 0;
        count.Label.Text = $"{boostCount}";
        unlimtImage.Visible = false;
    }

    /// <summary>Shows the boost as on, beyond the player's choice.</summary>
    public void SetSelected()
    {
        toggle.IsOn = true;
        toggle.Interactable = lockIcon.Visible = btn_Add.Visible = false;
        icon.Visible = count.Visible = true;
    }

    public void InitUnlimit()
    {
        // Otherwise nothing changes, so BoostItems can call this on its whole row without asking
        // first.
        if (_boostType.IsUnlocked() && Unlimited.IsUnlimit())
        {
            SetSelected();
            // Has to follow SetSelected, which has just shown the count.
            count.Visible = false;
            unlimtImage.Visible = true;
        }
    }

    /// <summary>
    /// The number is the new total to count up to, not the amount added.
    /// </summary>
    public void AddCount(int num)
    {
        // A locked toggle shows no count, and under unlimited time the tag stays; ShowStock reads
        // the new stock when that time ends.
        if (!IsLocked && !unlimtImage.Visible)
        {
            btn_Add.Visible = false;
            count.Visible = true;
            count.Label.CountTo(num);
        }
    }

    /// <summary>Lets the "+" take taps, or not while a tutorial explains the boost.</summary>
    public void SetAddEnabled(bool isEnabled) => btn_Add.Enabled = isEnabled;

    public void ShakeIcon()
    {
        if (!IsLocked && boostCount > 0)
        {
            // A shake cut short can leave the icon tilted, so it is set upright before the next
            // one.
            icon.Node.KillTweens();
            icon.Turned(0).Node.ShakeRotation(15, 0.2f);
        }
    }

    internal static BoostItem AddTo(Node row, BoostType type, float size)
    {
        var item = row.Card(type.ToString(), size, size).Node.Add(new BoostItem { _boostType = type });
        Node node = item.Node;
        Node chosen = node.Card("Mask", size + 4, size + 4, Accent.Green).Node;
        item.icon = node.Picture("Icon", type.Icon(), size * 0.8f, size * 0.8f).At(0, 3);
        item.toggle = node.Toggling(chosen, null);
        item.lockIcon = node.Icon("lock", size * 0.6f).At(0, 3).Node;
        item.count = node.Badge("Count", size: 32).At(Anchor.BottomRight, -10, 12);
        item.btn_Add = node.RoundButton("Add", "plus", Accent.Green, 40).At(Anchor.BottomRight, -10, 12).OnClick(item.OnAddClick);
        Caption time = node.Tag("Unlimited", "", Accent.Pink, size + 4, 26).At(Anchor.Bottom, 0, 4);
        // Both lambdas look up the unlimited data when they are called, instead of keeping a value
        // from the time of building.
        time.Label.Node.Add(new Countdown(() => item.Unlimited.Left) { Format = _ => item.Unlimited.GetTimer(isMin: true) });
        item.unlimtImage = time.Node;
        // Listens on the whole card, since the toggle itself isn't interactable while locked;
        // OnLockClick ignores the tap in other states.
        node.Add<PointerClickEvent>().onClick += item.OnLockClick;
        return item;
    }

    protected override void OnCreate() => this.Listen(EventType.UNLIMITBOOST_OVER, () =>
    {
        // The event doesn't say which boost ran out, so each toggle checks its own time before it
        // drops back to stock.
        if (unlimtImage.Visible && !Unlimited.IsUnlimit())
        {
            ShowStock();
        }
    });

    private void OnAddClick()
    {
        // The toggle must sit somewhere inside a PopupBase, whose parent also holds the sale
        // popup. That one opens before the listeners hide the screen.
        Popups.Open<BoostersSalesPopup>(Node.GetAbove<PopupBase>()!.Parent).SetBoostType(_boostType);
        onShowBoost?.Invoke();
    }

    private void OnLockClick()
    {
        if (IsLocked)
        {
            // An unlock level of 9 reads as 10 in the tip, but as 9 for UltraCooker.
            int level = _boostType == BoostType.UltraCooker ? _boostType.UnlockLevel() : _boostType.UnlockLevel() + 1;
            AdLoading.ShowLoadingTip(Node.GetAbove<PopupBase>()!.Parent, Words.Of("unlockLevel", level));
        }
    }
}
