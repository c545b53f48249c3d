/*
 * Checks that level tables typed into an Excel workbook replace the shipped levels, that bad
 * tables are reported, and that the target export is complete. WithWorkbook turns comma-separated
 * rows into Map0.xlsx, points the debug menu at its folder and switches workbooks on. Tests then
 * compare the resulting map configuration and the logged messages with the rows.
 */
using System.Text.Json;
using MiniExcelLibs;

namespace Rivuzav.Game.Tests;

public sealed class WorkbookTests
{
    /// <summary>
    /// Rows follow this order and need all 16 cells, empty ones included; a missing comma would
    /// shift the values after it.
    /// </summary>
    private const string Header = "level,box,repeat,coin,dish,leave,time,burn,like,discard,customers,speed,delay,toast,coffee,钥匙";

    [Fact]
    public void AWorkbookStandsInForTheShippedLevelsWhileItIsSwitchedOnAndItsMistakesAreLogged()
    {
        using HeadlessGame game = WithWorkbook(
            "1_1,,,55,0,0,0,0,0,0,3,1.5,2,2,1,1",
            "1_2,,,55,0,0,30,0,0,0,3,1.5,2,2,1,0",
            "1_3,,,0,9,0,0,0,0,0,3,1.5,2,2,1,0");
        LevelPart[] parts = game.Values.GetMapConfig(0).AllLevels().Single().levelParts;
        Assert.Equal(
            (55, 3, 2, true),
            (parts[0].winTarget.coin, parts[0].customerCount, parts[0].dishes[0].count, parts[0].reward.hasKey));
        // Part 1-2 sets both 3 customers and a time of 30, which conflict. Part 1-3 asks for 9
        // dishes while its toast and coffee columns add up to 3.
        Assert.Equal(
            ["关卡 1-2 人数和时间限制冲突!!!\n", "关卡 1-3 菜品无法通关\n"],
            InfoText.Instance!.CopyMessages().Select(item => item.Message).Where(message => message.StartsWith("关卡")));

        // A second click switches the workbooks off, which brings the 15 shipped levels back.
        game.Click("Workbooks/Switch");
        Assert.Equal(15, game.Values.GetMapConfig(0).LevelCount());
    }

    [Fact]
    public void ABadCellIsNamedAndLeavesTheShippedLevels()
    {
        const string row = "1_1,,,many,0,0,0,0,0,0,3,1,2,2,1,1";
        using HeadlessGame game = WithWorkbook(row, row, row);

        Assert.Equal(15, game.Values.GetMapConfig(0).LevelCount());
        // The header is row 1, so the first data row is row 2, and the word in the coin column is
        // the fourth cell, D.
        Assert.Single(game.Warnings, warning => warning.Contains("Map0.xlsx") && warning.Contains("Row 2, column D"));
    }

    [Fact]
    public void TheTargetFileHoldsEveryPartWithItsCustomers()
    {
        using var game = new HeadlessGame(DebugMode.OnTestDevice("--scene", DevScenes.LevelTargets));
        string file = Path.Combine(game.DataFolder, CreateLevelTargertConfig.FileName);
        game.Until(() => File.Exists(file));

        // Both sides are flat lists in the order restaurant, level, part, so a missing or
        // misplaced entry fails the test. The + 1 includes the last restaurant, whose number is an
        // index.
        Assert.Equal(
            from restaurant in Enumerable.Range(0, game.Values.LastPlayableRestaurant + 1)
            from level in game.Values.GetMapConfig(restaurant).AllLevels()
            from part in level.levelParts
            select part.customerCount,
            JsonSerializer.Deserialize<JsonLvelTartArr>(File.ReadAllText(file), Bundle.TableFormat)!.resLevelConfig!
                .Select(entry => entry!.customerCount));
    }

    /// <summary>
    /// Column numbers serve as keys, which keeps them unique. They aren't printed, because the
    /// header travels as an ordinary first row.
    /// </summary>
    private static Dictionary<string, object> CellsOf(string row) =>
        row.Split(',').Index().ToDictionary(cell => $"{cell.Index}", object (cell) => cell.Item);

    private static HeadlessGame WithWorkbook(params string[] rows)
    {
        var game = new HeadlessGame(DebugMode.OnTestDevice());
        MiniExcel.SaveAs(
            Path.Combine(game.DataFolder, "Map0.xlsx"),
            rows.Prepend(Header).Select(CellsOf).ToList(),
            printHeader: false);
        // The workbook must be in its folder before the switch is clicked. The caller owns the
        // returned game and disposes of it.
        game.OpenDebugMenu();
        game.Click("Folder/Field");
        game.Type(game.DataFolder);
        game.Click("Workbooks/Switch");
        return game;
    }
}
