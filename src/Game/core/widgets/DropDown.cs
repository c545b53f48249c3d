namespace Rivuzav.Core;

/// <summary>A toggle that unfolds a column of buttons, laid out by the grid of its content.</summary>
public sealed class DropDown : Component
{
    private const float Width = 75;

    public Node content = null!;

    protected override void OnStart()
    {
        var toggle = Node.Need<Toggle>();
        toggle.Changed += Unfold;
        toggle.IsOn = false;
        content.Visible = false;
    }

    private void Unfold(bool isOn)
    {
        content.Visible = isOn;
        if (isOn)
        {
            var grid = content.Need<Grid>();
            int buttons = content.GetAllBelow<Button>().Count;
            content.Sized(Width, (grid.Cell.Y + grid.Spacing) * buttons + 2 * grid.Padding - grid.Spacing);
        }
    }
}
