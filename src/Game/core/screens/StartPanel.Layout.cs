/*
 * Builds the first screen's tree and fills the fields that the rest of the class animates:
 * LoadBundles drives the bar, RevealButtons pops in the two buttons, and ShowBusy shows the mask
 * and spinner.
 */
namespace Rivuzav.Core;

public sealed partial class StartPanel
{
    [Layout(Scenes.BundleName, "Start")]
    private static StartPanel Layout()
    {
        var panel = Kit.Screen<StartPanel>();
        Node root = panel.Node;
        root.Backdrop("Backdrop", Sprites.Get(BackdropSprite));
        root.Rig("Chef", ChefRig, "wave").At(-440, -330);
        panel.logoTrans = root.Picture("Logo", "ui/start/logo", 708, 330).At(0, 184).Node;
        panel.logoTrans.Sparkles(520, 150, 4);

        ProgressBar progress = root.Bar("Progress", ProgressWidth, ProgressHeight).At(0, -262);
        progress.Caption.Keyed("Loading...");
        panel.s_Progress = progress.Node;
        panel.fill = progress.Fill;
        panel.fill.Fill = 0;

        // Both buttons stay at scale zero until RevealButtons pops them in; Start is enabled only
        // when its own pop ends, where both click handlers are attached.
        panel.btn_Start = root.Button("Start", "Start", Accent.Green, 340, 100, "play").At(0, StartY).Scaled(0);
        panel.btn_Start.Enabled = false;
        panel.btn_Login = root.Button("Login", "Log in", Accent.Blue, 200, 56, "customer").At(0, -318).Scaled(0);
        panel.versionText = root.Label("Version", TextStyle.Outline(17).Right, 240).At(Anchor.BottomRight, -134, 20);
        panel.versionText.Blocking().Node.Add<TestDiviceOpenCtls>();
        root.Add<TestDiviceCtls>();

        // Starts clear and lets the pointer through; OnPlayClick and ShowBusy turn the blocking
        // on.
        panel.mask = root.Layer("Mask").Add(new Shade { Color = Rgba.Clear, BlocksPointer = false });
        panel.loadingImg = root.Picture("Busy", Art.Piece("spinner"), 96, 96).Scaled(0).Node;
        panel.loadingImg.Add(new SelfRotata { rotateSpeed = 6 });
        return panel;
    }
}
