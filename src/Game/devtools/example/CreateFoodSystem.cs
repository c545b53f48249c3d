/*
 * Picks random cells inside the walls until one is free of the snake, then announces it with
 * RefreshFoodEvent. The model's Food is left to whoever hears the event.
 */
using Framework;

namespace Example;

public interface ICreateFoodSystem : ISystem
{
    void RandomCreateFood();
}

/// <summary>Puts the food on a free cell, while there is one.</summary>
public sealed class CreateFoodSystem : AbstractSystem, ICreateFoodSystem
{
    private IGameModel game = null!;
    private IMapModel map = null!;

    public void RandomCreateFood()
    {
        int inner = map.MapScale.Value - 2;
        // With no free cell left the loop below would never end. At a scale of 30 that is 28 * 28
        // = 784 cells.
        if (game.SnakeInfo.Count >= inner * inner)
        {
            return;
        }

        Vector3 cell;
        do
        {
            cell = new Vector3(Chance.Range(1, inner + 1), Chance.Range(1, inner + 1), 0);
        }
        while (game.SnakeInfo.Contains(cell));

        this.SendEvent(new RefreshFoodEvent(cell));
    }

    protected override void OnInit()
    {
        game = this.GetModel<IGameModel>();
        map = this.GetModel<IMapModel>();
    }
}
