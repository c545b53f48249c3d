using System.Collections;

namespace Rivuzav.Core;

/// <summary>Lends per-frame callbacks and routines that outlive scenes to classes that are not components.</summary>
public sealed class MonoMgr : SingletonBase<MonoMgr>
{
    private readonly MonoController controller = Stage.Keep(new Node(nameof(MonoController))).Add<MonoController>();

    public void AddUpdateListener(Action callback) => controller.onUpdateHandle += callback;

    public void RemoveUpdateListener(Action callback) => controller.onUpdateHandle -= callback;

    public Routine StartRoutine(IEnumerator steps) => controller.StartRoutine(steps);

    /// <summary>Looks the player's country up, for the preference <see cref="CountryLookup.Preference"/>.</summary>
    public void PostAdjustCountry() => StartRoutine(CountryLookup.Run());
}
