namespace Rivuzav.Engine;

/// <summary>Switches between scenes, which are the layouts of the bundle <see cref="BundleName"/>.</summary>
public static class Scenes
{
    public const string BundleName = "scenes";

    private static readonly List<SceneLoad> Loads = [];
    private static string? requested;

    public static string CurrentName { get; private set; } = "";

    /// <summary>The root node of the current scene.</summary>
    public static Node? Current { get; private set; }

    /// <summary>Starts the background work, such as preparing pictures, that a load of the named scene waits for.</summary>
    public static Func<string, Task>? Prepare { get; set; }

    /// <summary>Replaces the current scene at the end of this frame.</summary>
    public static void Load(string name) => requested = name;

    public static SceneLoad LoadInBackground(string name)
    {
        var load = new SceneLoad(name, Prepare?.Invoke(name) ?? Task.CompletedTask);
        Loads.Add(load);
        return load;
    }

    internal static void SwitchIfDue()
    {
        for (int i = 0; i < Loads.Count; i++)
        {
            if (Loads[i].Advance())
            {
                requested = Loads[i].Name;
                Loads.RemoveAt(i--);
            }
        }

        if (requested is { } name)
        {
            requested = null;
            Guard.Run(Switch, name);
        }
    }

    internal static void Reset()
    {
        Loads.Clear();
        requested = null;
        Prepare = null;
        Current = null;
        CurrentName = "";
    }

    private static void Switch(string name)
    {
        Layout layout = Layouts.Find(BundleName, name) ?? throw new ContentException($"There is no scene \"{name}\".");
        Stage.DestroyScene();
        CurrentName = name;
        Current = layout.Build();
        Stage.Root.Attach(Current).SendToBack();
        UpdateLoop.StartNew();
    }
}
