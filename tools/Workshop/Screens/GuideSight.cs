/*
 * Yields a sentence for each fault in the tutorial step now on screen, and nothing while no step
 * is shown. Faults compares the bubble's extent with the areas from Kept, which are the step's
 * targets, the finger and what SpokenOf gives, and then counts the hands. Both methods are
 * iterators that read the stage as the caller goes through them, so the game should not advance in
 * between.
 */
namespace Rivuzav.Workshop;

/// <summary>Whether the tutorial's bubble hides what its step is about, or more than one hand points.</summary>
internal static class GuideSight
{
    public static IEnumerable<string> Faults()
    {
        if (GuidePopup.Active is not { IsStepShown: true, Current: { } step } guide)
        {
            yield break;
        }

        if (guide.Node.Find("TextBar/Bubble") is { IsShown: true } bubble)
        {
            Area card = bubble.Extent();
            foreach ((string what, Area area) in Kept(step, guide))
            {
                if (card.Overlaps(area))
                {
                    yield return $"the guide's bubble \"{step.Text}\" covers {what}";
                }
            }
        }

        // Searches the whole stage and not just the guide, so a hand shown by something else
        // counts too.
        int hands = Stage.FindAll<Picture>().Count(picture => picture.Node.Name == "Glove" && picture.Node.IsShown);
        if (hands > 1)
        {
            yield return $"{hands} hands point at once";
        }
    }

    private static IEnumerable<(string What, Area Area)> Kept(GuideStep step, GuidePopup guide)
    {
        // The filter uses the node's own conversion to bool and drops targets that give false
        // before their extent is read.
        foreach (Node target in step.Targets.Where(target => target))
        {
            yield return (target.ToString(), target.Extent());
        }

        if (guide.Glove is { } glove)
        {
            yield return ("the finger", glove);
        }

        foreach ((string what, Area area) in GuidePopup.SpokenOf())
        {
            yield return (what, area);
        }
    }
}
