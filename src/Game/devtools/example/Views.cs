/*
 * Ties the snake game's models and systems to the screen. MapViewController has the grid built,
 * and on StartGameEvent it places food and starts the routine that makes the moves.
 * GameViewController passes on key presses and shows the score until GameOverEvent, then gives way
 * to the game-over panel, whose button resets the game and brings back the start panel.
 */
using System.Collections;
using Framework;

namespace Example;

/// <summary>A view of the snake game.</summary>
public abstract class ExampleView : AbstractView
{
    public override IArchitecture GetArchitecture() => ExampleGame.Interface;

    protected void SwitchTo(Node panel)
    {
        panel.Visible = true;
        Visible = false;
    }
}

/// <summary>Draws the grid and drives the moves.</summary>
public sealed class MapViewController : ExampleView
{
    private const float MoveSeconds = 0.5f;

    public Shade? cube;
    public int mapScale = MapModel.UsualScale;

    private ICreateFoodSystem _createFoodSystem = null!;

    protected override void OnStart()
    {
        _createFoodSystem = this.GetSystem<ICreateFoodSystem>();
        var map = this.GetModel<IMapModel>();
        map.Cube = cube;
        // Set after the application exists, so it replaces the scale from MapModel.OnInit, and
        // before CreateMap, which sizes the grid by it.
        map.MapScale.Value = mapScale;
        var painter = this.GetSystem<IMapCreateSystem>();
        painter.CreateMap();
        Hear<StartGameEvent>(OnStartGame);
        // RandomCreateFood only sends this event; the handler is what stores the food and paints
        // it.
        Hear<RefreshFoodEvent>(food => painter.RefreshFood(food.pos));
    }

    private void OnStartGame(StartGameEvent _)
    {
        _createFoodSystem.RandomCreateFood();
        StartRoutine(MoveFrame());
    }

    private IEnumerator MoveFrame()
    {
        // The wait comes first, so the first move follows half a second after the start. A lost
        // game ends the routine at the next check, and the next StartGameEvent starts a new one.
        while (!this.GetModel<IGameModel>().IsGameOver)
        {
            yield return CoroutineWaitObj.WaitForSeconds(MoveSeconds);
            this.GetSystem<IGameSystem>().MoveSnake();
        }
    }
}

/// <summary>Reads the keys and shows the score while a game runs.</summary>
public sealed class GameViewController : ExampleView
{
    public Node gameoverPanel = null!;
    public Label text_Score = null!;

    private IDirectionSystem _directionSystem = null!;

    protected override void OnCreate()
    {
        _directionSystem = this.GetSystem<IDirectionSystem>();
        Hear<GameOverEvent>(_ => SwitchTo(gameoverPanel));
        // The listener is not called on registration, so the label keeps the "0" it was built with
        // until the score first changes.
        Follow(this.GetModel<IGameModel>().Score, score => text_Score.Text = $"{score}");
    }

    protected override void Update() => _directionSystem.CheckDirection();
}

/// <summary>Leads from a lost game back to the start.</summary>
public sealed class GameOverViewController : ExampleView
{
    public Button btn_Return = null!;
    public Node startPanel = null!;

    protected override void OnCreate() => btn_Return.Clicked += () =>
    {
        // IsGameOver stays true here; StartGameCommand clears it when the next game starts.
        this.GetSystem<IMapCreateSystem>().ReturnGame();
        SwitchTo(startPanel);
    };
}
