/*
 * Turns a worksheet into a MapConfig. The key column is found first, from the header, because it
 * marks where the dish columns end. Read then goes down the rows one level at a time, while
 * ReadLevel and ReadPart fill in the parts and ConfigMgr.CheckWrong logs doubtful targets without
 * rejecting them. A missing key header, a sheet without a main level or a cell that is not the
 * number expected throws InvalidDataException, on which ConfigMgr falls back to the shipped
 * levels.
 */
namespace Rivuzav.DevTools;

/// <summary>Reads a restaurant's levels from a sheet: a header row, then three rows for each level.</summary>
internal sealed class LevelSheet(Worksheet sheet)
{
    private const string KeyHeader = "钥匙";

    private readonly int keyColumn = FindKeyColumn(sheet);

    /// <summary>
    /// The members stand in the order of the sheet's columns, counted from 0, so FirstDish is 13,
    /// which is column N. A member put in between shifts all those after it.
    /// </summary>
    private enum Column
    {
        Number,
        Box,
        Repeat,
        Coin,
        DishCount,
        LeaveCount,
        TimeLimit,
        OverCookedCount,
        LikesCount,
        DiscardCount,
        CustomerCount,
        WalkSpeed,
        DelayTime,
        FirstDish,
    }

    /// <summary>A new configuration, which takes from the shipped one only what a sheet does not hold.</summary>
    public MapConfig Read(MapConfig shipped)
    {
        List<LevelConfig> main = [];
        List<(int Number, List<LevelConfig> Levels)> boxes = [];
        const int parts = LevelConfig.PartCount;
        // Row 0 is the header. Reading ends at a level without a number, or when too few rows are
        // left for a whole one: of 8 rows, 1 to 3 and 4 to 6 are read, and row 7 is left out.
        for (int row = 1; row + parts <= sheet.Rows.Length && Text(row, Column.Number).Length > 0; row += parts)
        {
            LevelConfig level = ReadLevel(row);
            int lastRow = row + parts - 1;
            // The last row of a level tells where it belongs: a blank box cell makes it a main
            // level.
            if (Text(lastRow, Column.Box).Length == 0)
            {
                main.Add(level);
            }
            else if (Whole(lastRow, Column.Box) is var box && boxes.Count > 0 && boxes[^1].Number == box)
            {
                // Only neighbouring levels share a box, so the box numbers 1, 1, 2 give two boxes,
                // but 1, 2, 1 give three.
                boxes[^1].Levels.Add(level);
            }
            else
            {
                boxes.Add((box, [level]));
            }
        }

        if (main.Count == 0)
        {
            throw new InvalidDataException("The first sheet has no main level.");
        }

        var config = new MapConfig
        {
            rusteruantName = sheet.Name,
            paitionTime = shipped.paitionTime,
            bg = shipped.bg,
            hats = shipped.hats,
            configs = [.. main],
            boxes = [.. boxes.Select(box => new LevelBox { configs = [.. box.Levels] })],
            totalKeyCount = main[0].levelIndex + main.Count,
        };
        // Each box gets the total reached before its own levels are added. With 10 main levels
        // numbered from 1 and boxes of 2 and 3 levels, the boxes get 10 and 12, and the map ends
        // at 15.
        foreach (LevelBox box in config.boxes)
        {
            box.totalKeyCount = config.totalKeyCount;
            config.totalKeyCount += box.configs.Length;
        }

        return config;
    }

    private static int FindKeyColumn(Worksheet sheet)
    {
        // The search starts at FirstDish, so the place found is relative to it and is added back
        // below. A sheet without rows finds nothing and throws as well.
        int afterDishes = Array.IndexOf([.. sheet.Rows.FirstOrDefault()?.Skip((int)Column.FirstDish) ?? []], KeyHeader);
        return afterDishes >= 0
            ? (int)Column.FirstDish + afterDishes
            : throw new InvalidDataException($"Row 1 has no \"{KeyHeader}\" from column N on.");
    }

    private LevelConfig ReadLevel(int row)
    {
        // The number before the first underscore counts from 1, so "12_3" gives levelIndex 11.
        var level = new LevelConfig
        {
            levelIndex = Worksheet.Parse<int>(Text(row, Column.Number).Split('_')[0], row, (int)Column.Number) - 1,
            isRepeat = Text(row, Column.Repeat).Length > 0,
        };
        for (int part = 0; part < LevelConfig.PartCount; part++)
        {
            level.levelParts[part] = ReadPart(row + part);
            ConfigMgr.CheckWrong(level.levelParts[part], level.levelIndex, part);
        }

        return level;
    }

    /// <summary>
    /// A recipe's number is its column's distance from FirstDish and survives the dropping of zero
    /// counts: 2, 0, 1 gives recipes 0 and 2. A blank cell does not count as 0 but throws, so zeros
    /// must be written out.
    /// </summary>
    private LevelPart ReadPart(int row) => new()
    {
        winTarget = new LevelTarget
        {
            coin = Whole(row, Column.Coin),
            dishCount = Whole(row, Column.DishCount),
            leaveCount = Whole(row, Column.LeaveCount),
            timeLimit = Whole(row, Column.TimeLimit),
            overCookedCount = Whole(row, Column.OverCookedCount),
            likesCount = Whole(row, Column.LikesCount),
            discardCount = Whole(row, Column.DiscardCount),
        },
        customerCount = Whole(row, Column.CustomerCount),
        walkSpeed = sheet.Number<float>(row, (int)Column.WalkSpeed),
        delayTime = sheet.Number<float>(row, (int)Column.DelayTime),
        dishes =
        [
            .. Enumerable.Range(0, keyColumn - (int)Column.FirstDish)
                .Select(recipe => new DishInfo(recipe, Whole(row, Column.FirstDish + recipe)))
                .Where(dish => dish.count != 0),
        ],
        reward = new Reward { hasKey = sheet.Number<int>(row, keyColumn) == 1 },
    };

    private string Text(int row, Column column) => sheet.Text(row, (int)column);

    private int Whole(int row, Column column) => sheet.Number<int>(row, (int)column);
}
