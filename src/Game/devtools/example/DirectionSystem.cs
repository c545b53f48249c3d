using Framework;

namespace Example;

public interface IDirectionSystem : ISystem
{
    void CheckDirection();
}

/// <summary>Steers by the arrow keys: one turn between two moves, and never straight back.</summary>
public sealed class DirectionSystem : AbstractSystem, IDirectionSystem
{
    // In the order of the directions.
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    private IGameModel game = null!;

    public void CheckDirection()
    {
        if (Array.FindIndex(Arrows, Keyboard.WasPressed) is >= 0 and int arrow)
        {
            ChangeDirection((Direction)arrow);
        }
    }

    protected override void OnInit() => game = this.GetModel<IGameModel>();

    private static bool IsVertical(Direction direction) => direction is Direction.DIR_UP or Direction.DIR_DOWN;

    private void ChangeDirection(Direction wanted)
    {
        if (!game.IsChangedDirection && IsVertical(wanted) != IsVertical(game.Direction))
        {
            game.Direction = wanted;
            game.IsChangedDirection = true;
        }
    }
}
