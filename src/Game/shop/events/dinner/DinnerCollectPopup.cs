/*
 * Books the level's dishes first and plays the show afterwards. InitView reads the old state, then
 * Collect updates the record and queues one Step for each run of the bar. When the opening
 * sequence is over, ShowNextStep takes the steps one by one, going through ShowReward whenever a
 * level was filled. With the queue empty, the bar slides away and Quick_Start is sent.
 */
namespace Rivuzav.Shop;

/// <summary>
/// After a won level, carries its dishes to the event's bar and pays each level that they pass. It ends in the hub.
/// </summary>
public sealed class DinnerCollectPopup : PopupBase
{
    private const float PopSeconds = 0.55f;
    private const float CountSeconds = 1;
    private const float FlightSeconds = 0.8f;
    private const float SlideSeconds = 0.5f;
    private const float SliderAwayY = -420;
    private const float RewardIconX = 150;
    private const float RewardIconY = 4;

    private readonly Queue<Step> steps = new();
    private Node m_collectItem = null!;
    private Label count = null!;
    private ProgressBar slider = null!;
    private Picture rewardIcon = null!;
    private Node? btn_dinner;

    private static DinnerPeakData Dinner => Player.Gifts.dinnerPeakData!;

    /// <summary>
    /// Call it before InitView, which places the bar at this button; without a button the bar
    /// starts from the zero position.
    /// </summary>
    public DinnerCollectPopup SetTarget(Node button)
    {
        btn_dinner = button;
        return this;
    }

    public override void InitView()
    {
        // Read before Collect, which sets m_tempCollect to 0. The bar and the reward icon below
        // are likewise set from the state before booking.
        int dishes = Dinner.m_tempCollect;
        slider.Show(Dinner.GetCurrCollect(), Dinner.GetCurTotalCount());
        rewardIcon.Sprite = Dinner.Next().Icon();
        slider.Node.ScreenPosition = btn_dinner?.ScreenPosition ?? Vector2.Zero;
        (float sliderY, Vector2 landing) = (slider.Node.Y, slider.Node.Child("Icon").ScreenPosition);
        // Only now may the bar leave: sliderY and landing were measured at its final place, so
        // that it slides back there and the dishes land on its icon.
        slider.Node.Y = SliderAwayY;
        Sequence show = Tween.Sequence(Node);
        m_collectItem.Pop();
        // Adds its part to the sequence first, so the count is finished before the dishes shrink
        // and fly.
        CountUp(show, dishes, Dinner.m_multiple);
        Collect();

        show.Then(m_collectItem.ScaleTo(0.5f, FlightSeconds).Eased(Ease.Linear))
            .With(slider.Node.MoveYTo(sliderY, SlideSeconds).Eased(Ease.InSine))
            .Then(m_collectItem.JumpTo(landing, 1, FlightSeconds).Eased(Ease.Linear))
            .With(m_collectItem.Child("Light02").ScaleTo(0, FlightSeconds).Eased(Ease.Linear))
            .With(Node.Need<Shade>().FadeTo(0, FlightSeconds))
            .Call(() => m_collectItem.Visible = false)
            .OnComplete(ShowNextStep);
    }

    [Popup(nameof(DinnerCollectPopup))]
    private static DinnerCollectPopup Layout()
    {
        var popup = Kit.BarePopup<DinnerCollectPopup>();
        popup.slider = popup.bar.Bar("Slider", 236, 30, Accent.Orange);
        popup.slider.Node.Icon("dish", 70).At(-152, 6);
        popup.rewardIcon = popup.slider.Node.Picture("RewardIcon", (Sprite?)null, 64, 64).At(RewardIconX, RewardIconY);
        popup.m_collectItem = popup.bar.Group("Collect");
        popup.m_collectItem.Glow(420, "Light02");
        popup.m_collectItem.Trail("rewardTrail");
        popup.m_collectItem.Icon("dish", 190);
        popup.count = popup.m_collectItem.Label("Text", TextStyle.Outline(64), 260).At(0, -110);
        popup.bar.Sticker("Double", "", Accent.Red, 120).At(130, 90);
        return popup;
    }

    private void CountUp(Sequence show, int dishes, int multiple)
    {
        var sticker = bar.Child("Double").Need<Caption>();
        sticker.Visible = multiple != 1;
        sticker.Label.Text = $"X{multiple}";
        count.Text = $"{dishes}";
        if (multiple == 1)
        {
            show.Wait(PopSeconds);
            return;
        }

        // With 12 dishes and a multiple of 2 the text runs from X12 to X24, then settles on a
        // plain 24 as the sticker goes.
        show.Then(Tween.Value(dishes, dishes * multiple, CountSeconds, value => count.Text = $"X{(int)value}")).Call(() =>
        {
            sticker.Visible = false;
            count.Text = $"{dishes * multiple}";
        });
    }

    /// <summary>
    /// Books the dishes and every reward that they earn in one save, so that the show which follows can lose nothing.
    /// </summary>
    private void Collect()
    {
        int from = Dinner.GetCurrCollect();
        Dinner.AddTotalCollect();
        Dinner.m_tempCollect = 0;
        // Only the first step starts from the old count; after a level is filled the next begins
        // at 0. From 8 of 10, a gain that passes one level gives a step from 8 to 10 and then one
        // from 0.
        for (; !Dinner.IsEnd() && Dinner.CanLevelUp(); from = 0)
        {
            // Taken before Upgrade, after which the total would be that of the following level.
            int size = Dinner.GetCurTotalCount();
            Dinner.Upgrade();
            RewardPopup.Credit(Dinner.GetReward());
            OrvaneSdk.Instance.DinnerGainEvent(Dinner.levelIndex);
            steps.Enqueue(new Step(from, size, size, Dinner.m_currLevel!));
        }

        // The last, partly filled run aims at a level not yet reached. An ended peak gets none, as
        // Next would look for a level beyond the current one.
        if (!Dinner.IsEnd())
        {
            steps.Enqueue(new Step(from, Dinner.GetCurrCollect(), Dinner.GetCurTotalCount(), Dinner.Next()));
        }

        Player.Save();
    }

    private void ShowNextStep()
    {
        if (!steps.TryDequeue(out Step step))
        {
            btn_dinner?.Visible = !Dinner.IsEnd();
            slider.Node.MoveYTo(SliderAwayY, SlideSeconds).Eased(Ease.InSine).OnComplete(() =>
            {
                Vanish();
                EventType.Quick_Start.Send();
            });
            return;
        }

        // Undoes what ShowReward did to the icon, which was moved to the middle, shrunk and
        // hidden, before it shows the next goal.
        rewardIcon.Node.KillTweens();
        rewardIcon.At(RewardIconX, RewardIconY).Sprite = step.Goal.Icon();
        rewardIcon.Visible = true;
        rewardIcon.Node.ScaleTo(1, SlideSeconds);
        // A step that fills the bar pays a visit to ShowReward, which returns here after the
        // claim; a partial one returns directly.
        Tween.Value(step.From, step.To, CountSeconds, value => slider.Show((int)value, step.Total))
            .OwnedBy(Node)
            .OnComplete(step.To == step.Total ? () => ShowReward(step.Goal) : ShowNextStep);
    }

    /// <summary>
    /// Only presents the reward: Collect has already credited it.
    /// </summary>
    private void ShowReward(DinnerLevel reached) => rewardIcon.Node.JumpTo(bar.ScreenPosition, 1, 0.5f).OnComplete(() =>
    {
        rewardIcon.Node.ScaleThrough((0.1f, 0.25f), (0.5f, 0.05f)).OnComplete(() => rewardIcon.Visible = false);
        RewardPopup.ShowReward(Parent).Present(reached.Rewards()).CanShowRewardAnim(true).OnClaimComplete(ShowNextStep).ShowFly();
    });

    /// <summary>One run of the bar towards the level whose reward stands at its end.</summary>
    private readonly record struct Step(int From, int To, int Total, DinnerLevel Goal);
}
