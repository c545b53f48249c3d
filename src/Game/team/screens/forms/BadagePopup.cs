/*
 * Shows the badges from TeamArt as a grid of toggles and hands the chosen one back by name.
 * InitView makes a cell per badge, a cell that is switched on stores its name in m_iconName, and
 * OK passes that name to the action given to SetAction. Closing in another way passes nothing.
 */
namespace Rivuzav.Teams;

/// <summary>A grid of every badge, from which a leader picks one.</summary>
public sealed class BadagePopup : PopupBase
{
    public ScrollView m_scrollRect = null!;
    public Button m_Ok = null!;

    private Toggle m_item = null!;
    private Action<string>? m_action;
    private string m_iconName = "";

    /// <summary>Sets who gets the badge's name on OK; the name is empty when none was pressed.</summary>
    public void SetAction(Action<string> action) => m_action = action;

    public override void InitView()
    {
        base.InitView();
        foreach (Sprite badge in TeamArt.Badges)
        {
            Toggle cell = m_scrollRect.AddRow(m_item);
            // The node's name carries the badge's name, which the handler below reads back.
            cell.Node.Name = TeamArt.NameOf(badge);
            cell.Node.Child("Logo").Need<Picture>().Sprite = badge;
            // Choosing a cell switches the former one off. Ignoring the off event keeps it from
            // wiping the new name, whichever of the two events comes first.
            cell.Changed += on => m_iconName = on ? cell.Node.Name : m_iconName;
        }
    }

    public override void OnCloseClick() => CompleteOrClose(resetTopBar: false);

    public void OnOkClick()
    {
        m_action?.Invoke(m_iconName);
        OnCloseClick();
    }

    [Popup(nameof(BadagePopup))]
    private static BadagePopup Layout()
    {
        var popup = Kit.Popup<BadagePopup>("Choose a badge", 1020, 620);
        var cellSize = new Vector2(106, 122);
        popup.m_scrollRect = popup.bar.Inset("Hollow", 910, 368).At(0, 28).Node
            .GridList("Grid", 898, 360, 8, cellSize, spacing: 3);

        // Stays hidden and serves only as the pattern for AddRow.
        Node cell = popup.m_scrollRect.Content.Group("Btn_Badage", cellSize.X, cellSize.Y).Hidden();
        Node chosen = cell.Card("Chosen", cellSize.X, cellSize.Y, Accent.Green).Node;
        cell.TeamBadge(100).At(0, 2);
        popup.m_item = cell.Toggling(chosen, null, popup.bar.Add<ToggleGroup>());
        popup.m_Ok = popup.bar.Button("Ok", "OK", Accent.Green, 280).At(0, -212).OnClick(popup.OnOkClick);
        return popup;
    }
}
