/*
 * Drives purchases through the store dialog and checks what they grant, how the dialog describes a
 * product and how long VIP lasts. Ask is the common path: it buys, clicks a button, waits for the
 * dialog to go and returns the granted keys.
 */
namespace Rivuzav.Game.Tests;

public class StoreTests
{
    /// <summary>Asks for a product, presses a button of the dialog, and gives the keys that were granted.</summary>
    internal static List<string> Ask(HeadlessGame game, string key, string button)
    {
        var granted = new List<string>();
        Purchases.Buy(new StoreProduct(key, "A product", "$0.99"), granted.Add);
        // Asks again while the first dialog is open; callers expect only the first key, so this
        // request must be dropped and not queued.
        Purchases.Buy(new StoreProduct("second click", "A product", "$0.99"), granted.Add);
        game.Click($"StoreDialog(Clone)/Bar/{button}");
        game.Until(() => Stage.Find<StoreDialog>() is null, 1);
        game.Step();
        return granted;
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Close")]
    public void ACancelledPurchaseChangesNothing(string button)
    {
        using var game = new HeadlessGame();

        Assert.Empty(Ask(game, "vipm", button));
        // A purchase right after the cancelled one shows that cancelling leaves the store ready
        // for the next.
        Assert.Equal(["dm1"], Ask(game, "dm1", "Buy"));
        Assert.False(Purchases.IsVip);
    }

    [Theory]
    [InlineData("dm3", "", "Diamond InifLife")]
    [InlineData("pb2", "Sparschwein", "")]
    [InlineData("not sold here", "A product", "")]
    public void TheDialogNamesAProductInThePlayersLanguageOrByWhatItGives(string key, string name, string pictured)
    {
        using var game = new HeadlessGame();
        LanguageMgr.Instance.ChangeLanguage((int)Language.GERMEN);
        Purchases.Buy(new StoreProduct(key, "A product", "$0.99"), _ => { });
        StoreDialog dialog = game.WaitFor<StoreDialog>();
        game.Step();

        Label shown = dialog.bar.Child("Product/Name").Need<Label>();
        // A hidden label counts as an empty name, so each row expects either a name or reward
        // tiles: dm3 shows its tile, pb2 its German name, and an unknown key the name it was
        // passed.
        Assert.Equal(name, shown.Node.IsShown ? shown.Text : "");
        Assert.Equal(pictured, string.Join(' ', dialog.bar.GetAllBelow<RewardTile>().Select(tile => tile.Node.Name)));
    }

    [Theory]
    [InlineData("vipw", 7)]
    [InlineData("vipm", 31)]
    [InlineData("vipy", 365)]
    public void VipOutlastsARestartAndEndsOnTime(string key, int days)
    {
        using var game = new HeadlessGame();
        Assert.Equal([key], Ask(game, key, "Buy"));

        // For seven days this lands a minute before the end, and the two minutes below land a
        // minute after it. The crash means that VIP must have been saved on purchase.
        game.Restart(TimeSpan.FromDays(days) - TimeSpan.FromMinutes(1), crash: true);
        Assert.True(Purchases.IsVip);

        game.LookAway(TimeSpan.FromMinutes(2));
        Assert.False(Purchases.IsVip);
    }
}
