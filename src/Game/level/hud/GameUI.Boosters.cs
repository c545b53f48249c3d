/*
 * Lets the player spend candies and cakes from two HUD buttons. A click first asks the customer
 * manager to use the boost, and only if that succeeds does Spend take one from the stock, report
 * it and refresh the buttons through InitBoost.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private const int CandyFromLevel = 28;
    private const int CakeFromLevel = 35;

    private KitButton candyObj = null!;
    private KitButton cakeObj = null!;

    private void InitBoost()
    {
        candyObj.Visible = Player.Level >= CandyFromLevel;
        cakeObj.Visible = Player.Level >= CakeFromLevel;
        candyObj.Caption.Text = $"{Player.Boosts.magicCandyCount}";
        cakeObj.Caption.Text = $"{Player.Boosts.magicLollipopCount}";
    }

    private void OnCandyClick()
    {
        // The stock is checked first, so with none left UseCandy is not called and no customer is
        // picked.
        if (Player.Boosts.magicCandyCount <= 0 || _customerMgr.UseCandy() is not { } customer)
        {
            return;
        }

        // Marks the customer until the candy lands 0.8 seconds later, when the progress is filled
        // and the mark is taken off.
        customer.IsUsingCandy = true;
        Spend(BoostType.Candy);
        Player.Gifts.taskData?.CountBoost(BoostType.Candy);
        Node candy = candyObj.Icon.Node.Copy(flightLayer);
        candy.ScreenPosition = candyObj.Node.ScreenPosition;
        candy.Trail().Sprite = KitchenArt.Shared("heart-small");
        candy.JumpTo(customer.need.Child("Background").ScreenPosition, -0.3f, 0.8f).OnComplete(() =>
        {
            customer.FillProgress();
            customer.IsUsingCandy = false;
            candy.Destroy();
        });
    }

    private void OnCakeClick()
    {
        if (Player.Boosts.magicLollipopCount > 0 && _customerMgr.UseCake())
        {
            Bundle.BuiltIn.Layout("Prefabs/CakeAnim").Spawn(flightLayer);
            Spend(BoostType.Cake);
        }
    }

    private void Spend(BoostType type)
    {
        // Count returns a reference, so this lowers the stored number itself, and InitBoost has to
        // run afterwards to show it.
        Player.Boosts.Count(type)--;
        Sdk.Api.UMUseBoost(type, Level.CurrentLevel + 1, Level.Index.partIndex + 1);
        InitBoost();
    }
}
