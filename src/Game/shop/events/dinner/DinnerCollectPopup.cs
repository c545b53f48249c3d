namespace Rivuzav.Shop;

/// <summary>
/// After a won level, carries its dishes to the event's bar and pays each level that they pass. It ends in the hub.
/// </summary>
public sealed class DinnerCollectPopup : PopupBase
{
    private const float CountSeconds = 1;

    private readonly Queue<(int From, int To, int Total, Dictionary<RewardType, int>? Reward)> steps = new();
    private Node m_collectItem = null!;
    private Label count = null!;
    private ProgressBar slider = null!;
    private Picture rewardIcon = null!;
    private Node? btn_dinner;

    private static DinnerPeakData Dinner => Player.Gifts.dinnerPeakData!;

    public DinnerCollectPopup SetTarget(Node button)
    {
        btn_dinner = button;
        return this;
    }

    public override void InitView()
    {
        int dishes = Dinner.m_tempCollect;
        slider.Show(Dinner.GetCurrCollect(), Dinner.GetCurTotalCount());
        rewardIcon.Sprite = Dinner.Next().Icon();
        slider.Node.ScreenPosition = btn_dinner?.ScreenPosition ?? Vector2.Zero;
        slider.Node.Pop(0.3f);
        count.Text = $"{dishes}";
        bar.Child("Double").Visible = Dinner.m_multiple != 1;
        bar.Child("Double").Need<Caption>().Label.Text = $"X{Dinner.m_multiple}";
        Collect();

        Tween.Sequence(Node)
            .Then(m_collectItem.Pop())
            .Then(count.CountTo(dishes * Dinner.m_multiple, Dinner.m_multiple == 1 ? 0 : CountSeconds))
            .Call(() => bar.Child("Double").Visible = false)
            .Then(m_collectItem.JumpTo(slider.Node.Child("Icon").ScreenPosition, 1, 0.8f))
            .With(m_collectItem.ScaleTo(0.35f, 0.8f).Eased(Ease.Linear))
            .With(Node.Need<Shade>().FadeTo(0, 0.8f))
            .Call(() => m_collectItem.Visible = false)
            .OnComplete(ShowNextStep);
    }

    [Popup(nameof(DinnerCollectPopup))]
    private static DinnerCollectPopup Layout()
    {
        var popup = Kit.BarePopup<DinnerCollectPopup>();
        popup.slider = popup.bar.Bar("Slider", 236, 30, Accent.Orange);
        popup.slider.Node.Icon("dish", 70).At(-152, 6);
        popup.rewardIcon = popup.slider.Node.Picture("RewardIcon", (Sprite?)null, 64, 64).At(150, 4);
        popup.m_collectItem = popup.bar.Group("Collect");
        popup.m_collectItem.Glow(420, "Light02");
        popup.m_collectItem.Trail("rewardTrail");
        popup.m_collectItem.Icon("dish", 190);
        popup.count = popup.m_collectItem.Label("Text", TextStyle.Outline(64), 260).At(0, -110);
        popup.bar.Sticker("Double", "", Accent.Red, 120).At(130, 90);
        return popup;
    }

    /// <summary>
    /// Books the dishes and every reward that they earn in one save, so that the show which follows can lose nothing.
    /// </summary>
    private void Collect()
    {
        int from = Dinner.GetCurrCollect();
        Dinner.AddTotalCollect();
        Dinner.m_tempCollect = 0;
        for (; !Dinner.IsEnd() && Dinner.CanLevelUp(); from = 0)
        {
            int size = Dinner.GetCurTotalCount();
            Dinner.Upgrade();
            Dictionary<RewardType, int> reward = Dinner.GetReward();
            RewardPopup.Credit(reward);
            OrvaneSdk.Instance.DinnerGainEvent(Dinner.levelIndex);
            steps.Enqueue((from, size, size, reward));
        }

        if (!Dinner.IsEnd())
        {
            steps.Enqueue((from, Dinner.GetCurrCollect(), Dinner.GetCurTotalCount(), null));
        }

        Player.Save();
    }

    private void ShowNextStep()
    {
        if (!steps.TryDequeue(out var step))
        {
            btn_dinner?.Visible = !Dinner.IsEnd();
            slider.Node.ScaleTo(0, 0.5f).Eased(Ease.InSine).OnComplete(() =>
            {
                Vanish();
                EventType.Quick_Start.Send();
            });
            return;
        }

        rewardIcon.Sprite = step.Reward is { } shown ? Art.Reward(shown.Keys.First()) : Dinner.Next().Icon();
        Tween.Value(step.From, step.To, CountSeconds, value => slider.Show((int)value, step.Total)).OwnedBy(Node).OnComplete(() =>
        {
            if (step.Reward is null)
            {
                ShowNextStep();
                return;
            }

            RewardPopup.ShowReward(Parent).Present(step.Reward).CanShowRewardAnim(true).OnClaimComplete(ShowNextStep).ShowFly();
        });
    }
}
