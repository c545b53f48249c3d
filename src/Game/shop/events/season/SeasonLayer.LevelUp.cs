/*
 * Plays the climb for each level that the stored experience pays for. LevelUpIfEarned raises the
 * blocker and schedules PlayLevelUp, whose sequence ends in NextLevel; that changes the record and
 * calls LevelUpIfEarned again. The loop stops, and the blocker goes, when the experience falls
 * short or the top is reached. The record changes only at the end of each show, so until then
 * passLv is still the old level.
 */
namespace Rivuzav.Shop;

// The show of a new pass level: a spark flies to the lock, which breaks and moves on by one column.
public sealed partial class SeasonLayer
{
    /// <summary>Shows one new level after another until the experience left is short of the next.</summary>
    private void LevelUpIfEarned()
    {
        // CurExp is 0 at the top level. Without the first test any experience would satisfy the
        // second, and the climb would never stop.
        panel.Visible = CurExp > 0 && Season.passExp >= CurExp;
        if (panel.Visible)
        {
            Node.After(LevelUpDelay, PlayLevelUp);
        }
    }

    private void PlayLevelUp()
    {
        // The level about to be reached, kept in a local because passLv rises only in NextLevel.
        int level = Season.passLv + 1;
        Sparkle(textLv.Node, 90);
        Node spark = Effect(textLv.Node, 1);
        spark.Trail();
        spark.Icon("ticket", 56);
        spark.FlyTo(suoKong.ScreenPosition, 0.4f);
        // Times are seconds from the start: the lock shakes until 1.9, fades until 2.3, the big
        // medal stays until 4.1, and the line slides until 4.9. NextLevel must come last, since it
        // may start the next round.
        Tween.Sequence(Node)
            .At(0.8f, () => Sparkle(suoKong, 110))
            .At(0.8f, suoKong.ShakeRotation(18, 1.1f))
            .At(1.9f, suoLine.FadeTo(0, 0.4f))
            .At(2.3f, () => ShowBigMedal(level))
            .At(4.1f, () => MoveLock(level))
            .At(5.3f, () => Sparkle(medals[level].Node, 170))
            .At(5.6f, NextLevel);
    }

    private void ShowBigMedal(int level)
    {
        AudioMgr.Instance.PlayEffect("yanhua");
        Node show = Effect(bar, 1.8f);
        show.Rays(700);
        show.Burst(radius: 240);
        show.Cutout("Medal", "ui/crests/win").Scaled(1.5f);
        show.Label("Level", TextStyle.Outline(84), 150, text: $"{level}");
        show.Pop();
        // The delay of 1.5 and the fade of 0.3 add up to the effect's life of 1.8 seconds.
        show.FadeTo(0, 0.3f).Delayed(1.5f);
    }

    private void MoveLock(int level)
    {
        suoLine.FadeTo(1, 0.3f);
        suoLine.MoveXTo(trackOrder.FromStart(MarkerX(level)), 0.8f).Eased(Ease.InOutSine).OnComplete(() => Sparkle(suoKong, 110));
        road.Fill.FillTo(ColumnX(level) / road.Node.Size.X, 0.8f);
    }

    private void NextLevel()
    {
        // CurExp depends on passLv, so the cost is taken off before the level rises. With 25
        // experience and a cost of 10, 15 carry over to the next level.
        Season.passExp -= CurExp;
        int level = ++Season.passLv;
        if (level == PassLevel.All.Count)
        {
            Sdk.Api.UMEvents("goldenpass", "complete", "player");
            Sdk.Api.UMEvents("goldenpass", "complete_day", $"{DaysLeft}");
        }

        ShowLevel();
        // ShowLevel has already set the bar to the new level's share. That value is kept, the bar
        // is set full, and it then runs to the share.
        float fill = imgExpBar.Fill.Fill;
        imgExpBar.Fill.Fill = 1;
        imgExpBar.Fill.FillTo(fill, 0.5f);
        // The medal's parent is the level's column, so this reaches the cells of both tracks
        // there.
        medals[level].Node.Parent!.GetAllBelow<PassItem>(includeHidden: true).ForEach(cell => cell.Unlock());
        LevelUpIfEarned();
    }

    private void Sparkle(Node at, float radius) => Effect(at, 1).Burst(radius: radius);

    /// <summary>An empty node over another, in front of the page, which removes itself.</summary>
    private Node Effect(Node at, float seconds)
    {
        Node effect = bar.Group("Effect");
        effect.ScreenPosition = at.ScreenPosition;
        effect.Add(new AutoDestroy { time = seconds });
        return effect;
    }
}
