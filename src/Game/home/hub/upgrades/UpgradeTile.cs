/*
 * Draws one upgradable as a tile: a coloured backing, an icon and a row of stars, or a lock in
 * place of the last two. On builds the nodes and fills the fields, so a tile has to come from
 * there before anything else is called on it. Show and SetLock then switch the same nodes between
 * the two states, and ShowLevelUpAnim calls Show in the middle of its tweens.
 */
namespace Rivuzav.Home;

/// <summary>An ingredient or machine on a tile, with a star for each of its levels, or a lock.</summary>
public sealed class UpgradeTile : Component
{
    /// <summary>
    /// Indexed by level, so a level must lie from 0 to 2. On makes one star per colour, which keeps
    /// stars and levels equal in number.
    /// </summary>
    private static readonly Accent[] Colours = [Accent.Blue, Accent.Teal, Accent.Violet];

    private Picture back = null!;
    private Picture icon = null!;
    private Node pips = null!;
    private Node lockIcon = null!;

    public void Show(Upgradable item) => Show(item.Current, item.Level, item.IsTemporary);

    /// <summary>The star of a level that is only lent blinks.</summary>
    public void Show(Upgradable.Step step, int level, bool isTemporary = false)
    {
        icon.Visible = pips.Visible = true;
        lockIcon.Visible = false;
        icon.Sprite = Sprites.Get(step.Icon);
        back.Sprite = Art.Piece("tile", Colours[level]);
        // Levels count from zero and the star of the level itself is lit: level 1 lights stars 0
        // and 1 and leaves star 2 dark.
        for (int i = 0; i < pips.Children.Count; i++)
        {
            Node pip = pips.Children[i];
            pip.Need<Picture>().Sprite = HubArt.Star(i <= level);
            // A star may still be blinking from an earlier call, so its loop is ended and its
            // alpha restored before a new blink can start.
            pip.KillTweens();
            pip.Alpha = 1;
            if (isTemporary && i == level)
            {
                pip.FadeTo(0, 0.5f).Loop(backAndForth: true);
            }
        }
    }

    public void SetLock()
    {
        icon.Visible = pips.Visible = false;
        lockIcon.Visible = true;
        back.Sprite = Art.Piece("tile", Accent.Grey);
    }

    /// <summary>The picture hops, turns into the new one and wobbles to rest.</summary>
    public void ShowLevelUpAnim(Upgradable item, Action onComplete)
    {
        Node picture = icon.Node;
        Node.Burst().Node.Destroy(1);
        Tween.Sequence(Node).Then(picture.MoveYTo(18, 0.3f)).Then(picture.MoveYTo(0, 0.3f));
        // Runs beside the hop, whose top comes at 0.3 s: the picture changes at 0.25 s, just
        // before it. The three scalings take another 0.7 s, so onComplete comes at about 0.95 s,
        // when the hop of 0.6 s is over.
        Tween.Sequence(Node)
            .Wait(0.25f)
            .Call(() => Show(item))
            .Then(picture.ScaleTo(new Vector2(1, 1.3f), 0.25f))
            .Then(picture.ScaleTo(new Vector2(1, 0.8f), 0.25f))
            .Then(picture.ScaleTo(1, 0.2f))
            .OnComplete(onComplete);
    }

    internal static UpgradeTile On(Node node)
    {
        float width = node.Size.X;
        var tile = node.Add<UpgradeTile>();
        tile.back = node.Picture("Back", Art.Piece("tile", Accent.Grey), width, node.Size.Y);
        // The group holds the icon's offset, so the hop can end at y 0 and still bring the icon
        // back to its resting place.
        tile.icon = node.Group("Stand").At(0, width * 0.145f).Picture("Icon", (Sprite?)null, width * 0.8f, width * 0.66f);
        tile.lockIcon = node.Picture("LockIcon", Art.Icon("lock"), width * 0.5f, width * 0.5f).At(0, width * 0.14f).Node;
        tile.pips = node.Row("Level", 0).At(0, -width * 0.36f);
        for (int i = 0; i < Colours.Length; i++)
        {
            tile.pips.Picture($"Image{i}", HubArt.Star(false), width * 0.25f, width * 0.25f);
        }

        return tile;
    }
}
