namespace Rivuzav.Core;

public sealed partial class StartPanel
{
    [Layout(Scenes.BundleName, "Start")]
    private static StartPanel Layout()
    {
        var panel = Kit.Screen<StartPanel>();
        Node root = panel.Node;
        root.Picture("Backdrop", "ui/start/backdrop");
        root.Rig("Chef", "ui/chef", "wave").At(-440, -330);
        panel.logoTrans = root.Picture("Logo", "ui/start/logo", 708, 330).At(0, 124).Node;
        panel.logoTrans.Sparkles(520, 150, 4);

        ProgressBar progress = root.Bar("Progress", 560, 40).At(0, -262);
        progress.Caption.Keyed("Loading...");
        panel.s_Progress = progress.Node;
        panel.fill = progress.Fill;
        panel.fill.Fill = 0;

        panel.btn_Start = root.Button("Start", "Start", Accent.Green, 340, 104, "play").At(0, -250).Scaled(0);
        panel.btn_Start.Enabled = false;
        panel.btn_Login = root.Button("Login", "Log in", Accent.Blue, 200, 60, "customer").At(Anchor.BottomRight, -122, 52).Scaled(0);
        panel.versionText = root.Label("Version", TextStyle.Outline(17).Left, 240).At(Anchor.BottomLeft, 138, 24);

        panel.mask = root.Layer("Mask").Add(new Shade { Color = Rgba.Clear, BlocksPointer = false });
        panel.loadingImg = root.Picture("Busy", Art.Piece("spinner"), 96, 96).Scaled(0).Node;
        panel.loadingImg.Add(new SelfRotata { rotateSpeed = 6 });
        return panel;
    }
}
