/*
 * Builds the snake scene in code and handles its Play button. Scene creates the map and the three
 * panels, hides all but the start panel, and gives each view the nodes it works with. Play sends
 * the start command and then swaps this panel for the game panel.
 */
using Example;
using Framework;

namespace Rivuzav.DevTools;

/// <summary>The snake game's start panel, and the scene around it.</summary>
public sealed class StartViewController : ExampleView
{
    private const float SideX = 490;

    private Button btn_Play = null!;
    private Node GamePanel = null!;

    protected override void OnStart() => btn_Play.Clicked += () =>
    {
        this.SendCommand<StartGameCommand>();
        SwitchTo(GamePanel);
    };

    [Layout(Scenes.BundleName, DevScenes.Snake)]
    private static Node Scene()
    {
        const float pitch = MapCreateSystem.CellPitch;
        Node scene = DevScenes.Blank("");
        // Half a pitch makes up for the even grid's lopsided centre: 30 cells from -330 to 308
        // become -319 to 319.
        var map = scene.Group("Map").At(pitch / 2, pitch / 2).Add<MapViewController>();
        // One unit less than the pitch leaves a thin gap between neighbouring cells.
        map.cube = map.Node.Group("Cube", pitch - 1, pitch - 1).Add<Shade>();
        scene.Label("Title", TextStyle.Outline(54), 260, text: "Snake").At(-SideX, 60);
        scene.Label("Hint", TextStyle.Body().In(Palette.Cream), 240, 70, "Steer with the arrow keys.").At(-SideX, -20);
        scene.Label("Caption", TextStyle.Outline(28), 240, text: "Score").At(SideX, 60);

        var start = scene.Layer("StartPanel").Add<StartViewController>();
        var game = scene.Layer("GamePanel").Hidden().Add<GameViewController>();
        var over = scene.Layer("GameOverPanel").Hidden().Add<GameOverViewController>();
        start.btn_Play = start.Node.DevButton("Play", "Play", Accent.Green, 240, 80);
        start.GamePanel = game.Node;
        // The label belongs to the scene and not to the game panel, so the score stays in view
        // when that panel is hidden.
        game.text_Score = scene.Label("Score", TextStyle.Outline(64), 240, text: "0").At(SideX, -10);
        game.gameoverPanel = over.Node;
        over.Node.Label("Title", TextStyle.Outline(60), 500, text: "Game over").At(0, 90);
        over.btn_Return = over.Node.DevButton("Return", "Return", Accent.Green, 240, 80);
        over.startPanel = start.Node;
        return scene;
    }
}
