using Framework;

namespace Example;

public enum Direction
{
    DIR_UP,
    DIR_DOWN,
    DIR_LEFT,
    DIR_RIGHT,
}

public interface IGameModel : IModel
{
    BindableProperty<int> Score { get; }

    /// <summary>The snake's cells, head first.</summary>
    List<Vector3> SnakeInfo { get; set; }

    Direction Direction { get; set; }

    bool IsGameOver { get; set; }

    Vector3 Food { get; set; }

    /// <summary>A turn was made since the last move.</summary>
    bool IsChangedDirection { get; set; }
}

/// <summary>The state of one game.</summary>
public sealed class GameModel : AbstractModel, IGameModel
{
    public BindableProperty<int> Score { get; } = new();

    public List<Vector3> SnakeInfo { get; set; } = [];

    public Direction Direction { get; set; }

    public bool IsGameOver { get; set; }

    public Vector3 Food { get; set; }

    public bool IsChangedDirection { get; set; }

    protected override void OnInit() => Direction = Direction.DIR_LEFT;
}
