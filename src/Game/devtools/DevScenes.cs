/*
 * Checks the requested scene name against a fixed list, switches on debug mode and logging, and
 * loads the scene. The layout methods below build scenes under the same name constants, each
 * starting from a shared blank background and adding the component that does the scene's work.
 */
namespace Rivuzav.DevTools;

/// <summary>The scenes that no path of the game reaches. A test device starts one with <c>--scene NAME</c>.</summary>
public static class DevScenes
{
    public const string Snake = "Snake";
    public const string FtpTest = "FtpTest";
    public const string LevelTargets = "LevelTargets";
    public const string Sandbox = "Sandbox";

    /// <summary>
    /// Both the check and the warning use this list, so a scene missing here can't be started by
    /// the setting, even if it has a layout.
    /// </summary>
    private static readonly string[] Names = [Snake, FtpTest, LevelTargets, Sandbox];

    public static void StartRequested()
    {
        // An empty name starts nothing and stays silent; an unknown one, including a known name in
        // other letter case, only logs the warning.
        string name = Outside.Settings.GetText("scene");
        if (Names.Contains(name))
        {
            // What these scenes have to say goes to the log.
            DebugMgr.isDebugMode = Log.Enabled = true;
            InfoText.Show();
            Scenes.Load(name);
        }
        else if (name.Length > 0)
        {
            Log.Warning($"The setting \"scene\" must be one of {string.Join(", ", Names)}.");
        }
    }

    internal static Node Blank(string note)
    {
        Node scene = new Node("Scene").Stretched().Add(new Shade { Color = Palette.Deep }).Node;
        scene.Label("Note", TextStyle.Outline(28).Wrapped, 700, 160, note).At(250, 220);
        return scene;
    }

    [Layout(Scenes.BundleName, FtpTest)]
    private static LoadVersionTest FtpScene() =>
        Blank("FTP version test. Click the frame rate for the result.").Add<LoadVersionTest>();

    [Layout(Scenes.BundleName, LevelTargets)]
    private static CreateLevelTargertConfig TargetScene() =>
        Blank("The level targets are written to the data folder.").Add<CreateLevelTargertConfig>();

    [Layout(Scenes.BundleName, Sandbox)]
    private static Test SandboxScene()
    {
        Node scene = Blank("A scene for trying things out.");
        Node star = scene.Icon("star", 80).At(450, -100).Node;
        star.Bobbing(120, 1.5f);
        // The star bobs so that the icon following it has a moving target to turn towards.
        scene.Icon("next", 80).At(250, -60).Node.Add<LookTest>().target = star;
        ConfigEditorMgr.AddTo(scene).At(-330, -40);
        return scene.Add<Test>();
    }
}
