/*
 * Advances the snake by one cell for each MoveSnake call, working on the list in the game model.
 * It needs a snake that already has a head, since the next cell is reckoned from it. After the
 * move it either ends the game or has the grid repainted.
 */
using Framework;

namespace Example;

public interface IGameSystem : ISystem
{
    void MoveSnake();
}

/// <summary>The rules of one move.</summary>
public sealed class GameSystem : AbstractSystem, IGameSystem
{
    private const int PointsPerFood = 5;

    private IGameModel game = null!;
    private IMapModel map = null!;
    private IMapCreateSystem painter = null!;

    public void MoveSnake()
    {
        List<Vector3> snake = game.SnakeInfo;
        // Allows the next turn, as DirectionSystem accepts one between two moves.
        game.IsChangedDirection = false;
        snake.Insert(0, snake[0] + game.Direction switch
        {
            Direction.DIR_UP => Vector3.UnitY,
            Direction.DIR_DOWN => -Vector3.UnitY,
            Direction.DIR_LEFT => -Vector3.UnitX,
            _ => Vector3.UnitX,
        });

        if (snake[0] == game.Food)
        {
            game.Score.Value += PointsPerFood;
            // The new head is already in the list, so the next food cannot land on it.
            this.GetSystem<ICreateFoodSystem>().RandomCreateFood();
        }
        else
        {
            snake.RemoveAt(snake.Count - 1);
        }

        // The tail has moved on by now, so the head may enter the cell that it has just left.
        if (CheckGameOver())
        {
            this.SendEvent<GameOverEvent>();
            game.IsGameOver = true;
        }
        else
        {
            painter.RefreshMap();
        }
    }

    protected override void OnInit()
    {
        game = this.GetModel<IGameModel>();
        map = this.GetModel<IMapModel>();
        painter = this.GetSystem<IMapCreateSystem>();
    }

    private bool CheckGameOver() => map.IsWall(game.SnakeInfo[0]) || game.SnakeInfo.LastIndexOf(game.SnakeInfo[0]) > 0;
}
