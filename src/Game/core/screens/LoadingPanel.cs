using System.Collections;

namespace Rivuzav.Core;

/// <summary>
/// Covers a change of scene. It swaps the bundles of the home screen and the kitchen, so that only one of them is in memory,
/// and stays in front until the new scene says that it is ready.
/// </summary>
public sealed partial class LoadingPanel : Component
{
    /// <summary>The seconds for which it shows before and after the loading, however fast that is.</summary>
    public const float LeadIn = 0.5f;
    public const float LeadOut = 0.667f;

    private const int Layer = 100;

    private Node loadingTxt = null!;

    protected override void OnCreate() => Stage.Keep(Node, Layer);

    protected override void OnStart()
    {
        this.Listen(EventType.Hide_Scene_Loading, () => Node.Destroy());
        Tween.KillAll();
        loadingTxt.Scaled(0)
            .ScaleThrough((1.1f, 0.2f, Ease.OutSine), (0.9f, 0.1f, Ease.InSine), (1, 0.05f, Ease.OutSine))
            .Delayed(0.1f);
        StartRoutine(Load(GameManager.Instance.TargetScene));
    }

    private static IEnumerator Load(string target)
    {
        GlobalValues values = GameManager.Instance.GlobalValues;
        Task reading = ReadAhead.For(target, values.SelectRestaurant);
        yield return CoroutineWaitObj.WaitForSeconds(LeadIn);
        string[] kitchen = [$"restaurants/res{values.SelectRestaurant}"];
        string[] home = ["prefabs/panels", $"prefabs/map/map{values.SelectMap}", "prefabs/levelpopupobjects"];
        yield return target switch
        {
            "Game" => Swap(home, kitchen),
            "Main" => Swap(kitchen, home),
            _ => null,
        };

        SceneLoad request = Scenes.LoadInBackground(target);
        request.MayActivate = false;
        yield return null;

        // What the last scene painted goes, and what the next one will show first comes.
        App.ReleaseMemory();
        double waited = Clock.UnscaledElapsed;
        if (target == "Main")
        {
            yield return WarmUp.Home();
        }

        yield return CoroutineWaitObj.WaitForSeconds(Math.Max(0, LeadOut - (float)(Clock.UnscaledElapsed - waited)));
        // Waiting costs a frame even for work that is done.
        if (!reading.IsCompleted)
        {
            yield return reading;
        }

        request.MayActivate = true;
    }

    private static IEnumerator Swap(string[] outgoing, string[] incoming)
    {
        AssetBundleMgr bundles = AssetBundleMgr.Instance;
        foreach (string name in outgoing)
        {
            bundles.UnloadBundle(name, isUnloadAllAssets: true);
            yield return CoroutineWaitObj.endOfFrame;
        }

        foreach (string name in incoming.Where(name => !bundles.HasBundle(name)))
        {
            BundleLoad load = bundles.LoadAssetbundleAsunc(name)!;
            yield return load;
            bundles.Add(name, load.Bundle);
        }
    }
}
