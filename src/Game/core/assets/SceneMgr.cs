using System.Collections;

namespace Rivuzav.Core;

/// <summary>Loads scenes, at once or in the background with progress reports.</summary>
public sealed class SceneMgr : SingletonBase<SceneMgr>
{
    public void LoadScene(string name) => Scenes.Load(name);

    /// <summary>
    /// Loads in the background. With <paramref name="onComplete"/> the caller decides when the scene activates.
    /// </summary>
    public void LoadSceneAsync(string name, Action<float>? onProgress = null, Action<SceneLoad>? onComplete = null) =>
        MonoMgr.Instance.StartRoutine(Load(name, onProgress, onComplete));

    private static IEnumerator Load(string name, Action<float>? onProgress, Action<SceneLoad>? onComplete)
    {
        SceneLoad load = Scenes.LoadInBackground(name);
        load.MayActivate = false;
        while (load.Progress < SceneLoad.ReadyProgress)
        {
            onProgress?.Invoke(load.Progress);
            yield return CoroutineWaitObj.fixedUpdate;
        }

        onProgress?.Invoke(1);
        if (onComplete is null)
        {
            load.MayActivate = true;
        }
        else
        {
            onComplete(load);
        }
    }
}
