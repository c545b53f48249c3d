/*
 * Covers the way from the start screen through the loading screen into the other scenes, and the
 * decisions taken at start. The scene tests ask GameManager for a scene or press the start button,
 * then run frames until the target appears. Others restart the game to see a stored value take
 * effect, or compare rendered pictures to show that a run can be repeated exactly.
 */
using SkiaSharp;

namespace Rivuzav.Game.Tests;

public class StartScreenTests
{
    [Fact]
    public void TheLoadingScreenLeavesTheStartScreenAfterAnAccountReset()
    {
        using var game = new HeadlessGame();
        GameManager.Instance.LoadSceneWithProgress("Start");
        game.WaitFor<LoadingPanel>();

        game.WaitForScene("Start");
        // Searches the stage again on every poll, because the reloaded scene has a new StartPanel.
        game.Until(() => HeadlessGame.CanClick(Stage.Find<StartPanel>()!.btn_Start.Node));
    }

    [Theory]
    [InlineData(0, "Game")]
    [InlineData(1, "Main")]
    public void StartWaitsForItsPopAndThenLeadsANewPlayerIntoTheKitchenAndOthersHome(int keys, string scene)
    {
        using var game = new HeadlessGame();
        game.Saves.GameData.keyCount = keys;
        StartPanel panel = game.WaitFor<StartPanel>();
        // A scale above 1 means that the button is still in its pop. A tap then must not choose a
        // scene, so TargetScene stays empty.
        game.Until(() => panel.btn_Start.Node.Scale.X > 1);
        game.Tap(panel.btn_Start.Node.ScreenPosition);
        Assert.Equal("", GameManager.Instance.TargetScene);

        game.Click(panel.btn_Start);
        game.WaitForScene(scene);

        // Entering the kitchen this way must cost no energy.
        Assert.Equal(AccountData.FullEnergy, game.Saves.AccountData.energy);
    }

    [Fact]
    public void TheLoadingScreenDropsOldTweensAndKeepsOnlyOneOfHomeAndKitchenInMemory()
    {
        static (bool Home, bool Kitchen) Cached() =>
            (AssetBundleMgr.Instance.HasBundle("prefabs/panels"), AssetBundleMgr.Instance.HasBundle("restaurants/res0"));

        using var game = new HeadlessGame();
        game.GoHome(3);
        bool completed = false;
        // Still pending when the loading screen comes up. It is dropped there, so completed stays
        // false even after the new scene has arrived.
        Tween.After(0.3f, () => completed = true);

        GameManager.Instance.TempPlayGame(0, 2, 0);
        game.WaitForScene("Game");
        Assert.Equal(((false, true), false), (Cached(), completed));

        GameManager.Instance.LoadSceneWithProgress("Main");
        game.WaitForScene("Main");
        // The cache has swapped sides: home is loaded again and the kitchen's bundle has been let
        // go.
        Assert.Equal((true, false), Cached());
    }

    /// <summary>
    /// The value is 2 when both the locale and the stored country are in the list, and 1 when
    /// either is not. Until a country is known, nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("en-US", "US", 2)]
    [InlineData("pt-BR", "US", 1)]
    [InlineData("en-US", "BR", 1)]
    public void AttributionNeedsBothTheDeviceAndTheAddressInAListedCountry(string locale, string country, int decision)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Arguments = ["--locale", locale] });
        Assert.False(Prefs.Has("exclude_country"));

        Prefs.SetString("COUNTRY", country);
        // The decision is taken at start, so the new country needs a restart to count.
        game.Restart();
        Assert.Equal(decision, Prefs.GetInt("exclude_country"));
    }

    [Fact]
    public void TheSameSeedAndInputsGiveTheSamePicture()
    {
        static byte[] Picture(float seconds)
        {
            using var game = new HeadlessGame();
            RewardPopup.Grant(Scenes.Current!, new() { [RewardType.Coin] = Chance.Range(0, 1000) });
            game.Advance(seconds);
            using SKImage image = game.Draw();
            // Copies the pixels out before the image and its game are disposed.
            return image.PeekPixels().GetPixelSpan().ToArray();
        }

        Assert.True(Picture(1).SequenceEqual(Picture(1)));
        // Guards the check above: if the picture never changed, equal bytes would prove nothing,
        // so a tenth of a second must make a difference.
        Assert.False(Picture(1).SequenceEqual(Picture(1.1f)));
    }
}
