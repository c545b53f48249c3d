namespace Rivuzav.Services;

/// <summary>The local store's question whether to buy a product, with the promise that it costs nothing.</summary>
public sealed partial class StoreDialog : PopupBase
{
    private Label productName = null!;
    private Label price = null!;
    private Action<bool>? answered;

    public void Ask(StoreProduct product, Action<bool> onAnswer)
    {
        productName.Text = product.Name;
        price.Text = product.Price;
        answered = onAnswer;
    }

    public override void OnCloseClick() => Answer(false);

    private void Answer(bool isBought)
    {
        if (IsClosing)
        {
            return;
        }

        // A bought product's reward appears at once, and must not do so behind this dialog.
        if (isBought)
        {
            Vanish();
        }
        else
        {
            PlayClose();
        }

        answered?.Invoke(isBought);
    }
}
