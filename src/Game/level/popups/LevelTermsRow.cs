/*
 * Builds tiles that show what a part asks for. ShowTerms empties the row and calls Term for the
 * goal, the service and, if there is one, the limit; it returns the goal's label so that a caller
 * such as LosePopup can write progress into it.
 */
namespace Rivuzav.Levels;

/// <summary>A part's goal, service and limit side by side. A click on one explains it.</summary>
public static class LevelTermsRow
{
    /// <summary>Fills a row anew, and returns the label of the goal.</summary>
    public static Label ShowTerms(this Node row, LevelPart part, float height = 116)
    {
        foreach (Node old in row.Children)
        {
            // Hidden as well, so an old tile cannot show beside the new ones should it outlast
            // this call.
            old.Hidden().Destroy();
        }

        Label goal = Term(row, "Goal", part.winTarget.GoalIcon(), $"{part.winTarget.Goal()}", height * 1.3f, height);
        Term(row, "Service", part.ServiceIcon(), $"{part.ServiceCount()}", height, height);
        if (part.winTarget.LimitIcon() is { } limit)
        {
            Term(row, "Limit", limit, "", height, height);
        }

        return goal;
    }

    private static Label Term(Node row, string name, Sprite? icon, string number, float width, float height)
    {
        Node term = row.Inset(name, width, height).Node;
        // A tile without a number gets a larger, centred icon: at height 116 it measures about 81,
        // against 65 and raised by 17 above a number.
        float size = height * (number.Length > 0 ? 0.56f : 0.7f);
        Picture picture = term.Picture("Icon", icon, size, size).At(0, number.Length > 0 ? height * 0.15f : 0);
        Label label = term.Label("Text", TextStyle.Ink(height * 0.26f), width - 12, text: number).At(0, -height * 0.29f);
        // Needed for the colour tag that LosePopup puts into the goal's text.
        label.Markup = true;

        Node bubble = term.Bubble("Tip", 250, 96).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 6).Hidden();
        Label tip = bubble.Label("Text", TextStyle.Body(19), 220, 72).At(0, 3);
        var toggle = term.Toggling(null, null);
        // After two seconds the toggle is switched off, not just the bubble hidden, so that the
        // two stay in step for the next click.
        bubble.Add(new Clip(shown => shown.After(2, () => toggle.IsOn = false)));
        term.Add(new Goaltip { img_goal = picture, tex_tip = tip });
        return label;
    }
}
