/*
 * Checks the bundle cache and background scene loads inside a headless game that each test starts
 * afresh and disposes. Bundles are asked for by name, and time moves only through Until, Advance
 * and Step.
 */
namespace Rivuzav.Game.Tests;

public sealed class AssetTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static AssetBundleMgr Bundles => AssetBundleMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCacheKeepsItsFirstEntryAndItsFailuresUntilTheyAreUnloaded()
    {
        Bundle icons = Bundles.Need("rewardicons");
        // A second entry under a known name is ignored, even an empty one.
        Bundles.Add("rewardicons", null);
        Assert.Same(icons, Bundles.GetAssetBundle("rewardicons"));

        Assert.Null(Bundles.GetAssetBundle("nowhere"));
        // A failed lookup is remembered: the name counts as present with no bundle until it is
        // unloaded.
        Assert.True(Bundles.HasBundle("nowhere"));
        Bundles.UnloadBundle("nowhere", isUnloadAllAssets: true);
        Assert.False(Bundles.HasBundle("nowhere"));

        // Names are matched without regard to case.
        Assert.NotNull(Bundles.LoadAssetbundleAsunc("RewardIcons")!.Bundle);
        Assert.Null(Bundles.LoadAssetbundleAsunc(""));
    }

    [Fact]
    public void EveryBundleThatTheStartScreenOpensExists()
    {
        game.Until(() => Stage.Find<StartPanel>()!.canClickStartButton);

        // Blank lines in the list name no bundle.
        Assert.All(Bundles.GetAssetBundleList().Where(line => line.Length > 0), name =>
        {
            Assert.True(Bundles.HasBundle(name));
            Assert.NotNull(Bundles.GetAssetBundle(name));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABackgroundLoadActivatesByItselfUnlessItsCallerTakesItOver(bool takesOver)
    {
        Node before = Scenes.Current!;
        float progress = 0;
        SceneLoad? held = null;
        // Passing a callback hands over the load: progress still reaches 1, but the old scene
        // stays until MayActivate is set. Without one the change has happened by then.
        SceneMgr.Instance.LoadSceneAsync("Start", share => progress = share, takesOver ? load => held = load : null);
        game.Advance(2);
        Assert.Equal((1, takesOver), (progress, Scenes.Current == before));

        held?.MayActivate = true;
        game.Step(2);
        Assert.NotSame(before, Scenes.Current);
    }
}
