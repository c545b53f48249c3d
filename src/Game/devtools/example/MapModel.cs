using Framework;

namespace Example;

public interface IMapModel : IModel
{
    /// <summary>Cells along each side, walls included.</summary>
    BindableProperty<int> MapScale { get; }

    /// <summary>The template of every cell.</summary>
    Shade? Cube { get; set; }

    Shade[,] CubeList { get; set; }

    bool IsWall(Vector3 cell) => Math.Min(cell.X, cell.Y) <= 0 || Math.Max(cell.X, cell.Y) >= MapScale.Value - 1;
}

/// <summary>The square grid that the snake moves on.</summary>
public sealed class MapModel : AbstractModel, IMapModel
{
    public const int UsualScale = 30;

    public BindableProperty<int> MapScale { get; } = new();

    public Shade? Cube { get; set; }

    public Shade[,] CubeList { get; set; } = new Shade[0, 0];

    protected override void OnInit() => MapScale.Value = UsualScale;
}
