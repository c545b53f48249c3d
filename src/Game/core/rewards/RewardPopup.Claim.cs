/*
 * Plays the popup's exit; the reward itself was credited earlier. The claim button, ShowFly and
 * the doubling all enter through Claim, which chooses between FlyAway and ShrinkAway. Both destroy
 * the node and invoke onComplete, but ShrinkAway invokes it while the popup is still shrinking,
 * FlyAway only after the flights.
 */
namespace Rivuzav.Core;

public sealed partial class RewardPopup
{
    private const float FlightSeconds = 0.8f;
    private const float FlightStagger = 0.08f;

    private bool isClaimed;

    private void Claim()
    {
        if (isClaimed || IsDestroyed)
        {
            return;
        }

        // The callback in Present sets the mask's visibility from this flag, so a claim made
        // before the buttons appear keeps input blocked.
        isClaimed = true;
        mask.Visible = true;
        if (canShowTotalReward && Stage.Root.GetBelow<IRewardTargets>(includeHidden: true) is { } targets)
        {
            FlyAway(targets);
        }
        else
        {
            ShrinkAway();
        }
    }

    private void ShrinkAway()
    {
        bar.FadeTo(0, 0.2f);
        bar.GetAllBelow<Particles>().ForEach(effect => effect.Node.ScaleTo(0, 0.2f));
        Node.Need<Shade>().FadeTo(0, 0.3f);
        bar.ScaleThrough((1.1f, 0.1f, Ease.InSine), (0, 0.2f, Ease.OutSine)).OnComplete(() => Node.Destroy());
        onComplete?.Invoke();
    }

    private void FlyAway(IRewardTargets targets)
    {
        // The items must leave the bar before it is hidden, or they would vanish with it.
        rewardItem.Parent!.SetParent(Node);
        mask.BringToFront();
        bar.Visible = false;
        Node.Need<Shade>().Color = Rgba.Clear;
        if (isReturnDefault)
        {
            EventMgr.TriggerEvent(EventType.TOP_SHOW_DEFAULT);
        }

        Node.After(0.4f, () =>
        {
            AudioMgr.Instance.PlayEffect("key_collect");
            for (int i = 0; i < items.Count; i++)
            {
                Fly(items[i].Tile, targets.TargetOf(items[i].Type), FlightStagger * i);
            }
        });
        // Outlasts the last flight by 0.13 s: with 3 items that one lands at 0.4 + 0.16 + 0.8 =
        // 1.36 s, and the popup goes at 1.49 s.
        Node.After(FlightStagger * items.Count + 1.25f, () =>
        {
            Node.Destroy();
            onComplete?.Invoke();
        });
    }

    /// <summary>Currencies swoop up from below into their counters; everything else is tossed into the bag.</summary>
    private void Fly(RewardTile tile, Node? counter, float delay)
    {
        // The parent is the whole copied item, so the trail and the light travel with the tile.
        Node item = tile.Node.Parent!;
        item.Child("rewardTrail").Visible = true;
        Tween.Sequence(item)
            .Wait(delay)
            .Then(item.JumpTo((counter ?? targetTrans).ScreenPosition, counter is null ? 4 : -3, FlightSeconds))
            .With(item.ScaleTo(0.5f, FlightSeconds).Eased(Ease.Linear))
            .With(item.Child("Light02").ScaleTo(0, FlightSeconds).Eased(Ease.Linear))
            .With(tile.Back!.FadeTo(0, FlightSeconds / 4))
            .OnComplete(() => item.Destroy());
    }
}
