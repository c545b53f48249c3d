/*
 * Builds the loading scene's tree over a backdrop set to block the pointer, and keeps the text's
 * node in loadingTxt, which OnStart scales up from zero.
 */
namespace Rivuzav.Core;

public sealed partial class LoadingPanel
{
    [Layout(Scenes.BundleName, "Progress")]
    private static Node Layout()
    {
        Node scene = new Node("Progress").Stretched();
        var panel = scene.Layer("Loading").Add<LoadingPanel>();
        panel.Node.Backdrop("Backdrop", Sprites.Get("ui/start/loading")).Blocking();
        panel.Node.Rig("Chef", "ui/chef", "wave").At(0, -190);
        panel.loadingTxt = panel.Node.Text("Text", "Loading...", TextStyle.Outline(44), 600).At(0, -272).Node;
        return scene;
    }
}
