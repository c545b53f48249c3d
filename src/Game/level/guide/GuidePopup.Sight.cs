namespace Rivuzav.Levels;

// What the bubble must leave in sight.
public sealed partial class GuidePopup
{
    /// <summary>The card and the chef beside it, about the bubble's centre.</summary>
    private static readonly Area[] BubbleShape =
    [
        new(new Vector2(-196, -66), new Vector2(480, 132)),
        new(new Vector2(-276, -86), new Vector2(140, 170)),
    ];

    private readonly List<Area> keptInSight = [];
    private readonly List<Area> spared = [];

    /// <summary>
    /// What a step may speak of without pointing at it: the title of every popup that shows or, where none does, every
    /// customer's order.
    /// </summary>
    public static IEnumerable<(string What, Area Area)> SpokenOf()
    {
        bool isCovered = false;
        foreach (PopupBase popup in Stage.FindAll<PopupBase>())
        {
            isCovered |= popup.Node.IsShown;
            if (popup.Title is { } title && title && title.Node.IsShown && !popup.IsClosing)
            {
                yield return ($"the title \"{title.Text}\"", title.Node.Extent());
            }
        }

        if (isCovered)
        {
            yield break;
        }

        foreach (Character customer in Stage.FindAll<Character>())
        {
            if (customer.need.IsShown)
            {
                yield return ($"the order of {customer.Node}", customer.need.Extent());
            }
        }
    }

    /// <summary>The finger's glove, where it shows.</summary>
    public Area? Glove => finger.IsShown ? finger.Child("Hand/Glove").Need<Picture>().SpriteExtent() : null;

    /// <summary>The highlight's hole in the dimming, around a target.</summary>
    private Area HoleOf(Node target) =>
        target.Extent().Grown(HighlightMargin * (target == Current!.clickTarget ? Current.targetScale : 1));

    /// <summary>What the step is about: its highlights and finger, and whatever it may speak of.</summary>
    private List<Area> KeptInSight()
    {
        keptInSight.Clear();
        foreach (Node target in Current!.Targets)
        {
            if (target)
            {
                keptInSight.Add(HoleOf(target));
            }
        }

        if (Glove is { } glove)
        {
            keptInSight.Add(glove);
        }

        keptInSight.AddRange(SpokenOf().Select(spoken => spoken.Area));
        return keptInSight;
    }

    /// <summary>
    /// What the bubble should rather leave in sight too: the panels of the popups around the step's targets, where the
    /// choices that the step speaks of stand.
    /// </summary>
    private List<Area> Spared()
    {
        spared.Clear();
        foreach (Node target in Current!.Targets)
        {
            if (target && target.GetAbove<PopupBase>() is { IsClosing: false } popup)
            {
                spared.Add(popup.bar.Extent());
            }
        }

        return spared;
    }
}
