namespace Rivuzav.Shop;

/// <summary>A popup that ends in a reward or in its close button, and either way lets its opener go on once.</summary>
public abstract class OfferPopup : PopupBase
{
    /// <summary>The look that the top bar takes while the popup is open.</summary>
    protected virtual EventType TopBarLook => EventType.TOP_SHOW_SHOP;

    public override void OnRegister() => TopBarLook.Send();

    public override void OnCloseClick() => CompleteOrClose();

    /// <summary>The usual frame: an illustration at the left, and a column at the right that is returned for the offer itself.</summary>
    protected static T Frame<T>(string title, Accent frame, Accent ribbon, out Node body, string hero, params ReadOnlySpan<string> props)
        where T : OfferPopup, new()
    {
        T popup = Kit.Popup<T>(title, 880, 520, frame, ribbon);
        popup.bar.At(0, -52);
        Node stage = popup.bar.Card("Stage", 330, 370, frame).At(-226, -16).Node;
        stage.Layer("Light").Stretched(8).Clips = true;
        stage.Child("Light").Hero(330, hero, props);
        body = popup.bar.Group("Body").At(172, -16);
        return popup;
    }

    /// <summary>Credits a bundle together with whatever was just marked, and hands the completion on to the reward popup.</summary>
    protected RewardPopup Grant(Dictionary<RewardType, int> bundle)
    {
        EventType.TOP_HIDE_ALL.Send();
        Vanish();
        return RewardPopup.Grant(Parent, bundle, onComplete);
    }

    /// <summary>Credits a bundle, and comes back once it is claimed.</summary>
    protected RewardPopup GrantAndStay(Dictionary<RewardType, int> bundle)
    {
        Visible = false;
        return RewardPopup.Grant(Parent, bundle, Reshow);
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

    protected override void Reshow()
    {
        base.Reshow();
        TopBarLook.Send();
        InitView();
    }
}
