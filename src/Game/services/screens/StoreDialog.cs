namespace Rivuzav.Services;

/// <summary>The local store's question whether to buy a product, with the promise that it costs nothing.</summary>
public sealed partial class StoreDialog : PopupBase
{
    private const float RewardSize = 76;
    private const int RewardColumns = 4;
    private const float ContentsHeight = 96;

    private Label productName = null!;
    private Node contents = null!;
    private Label price = null!;
    private Action<bool>? answered;

    /// <summary>
    /// Shows the product by its name in the player's language, by what it gives, or by both; with neither known, by the
    /// store's own name, which is English.
    /// </summary>
    public void Ask(StoreProduct product, Action<bool> onAnswer)
    {
        Product? known = Product.All.FirstOrDefault(candidate => candidate.key == product.Key);
        bool isNamed = known is not { title: "", grant.Count: > 0 };
        bool isPictured = known is { grant.Count: > 0 };
        productName.Text = known is { title.Length: > 0 } ? Words.Of(known.title) : product.Name;
        productName.Visible = isNamed;
        if (isPictured)
        {
            Node rewards = contents.Rewards(known!.grant, RewardSize, RewardColumns, bare: true);
            rewards.Need<Grid>().Arrange();
            rewards.Scaled(Math.Min(1, ContentsHeight / rewards.Size.Y));
        }

        if (isNamed && isPictured)
        {
            PlaceBesideName();
        }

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
