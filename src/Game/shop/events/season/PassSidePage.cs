namespace Rivuzav.Shop;

/// <summary>A page that the season pass hides behind, and that brings it back when it is closed.</summary>
public abstract class PassSidePage : OfferPopup
{
    private Node? preObj;

    public void SetPreObj(Node page) => preObj = page;

    public override void OnCloseClick()
    {
        if (preObj)
        {
            preObj.Visible = true;
        }

        Vanish(0);
    }
}
