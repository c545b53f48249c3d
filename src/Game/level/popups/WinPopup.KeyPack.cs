/*
 * Counts the keys won towards a reward step and pays that step out when it is full. ShowKeyPack
 * books and saves the key on entry but draws the old count. CheckKey, reached from both ways out,
 * flies the key to the bar, and OnKeyLanded then closes the popup or opens the box. The popup
 * closes only at the end of that chain.
 */
namespace Rivuzav.Levels;

public sealed partial class WinPopup
{
    private const int FirstLevelWithKeyPack = 5;

    private Node keyRewardItem = null!;
    private ProgressBar keyRewardFill = null!;
    private Picture keyBox = null!;

    /// <summary>
    /// Null without key data, and also when rewardIndex lies past the last configured item, which
    /// hides the pack.
    /// </summary>
    private static KeyRewardItem? Step =>
        Player.Gifts.keyRewardData is { } keys ? Player.Values.KeyPackConfig.items.ElementAtOrDefault(keys.rewardIndex) : null;

    private void ShowKeyPack()
    {
        KeyRewardData? keys = Player.Level >= FirstLevelWithKeyPack ? Player.Gifts.keyRewardData ??= new KeyRewardData() : null;
        keyRewardItem.Visible = keys is not null && Step is not null;
        if (keys is null || Step is not { } step)
        {
            return;
        }

        // Drawn before the new key is added below, so that the bar can rise when the key lands.
        keyRewardFill.Show(keys.collectedKeys, step.targetKeys);
        keyBox.Sprite = Sprites.Get(step.icon);
        // Temporary play earns no key. The key is booked here, so this method may run only once
        // per win.
        keys.collectedKeys += win.hasKey && !Level.IsTempPlay ? 1 : 0;
        Player.Save();
        // The tween aims at the resting Y, so it must be made before the pack is lifted by 220.
        keyRewardItem.MoveYTo(keyRewardItem.Y, 0.6f).Eased(Ease.OutBounce).Delayed(0.5f);
        keyRewardItem.Y += 220;
    }

    private void CheckKey()
    {
        if (Level.IsTempPlay)
        {
            Player.Values.ResetWinData();
        }

        if (Level.IsTempPlay || !win.hasKey || !keyRewardItem.Visible)
        {
            PlayClose();
            return;
        }

        Node key = keyItem.Icon.Node;
        key.SetParent(mask!, keepPlace: true);
        key.ScaleTo(0.5f, 0.6f);
        key.JumpTo(keyRewardItem.Child("Key").ScreenPosition, 1, 0.6f).Eased(Ease.OutSine).OnComplete(() =>
        {
            key.Visible = false;
            // Neither value is null here: the pack was visible, which ShowKeyPack allows only with
            // data and a step.
            OnKeyLanded(Player.Gifts.keyRewardData!, Step!);
        });
    }

    private void OnKeyLanded(KeyRewardData keys, KeyRewardItem step)
    {
        keyRewardFill.Show(keys.collectedKeys, step.targetKeys);
        // With a target of 5, a fourth key just closes the popup, while the fifth goes on to open
        // the box.
        if (keys.collectedKeys < step.targetKeys)
        {
            PlayClose();
            return;
        }

        keyBox.Node.SetParent(mask!, keepPlace: true);
        mask!.Dim().Tinted(Palette.Dim.WithAlpha(0)).FadeTo(0.63f, 0.3f);
        keyRewardItem.FadeTo(0, 0.3f);
        Tween.Sequence(Node)
            .Then(keyBox.Node.JumpTo(Vector2.Zero, 2, 0.6f).Eased(Ease.OutSine))
            .With(keyBox.Node.ScaleTo(2.6f, 0.6f))
            .Call(() => keyBox.Sprite = Sprites.Get($"{step.icon}-open"))
            .Call(() => keyBox.Node.Burst())
            .Wait(0.767f)
            .OnComplete(() =>
            {
                // The step is marked as paid in the very save that credits it.
                keys.collectedKeys -= step.targetKeys;
                // Surplus keys carry over: 6 collected against a target of 5 leaves 1. Step now
                // points to the next item, while the step parameter still holds the one being
                // paid.
                keys.rewardIndex++;
                Visible = false;
                RewardPopup.ShowReward(Parent).SetReward(step.rewards.ToBundle()).OnClaimComplete(PlayClose);
            });
    }
}
