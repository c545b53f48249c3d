/*
 * Opens the level with a card that states its service, goal and limit, and hands over to play.
 * InitLevelConfig fills the card through Introduce, which also sends a copy of each row's icon to
 * its place in the HUD. When the card has closed, OnTargetAnimComplete lets the temporary boosts
 * and then the level's boosts have their turn, and StartGame runs last.
 */
namespace Rivuzav.Levels;

public sealed partial class GameUI
{
    private Shade targetBar = null!;
    private Node introRows = null!;

    /// <summary>Shows the part's terms on a card, from which their icons fly to the HUD.</summary>
    private void InitLevelConfig()
    {
        targetCount = Target.Goal();
        ShowProgress(0);
        text_People.Text = $"{Part.ServiceCount()}";
        string goal = Target.GoalType() switch
        {
            TargetType.GetDishes => "goalDis",
            TargetType.GetLikes => "goalYummy",
            _ => "goalCoin",
        };
        Introduce(
            icon1, Part.ServiceIcon(), Part.customerCount > 0 ? "cusNum" : "limitTime", text_People.Text, 0.3f, SideIconScale);
        Introduce(icon2, Target.GoalIcon(), goal, $"{targetCount}", 0.6f, GoalIconScale);
        if (Target.ByLimit("noDiscord", "noAngry", "noBurnt") is { } limit)
        {
            Introduce(icon3, Target.LimitIcon(), limit, "", 0.8f, SideIconScale);
        }

        Node card = targetBar.Node.Child("Bar");
        card.Scale = new Vector2(1, 0);
        // Shade and card take 0.6 seconds to open, which is what cardIsOpen stands for. The last
        // icon leaves at 1.4 and lands at 2.4, just before the card has closed at 2.5, so later
        // delays would outlast it.
        Tween.Sequence(Node)
            .Then(targetBar.FadeTo(160 / 255f, 0.3f))
            .Then(card.ScaleTo(Vector2.One, 0.3f))
            .Wait(1.6f)
            .Then(card.ScaleTo(new Vector2(1, 0), 0.3f))
            .At(2, targetBar.FadeTo(0, 0.5f))
            .OnComplete(OnTargetAnimComplete);
    }

    private void Introduce(Picture hudIcon, Sprite? sprite, string key, string number, float delay, float hudScale)
    {
        const float cardIsOpen = 0.6f;
        // Setting the picture early gives nothing away, as the HUD icon stays at zero scale until
        // the copy lands.
        hudIcon.Sprite = sprite;
        Node rowIcon = IntroRow(sprite, key, number);
        Node.After(cardIsOpen + delay, () =>
        {
            Node flying = rowIcon.Copy(flightLayer);
            flying.ScreenPosition = rowIcon.ScreenPosition;
            flying.ScaleTo(hudScale, 1);
            flying.JumpTo(hudIcon.Node.ScreenPosition, 1, 1).Eased(Ease.InOutQuad).OnComplete(() =>
            {
                hudIcon.Scaled(hudScale).Node.Burst(radius: 150);
                flying.Destroy();
            });
        });
    }

    private void OnTargetAnimComplete()
    {
        targetBar.Visible = false;
        limitContent.CheckTempBoost(() => boostContent.CheckShowBoost(StartGame));
    }
}
