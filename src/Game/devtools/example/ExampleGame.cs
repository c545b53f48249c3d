/*
 * Wires up the snake game and declares its events and start command. Init only registers; the base
 * class initialises the models before the systems afterwards, so a system can fetch its models in
 * OnInit.
 */
using Framework;

namespace Example;

/// <summary>A game of snake, which shows how an application is put together.</summary>
public sealed class ExampleGame : Architecture<ExampleGame>
{
    protected override void Init()
    {
        RegisterModel<IMapModel>(new MapModel());
        RegisterModel<IGameModel>(new GameModel());
        RegisterSystem<IMapCreateSystem>(new MapCreateSystem());
        RegisterSystem<IGameSystem>(new GameSystem());
        RegisterSystem<IDirectionSystem>(new DirectionSystem());
        RegisterSystem<ICreateFoodSystem>(new CreateFoodSystem());
    }
}

public readonly record struct StartGameEvent;

public readonly record struct GameOverEvent;

public readonly record struct RefreshFoodEvent(Vector3 pos);

public sealed class StartGameCommand : AbstractCommand
{
    protected override void OnExcute()
    {
        // Cleared before the event, because the move loop that the event starts runs only while
        // this is false.
        this.GetModel<IGameModel>().IsGameOver = false;
        this.SendEvent<StartGameEvent>();
    }
}
