/*
 * Opening spawns a layout of a dimmed panel with blank lines, and showing it fills those lines
 * from the shared coin counters and the player's account. The texts are a snapshot taken on each
 * showing, and a click destroys the page.
 */
namespace Rivuzav.DevTools;

/// <summary>Lays the coin counters over the won level, until it is clicked.</summary>
public sealed class DebugCoinsPage : Component, IClickHandler
{
    private const string LayoutName = "DebugCoinsPopup";

    private Label[] lines = [];

    public static void Open(Node parent) => Bundle.BuiltIn.Layout(LayoutName).Spawn(parent);

    void IClickHandler.OnClick(PointerEvent pointer) => Node.Destroy();

    protected override void OnShow()
    {
        DebugCoinsInfo info = DebugCoinsInfo.Instance;
        // Reading TotalCoins adds food and combo coins afresh and stores the sum: 120 and 30 give
        // 150, whatever total was set before.
        string[] texts =
        [
            $"食材等级1金币：{info.coinsLevel_1}",
            $"食材等级2金币：{info.coinsLevel_2}",
            $"食材等级3金币：{info.coinsLevel_3}",
            $"实际食材金币：{info.foodsCoins}",
            $"Combo金币：{info.comboCoins}",
            $"总金币：{info.TotalCoins}",
            $"服务人数：{info.serveredCustomers}",
            $"当前金币：{Player.Account.GetCoins(GameLogic.Current.Index.mapIndex)}",
        ];
        // Pairs by position and stops at the shorter side, so a text without a label would be
        // dropped silently.
        foreach ((Label line, string text) in lines.Zip(texts))
        {
            line.Text = text;
        }
    }

    [Layout(Bundle.BuiltInName, LayoutName)]
    private static DebugCoinsPage Layout()
    {
        // Must match the number of texts in OnShow.
        const int lineCount = 8;
        var page = Kit.Screen<DebugCoinsPage>();
        page.Node.Dim();
        Node column = page.Node.Panel("Panel", 500, 520, Accent.Violet).Column("Lines", 10).At(0, 8);
        page.lines = [.. Enumerable.Range(0, lineCount).Select(_ => column.Label("Line", TextStyle.Ink(27).Left, 380))];
        return page;
    }
}
