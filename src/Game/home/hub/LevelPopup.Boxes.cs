/*
 * Takes a box from the key that flies to it to the levels it frees. FlyKey ends in OnKeyLanded,
 * which updates the box; a full one is opened by UnlockCurrentBox, or by TryOpenWaitingBox after a
 * tutorial's tap. OpenBox saves the reward before showing it, and OnBoxClaimed goes on from there.
 * These steps are spread over delays, so busy and isOpeningBox stay set between them, and
 * currLockedBox must keep naming the same box until UnlockBoxAnim moves it on.
 */
using System.Collections;

namespace Rivuzav.Home;

// The box at the end of the level list: keys fly to it, and it opens by itself once it has enough.
public sealed partial class LevelPopup
{
    private const float RevealStep = 0.1f;

    private bool isOpeningBox;
    private bool isBoxAwaitingTap;

    /// <summary>A key is flying or a box is opening, and taps are kept out.</summary>
    public bool IsBusy => busy.Visible;

    /// <summary>
    /// With 3 chapter boxes, indices 0 to 2 are theirs and 3 stands for the restaurant's own box.
    /// </summary>
    private bool IsAtRestaurantBox => currLockedBox >= _mapConfig.boxes.Length;

    private int BoxTotal => IsAtRestaurantBox ? _mapConfig.totalKeyCount : _mapConfig.boxes[currLockedBox].totalKeyCount;

    /// <summary>
    /// Returns a reference into the map's data, so that OpenBox can set the flag by assigning to
    /// this property.
    /// </summary>
    private ref bool IsBoxOpen =>
        ref IsAtRestaurantBox ? ref _data.isResBoxOpen : ref _data.boxDataList.GrownAt(currLockedBox).isBoxOpen;

    private bool IsBoxReady => !IsBoxOpen && Player.Progress.keyCount >= BoxTotal;

    /// <summary>
    /// The box follows the last listed level: 12 levels fill slots 0 to 11, and the box takes slot
    /// 12.
    /// </summary>
    private LevelSlot BoxSlot => MakeSlot(listedLevels);

    private void ShowBox(int keys) => BoxSlot.SetBox(keys, BoxTotal, currLockedBox, IsAtRestaurantBox);

    private void FlyKey(LevelSlot wonSlot)
    {
        const float leg = 0.3f;
        busy.Visible = true;
        Node key = wonSlot.GetKey();
        Node target = BoxSlot.KeyIcon;
        Tween.Sequence(Node)
            .At(IsAtRestaurantBox ? 0.6f : 0, () => Sfx.Play("key_collect"))
            .At(0.6f, () =>
            {
                wonSlot.Sparkle();
                key.SetParent(leftBar, keepPlace: true);
                key.Trail();
            })
            .At(1, () =>
            {
                // Takes 0.25 seconds, so the list is at rest when the key sets off for the box 0.3
                // seconds from now.
                ScrollToCurrentLevel(LastRow, leg - 0.05f);
                key.ScaleTo(2, leg);
                key.MoveTo(key.Position + new Vector2(7, 7), leg);
            })
            .At(1 + leg, () =>
            {
                key.ScaleTo(1, leg);
                Vector2 start = key.ScreenPosition;
                // The target's position is read again at each step, so the key still meets the box
                // if the list moves.
                Tween.Value(0, 1, leg, share => key.ScreenPosition = Vector2.Lerp(start, target.ScreenPosition, share))
                    .Eased(Ease.InQuad)
                    .OwnedBy(key)
                    .OnComplete(() => OnKeyLanded(key, target));
            });
    }

    private void OnKeyLanded(Node key, Node target)
    {
        Sfx.Play("key_collect");
        key.Destroy();
        target.Burst("KeyStar", 60);
        target.ScaleThrough((1.1f, 0.1f), (1, 0.1f));
        ShowBox(Player.Progress.keyCount);
        Node.After(0.5f, () =>
        {
            Player.Values.ResetWinData();
            FindLevel(IsBoxReady || isOpeningBox ? LastRow : OwnRow);
        });
        Node.After(0.5f + SettleSeconds, () =>
        {
            // If the box has begun to open meanwhile, taps stay blocked until the opening itself
            // releases them.
            busy.Visible = isOpeningBox;
            CheckGuide();
        });
    }

    /// <summary>Opens the box that has become full, unless a tutorial is to point at it first.</summary>
    private void UnlockCurrentBox()
    {
        if (!IsBoxReady || IsClosing || isOpeningBox)
        {
            return;
        }

        if (IsBoxTaught)
        {
            isBoxAwaitingTap = true;
            return;
        }

        OpenBox();
    }

    /// <summary>Opens a full box that waits for its tutorial's tap; false when none waits.</summary>
    public bool TryOpenWaitingBox()
    {
        if (!isBoxAwaitingTap)
        {
            return false;
        }

        isBoxAwaitingTap = false;
        // Checked again, because the state may have changed between the mark and the tap. The
        // result is true even if nothing opens, as the mark was used up.
        if (IsBoxReady && !IsClosing && !isOpeningBox)
        {
            OpenBox();
        }

        return true;
    }

    private void OpenBox()
    {

        // The mark and the reward go into one save, so that quitting during the animation loses neither.
        Dictionary<RewardType, int> rewards = GlobalValues.GetBoxRewardConfig(selectIndex, currLockedBox).rewards.ToBundle();
        // Makes IsBoxReady false from here on, so the same box can't open twice.
        IsBoxOpen = true;
        Player.Progress.lastBoxKey = Player.Progress.keyCount;
        RewardPopup.Credit(rewards);
        Player.Save();

        // A tutorial that points at the box has lost its target.
        GuidePopup.CloseGuide();
        fingerMask.Visible = false;
        busy.Visible = isOpeningBox = true;
        Sfx.Play("chapter_box");
        BoxSlot.Open();
        Node.After(0.6f, () =>
        {
            RewardPopup.ShowReward(Parent).Present(rewards).CanShowRewardAnim(true).OnClaimComplete(OnBoxClaimed);
            // Only hidden, because OnBoxClaimed still needs the hub and may show it again.
            HideSelf();
        });
    }

    private void OnBoxClaimed()
    {
        // There are three ways on: the current restaurant's own box leads out of the hub, a
        // chapter box reveals its levels, and the own box of another restaurant is just removed.
        if (IsAtRestaurantBox && IsCurrentRestaurant)
        {
            Vanish(0);
            EventType.CLICK_RESTAURANT.Send(GameManager.Instance.LocalResIndex(selectIndex) + 1);
            return;
        }

        ShowView();
        if (!IsAtRestaurantBox)
        {
            Node.After(SettleSeconds, () => StartRoutine(UnlockBoxAnim()));
            return;
        }

        BoxSlot.Visible = false;
        // If the levels fill their rows exactly, the box stood alone in the last row, which is now
        // empty. With 4 slots to a row, 12 levels drop the row, while 13 keep it.
        if (listedLevels % LevelItem.Slots == 0)
        {
            _levelItems[LastRow].Node.Hidden().Destroy();
            _levelItems.RemoveAt(LastRow);
        }

        OnFindLevel();
        busy.Visible = isOpeningBox = false;
    }

    private IEnumerator UnlockBoxAnim()
    {
        yield return Wait.Seconds(0.6f);
        int first = listedLevels;
        // The opened box lists the levels that it frees: with 8 listed and 4 in the box, slots 8
        // to 11 appear in turn, the first where the box stood.
        int end = first + _mapConfig.boxes[currLockedBox].configs.Length;
        while (listedLevels < end)
        {
            ShowLevel(listedLevels++).Enter();
            Select(first);
            ScrollToCurrentLevel(first / LevelItem.Slots + 1, ScrollSeconds);
            yield return Wait.Seconds(RevealStep);
        }

        // Must move on before ShowBox, which takes the total and the kind of box from this index.
        currLockedBox++;
        busy.Visible = isOpeningBox = false;
        if (!IsAtRestaurantBox || IsCurrentRestaurant)
        {
            ShowBox(Player.Progress.keyCount);
        }
    }
}
