/*
 * Turns the map and game models into a square grid of coloured cells. CreateMap must run first: it
 * copies the template cube for each cell into CubeList, which Paint indexes by cell coordinates,
 * and lays down the first snake. RefreshMap repaints the whole grid from the models, while
 * RefreshFood stores the new food and paints its cell alone. ReturnGame resets the direction,
 * score and snake but leaves the colours as they are.
 */
using Framework;

namespace Example;

public interface IMapCreateSystem : ISystem
{
    void CreateMap();

    void RefreshMap();

    void RefreshFood(Vector3 foodPos);

    void ReturnGame();
}

/// <summary>Builds the grid and paints it.</summary>
public sealed class MapCreateSystem : AbstractSystem, IMapCreateSystem
{
    /// <summary>Layout units from one cell to the next.</summary>
    public const float CellPitch = 22;

    private static readonly Rgba Wall = new(0, 0, 1);
    private static readonly Rgba Food = new(0, 1, 1);
    private static readonly Rgba Empty = new(0, 0, 0);
    private static readonly Rgba Body = Rgba.Hex(0xFFEB04);

    private IMapModel map = null!;
    private IGameModel game = null!;

    public void CreateMap()
    {
        Shade cube = map.Cube ?? throw new InvalidOperationException("Null Cube!");
        cube.Tinted(Empty).Visible = true;
        int side = map.MapScale.Value;
        map.CubeList = new Shade[side, side];
        foreach (Vector3 cell in Cells())
        {
            // Integer halving puts cell side / 2 at the origin. With 30 cells and a pitch of 22,
            // the cells run from -15 * 22 = -330 to 14 * 22 = 308.
            Node copy = cube.Node.Copy(cube.Node.Parent!).At((cell.X - side / 2) * CellPitch, (cell.Y - side / 2) * CellPitch);
            map.CubeList[(int)cell.X, (int)cell.Y] = copy.Need<Shade>().Tinted(map.IsWall(cell) ? Wall : Empty);
        }

        cube.Visible = false;
        InitSnake();
    }

    public void RefreshMap()
    {
        foreach (Vector3 cell in Cells())
        {
            Paint(cell, map.IsWall(cell) ? Wall : cell == game.Food ? Food : Empty);
        }

        // The snake goes over the finished grid, and the head last, since the body pass has
        // coloured its cell too.
        game.SnakeInfo.ForEach(cell => Paint(cell, Body));
        Paint(game.SnakeInfo[0], Rgba.White);
    }

    public void RefreshFood(Vector3 foodPos)
    {
        game.Food = foodPos;
        Paint(foodPos, Food);
    }

    public void ReturnGame()
    {
        game.Direction = Direction.DIR_LEFT;
        InitSnake();
    }

    protected override void OnInit()
    {
        map = this.GetModel<IMapModel>();
        game = this.GetModel<IGameModel>();
    }

    private void InitSnake()
    {
        int middle = map.MapScale.Value / 2;
        game.Score.Value = 0;
        // At a scale of 30 the head is at (14, 14) and the tail at (15, 14), so the snake faces
        // left. That fits DIR_LEFT, the starting direction; a start to the right would run the
        // head into the tail.
        game.SnakeInfo = [new(middle - 1, middle - 1, 0), new(middle, middle - 1, 0)];
    }

    private IEnumerable<Vector3> Cells() =>
        from x in Enumerable.Range(0, map.MapScale.Value)
        from y in Enumerable.Range(0, map.MapScale.Value)
        select new Vector3(x, y, 0);

    private void Paint(Vector3 cell, Rgba colour) => map.CubeList[(int)cell.X, (int)cell.Y].Color = colour;
}
