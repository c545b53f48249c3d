using System.Collections;

namespace Rivuzav.Home;

// The level list, and the choice of the level to show.
public sealed partial class LevelPopup
{
    private const int OwnRow = -1;
    private const float ScrollSeconds = 0.3f;

    private readonly List<LevelItem> _levelItems = [];
    private ScrollView levelScroll = null!;

    // The levels before the first closed box. That box stands in the next slot.
    private int listedLevels;
    private int currLockedBox;

    private int LastRow => _levelItems.Count - 1;

    /// <summary>The slot at a position of the list, if the list reaches that far.</summary>
    public LevelSlot? SlotAt(int position) =>
        _levelItems.ElementAtOrDefault(position / LevelItem.Slots)?.items[position % LevelItem.Slots];

    /// <summary>Selects the level most worth playing, and scrolls to it or to another row.</summary>
    public void FindLevel(int targetRow)
    {
        levelPage.canSetPage = canClickPlay = true;
        if (LevelChoice.Best(_mapConfig, _data, listedLevels) is not { } position)
        {
            ShowLastLevelIfBlank();
            return;
        }

        Select(position);
        int row = targetRow == OwnRow ? position / LevelItem.Slots : targetRow;
        ScrollToCurrentLevel(IsBoxReady && IsAtRestaurantBox ? LastRow : row, ScrollSeconds);
    }

    /// <summary>Brings a row as near to the middle of the list as it can come.</summary>
    public void ScrollToCurrentLevel(int row, float seconds) => Node.After(0.05f, () =>
    {
        if (row < _levelItems.Count)
        {
            levelScroll.Content.Need<Line>().Arrange();
            float depth = levelScroll.Content.Rect.Height / 2 - _levelItems[row].Node.Y;
            float offset = depth - levelScroll.Node.Rect.Height / 2;
            levelScroll.Node.KillTweens();
            levelScroll.ScrollTo(levelScroll.Range > 0 ? Math.Clamp(offset / levelScroll.Range, 0, 1) : 0, seconds);
        }
    });

    private void OnFindLevel() => FindLevel(OwnRow);

    private IEnumerator InitLevelScroll()
    {
        listedLevels = _mapConfig.configs.Length;
        for (currLockedBox = 0; !IsAtRestaurantBox; currLockedBox++)
        {
            if (Player.Progress.keyCount < BoxTotal || (Player.Progress.keyCount == BoxTotal && !IsBoxOpen))
            {
                break;
            }

            _data.boxDataList.GrowTo(currLockedBox + 1);
            listedLevels += _mapConfig.boxes[currLockedBox].configs.Length;
        }

        for (int position = 0; position < listedLevels; position++)
        {
            ShowLevel(position);
            if (position % LevelItem.Slots == 0)
            {
                yield return null;
            }
        }
    }

    /// <summary>Adds the box and celebrates the level just won. Tells whether its key is on the way to the box.</summary>
    private bool FinishLevelScroll()
    {
        WinGameData? win = Player.Values.WinGameData;
        int won = win?.lastPlayedLevel.resIndex == selectIndex ? win.lastPlayedLevel.levelIndex : listedLevels;
        bool isWinListed = won < listedLevels;
        bool isKeyFlying = isWinListed && win!.hasKey && IsCurrentRestaurant && !IsBoxOpen;
        if (!IsBoxOpen)
        {
            ShowBox(Player.Progress.keyCount - (isKeyFlying ? 1 : 0));
        }

        if (!isWinListed)
        {
            Player.Values.ResetWinData();
            FindLevel(IsBoxReady ? LastRow : OwnRow);
            return false;
        }

        // The list celebrates the level won, while the page shows from the start the level that is offered next.
        int offered = LevelChoice.Best(_mapConfig, _data, listedLevels) ?? won;
        Select(offered);
        ScrollToCurrentLevel(won / LevelItem.Slots, 0);
        if (isKeyFlying)
        {
            FlyKey(SlotAt(won)!);
        }
        else
        {
            SlotAt(won)!.ShowStarAnim();
            Node.After(0.2f, Player.Values.ResetWinData);
            Node.After(0.3f, offered == won ? () => levelPage.ShowFill(OnFindLevel) : OnFindLevel);
        }

        return isKeyFlying;
    }

    private LevelSlot ShowLevel(int position)
    {
        LevelSlot slot = MakeSlot(position);
        LevelConfig level = _mapConfig.LevelAt(position)!;
        int number = level.levelIndex + 1;
        if (position < _data.currLevelIndex)
        {
            int wins = _data.WinsAt(_mapConfig, position);
            slot.SetUnlock(number, Math.Max(wins, 1), level.isRepeat, level.HasKeyAfter(wins));
            if (wins == 0)
            {
                CountAsWonOnce(position);
            }
        }
        else if (position == _data.currLevelIndex)
        {
            slot.SetCurrLevel(number);
        }
        else
        {
            slot.SetLocked(number);
        }

        return slot;
    }

    private void CountAsWonOnce(int position)
    {
        _mapConfig.TryLocate(position, out int box, out int index);
        List<int> wins = box < 0 ? _data.levels : _data.boxDataList.GrownAt(box).levels;
        wins.GrowTo(index + 1);
        wins[index] = 1;
    }

    /// <summary>The slot at a position, in a new row if that is next.</summary>
    private LevelSlot MakeSlot(int position)
    {
        if (SlotAt(position) is null)
        {
            var row = levelScroll.Content.Child("Item").Copy(levelScroll.Content).Need<LevelItem>();
            row.SetIndex(_levelItems.Count);
            row.onItemSelected += levelPage.SetPage;
            row.Visible = true;
            _levelItems.Add(row);
        }

        return SlotAt(position)!;
    }

    private void Select(int position)
    {
        SlotAt(position)!.Toggle.SetQuietly(true);
        levelPage.SetPage(position);
    }

    private void ShowLastLevelIfBlank()
    {
        if (levelPage.selectLevel < 0)
        {
            levelPage.SetPage(listedLevels - 1);
        }
    }
}
