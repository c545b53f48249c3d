/*
 * Runs each restaurant's last level with everything bought and inspects the customers again and
 * again while a Cook plays. PlayUntil calls the check, Faults describes what is wrong at that
 * moment, and the run ends at the first faulty look or after 90 seconds of game time. Figure works
 * out the area a customer covers from the pose of its rig, which Faults uses to find overlaps. A
 * run in which the counter never held two customers at once fails too, since it would have proved
 * nothing.
 */
using SkiaSharp;

namespace Rivuzav.Game.Tests;

/// <summary>
/// Every kitchen's hardest part, played for a while by a practised cook: the customers at the counter keep a place each and
/// stand clear of one another, and whoever walks past goes behind them and their orders.
/// </summary>
public sealed class CounterTests
{
    private const float RushSeconds = 90;

    /// <summary>
    /// One case for each restaurant plan, so a new plan is tested without a change here.
    /// </summary>
    public static TheoryData<int> Kitchens => [.. Enumerable.Range(0, RestaurantPlan.LoadAll().Count)];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void CustomersAtTheCounterNeverShareAPlaceNorHideBehindOthers(int restaurant)
    {
        using var game = new HeadlessGame(Campaign.Options(seed: restaurant));
        RestaurantPlan plan = RestaurantPlan.LoadAll()[restaurant];
        // The last level of the plan: one that starts at 30 and has 15 levels gives 44.
        int level = plan.FirstLevel + plan.LevelCount - 1;
        game.ReachLevel(level);
        Shopper.OwnEverything();
        game.EnterLevel(level, 2);
        var cook = new Cook(game);
        CustomerMgr customers = game.WaitForLevel()._customerMgr;
        // The deadline is set once the level has loaded, so loading takes nothing from the 90
        // seconds.
        double until = Clock.Elapsed + RushSeconds;
        var faults = new List<string>();
        int crowdedLooks = 0;
        cook.PlayUntil(() =>
        {
            faults.AddRange(Faults(customers));
            int standing = customers.SortCharacterByProgress().Count(static customer => customer && customer.IsAtCounter);
            // Counts the looks at which at least two customers stood at the counter, the only ones
            // in which they could overlap there.
            crowdedLooks += standing > 1 ? 1 : 0;
            return faults.Count > 0 || Clock.Elapsed >= until;
        });

        Assert.False(faults.Count > 0, string.Join(Environment.NewLine, faults));
        Assert.True(crowdedLooks > 0, "the counter never held two customers at once");
    }

    private static IEnumerable<string> Faults(CustomerMgr customers)
    {
        List<Character> present = customers.SortCharacterByProgress().FindAll(static customer => customer && customer.IsInited);
        string at = $"at {Clock.Elapsed:F2} s";
        // Customers on their way out have given up their place and are left out. The others are
        // grouped by the place they head for, so a place promised twice is reported before either
        // customer arrives.
        foreach (var place in present.Where(static customer => !customer.FSM.Is(StateID.WalkOut_State)).GroupBy(c => c.TargetPos))
        {
            if (place.Count() > 1)
            {
                yield return $"{at} the place at {place.Key.posX} is held by {string.Join(" and ", place.Select(Name))}";
            }
        }

        foreach (Character front in present.Where(static customer => customer.IsAtCounter))
        {
            foreach (Character other in present.Where(other => other != front && Figure(other).Overlaps(Figure(front))))
            {
                // Two customers at the counter may not overlap at all, whichever is in front.
                // Someone walking past may, provided that their node comes earlier among its
                // siblings and is therefore drawn behind.
                if (other.IsAtCounter)
                {
                    yield return $"{at} {Name(front)} and {Name(other)} stand over one another";
                }
                else if (other.Node.SiblingIndex > front.Node.SiblingIndex)
                {
                    yield return $"{at} {Name(other)} walks in front of {Name(front)}";
                }
            }

            Node bubble = front.need.Child("Background");
            foreach (Character other in present.Where(other => other != front && Figure(other).Overlaps(bubble.ScreenRect)))
            {
                // The order bubble counts only while it shows, and only a customer drawn later can
                // cover it.
                if (front.need.Visible && other.Node.SiblingIndex > front.Node.SiblingIndex)
                {
                    yield return $"{at} {Name(other)} covers the order of {Name(front)}";
                }
            }
        }
    }

    private static string Name(Character customer) =>
        $"{customer.anim.Data!.Name} ({customer.FSM!.CurrentStateID} at {customer.Node.X:F0})";

    /// <summary>What the figure covers on the screen in the pose it shows.</summary>
    private static Area Figure(Character customer)
    {
        Rig rig = customer.anim;
        var pose = new RigPose(rig.Data!);
        // Repeats the rig's current animation at its current time on a separate pose, so measuring
        // leaves the rig itself untouched.
        pose.Set(rig.Current is { } playing ? rig.Data!.Find(playing) : null, rig.Time);
        SKRect bounds = pose.Bounds;
        // Mirroring swaps the edges: bounds from -30 to 50 become -50 to 30, so the left edge is
        // the negative of the right one.
        float left = rig.Node.Mirrored ? -bounds.Right : bounds.Left;
        Vector2 feet = rig.Node.ScreenPosition;
        // The pose counts y downwards and the screen upwards. Bounds from -180 to 10 therefore
        // start 10 below the feet and, being 190 high, end 180 above them.
        return new Area(feet + new Vector2(left, -bounds.Bottom), new Vector2(bounds.Width, bounds.Height));
    }
}
