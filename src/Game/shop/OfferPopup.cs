namespace Rivuzav.Shop;

/// <summary>A popup that ends in a reward or in its close button, and either way lets its opener go on once.</summary>
public abstract class OfferPopup : PopupBase
{
    private const float FirstButtonDelay = 0.3f;
    private const float ButtonStagger = 0.2f;
    private const float BadgeDelay = 0.5f;

    /// <summary>The sticker that is stamped on after the opening, if there is one.</summary>
    protected Node? off;

    /// <summary>The illustration or light that grows in at each opening, if there is one.</summary>
    protected Node? anim;

    private readonly List<(Button Button, float Delay)> poppingButtons = [];

    // A purchase may be answered after its offer has run out and left the stage.
    private Node rewardParent = null!;

    /// <summary>The look that the top bar takes while the popup is open.</summary>
    protected virtual EventType TopBarLook => EventType.TOP_HIDE_ALL;

    /// <summary>How long <see cref="anim"/> takes to grow.</summary>
    protected virtual float GrowSeconds => 0.3f;

    public override void OnRegister()
    {
        rewardParent = Parent;
        TopBarLook.Send();
    }

    public override void InitView()
    {
        base.InitView();
        poppingButtons.ForEach(popping => ShowButton(popping.Button, popping.Delay));
        anim?.Scaled(0).ScaleTo(1, GrowSeconds);
        ShowBadge();
    }

    public override void OnCloseClick() => CompleteOrClose();

    /// <summary>The usual frame: an illustration at the left, and at the right a column of 410 by 370 for the offer.</summary>
    protected static T Frame<T>(string title, Accent frame, Accent ribbon, out Node body, string hero)
        where T : OfferPopup, new()
    {
        T popup = Kit.Popup<T>(title, 880, 520, frame, ribbon);
        popup.bar.At(0, -52);
        Node light = popup.bar.Card("Stage", 330, 370, frame).At(-226, -8).Node.Layer("Light").Stretched(8);
        light.Clips = true;
        popup.anim = light.Hero(330, hero);
        body = popup.bar.Group("Body").At(172, -8);
        return popup;
    }

    /// <summary>Puts a countdown under the illustration of the usual frame.</summary>
    protected Counter FrameTimer(Func<TimeSpan> left, Action? ended = null) => bar.Timer(left, ended).At(-220, -188);

    protected virtual void ShowBadge() => off?.Stamp(BadgeDelay);

    /// <summary>Lets a button pop in at each opening: after a delay, or else after those given before it.</summary>
    protected KitButton Popping(KitButton button, float? delay = null)
    {
        poppingButtons.Add((button, delay ?? FirstButtonDelay + ButtonStagger * poppingButtons.Count));
        return button;
    }

    /// <summary>
    /// Credits a bundle together with whatever was just marked, and hands the completion on to the reward popup.
    /// </summary>
    protected RewardPopup Grant(Dictionary<RewardType, int> bundle, bool isCredited = false)
    {
        Action? next = IsClosing ? null : onComplete;
        EventType.TOP_HIDE_ALL.Send();
        Vanish();
        return isCredited
            ? RewardPopup.ShowGranted(rewardParent, bundle, next)
            : RewardPopup.Grant(rewardParent, bundle, next);
    }

    /// <summary>Credits a bundle, and comes back once it is claimed.</summary>
    protected RewardPopup GrantAndStay(Dictionary<RewardType, int> bundle)
    {
        if (IsClosing)
        {
            return Grant(bundle);
        }

        Visible = false;
        return RewardPopup.Grant(rewardParent, bundle, Reshow);
    }

    /// <summary>Closes at once, without the animation.</summary>
    protected void Dismiss()
    {
        CompleteOrClose();
        Vanish(0);
    }

    /// <summary>Takes diamonds or, if there are too few, shows the diamond offer and comes back after it.</summary>
    protected bool TrySpend(int diamonds, string reason)
    {
        bool paid = Player.TrySpendDiamonds(diamonds, reason);
        EventType.REFRESH_ACCOUNT.Send();
        if (!paid)
        {
            OpenOver<BuyDiamondPopup>();
        }

        return paid;
    }

    /// <summary>Leads on to the hub of the newest restaurant, which ends this visit's entry popups.</summary>
    protected void GoPlay()
    {
        Vanish();
        EventType.Quick_Start.Send();
    }

    /// <summary>Leads on to the hub of a restaurant, on that restaurant's map. It ends this visit's entry popups too.</summary>
    protected void GoToRestaurant(int totalIndex)
    {
        Vanish();
        Stage.Find<MainPanel>()!.OpenRestaurant(totalIndex);
    }

    protected override void Reshow()
    {
        base.Reshow();
        TopBarLook.Send();
        InitView();
    }
}
