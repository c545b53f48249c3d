/*
 * Compares the label's text once, at start, so the rank must be written before then; any text but
 * "1", "2" or "3" hides all medals.
 */
namespace Rivuzav.Core;

/// <summary>Shows a medal for the first three places.</summary>
public sealed class RankIcon : Component
{
    public Label ranking = null!;
    public Node firstIcon = null!;
    public Node secondIcon = null!;
    public Node thirdIcon = null!;

    protected override void OnStart()
    {
        firstIcon.Visible = ranking.Text == "1";
        secondIcon.Visible = ranking.Text == "2";
        thirdIcon.Visible = ranking.Text == "3";
    }
}
