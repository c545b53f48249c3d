namespace Rivuzav.Levels;

/// <summary>A popup that leads into a level: its terms, the choice of boosts, and a free boost drawn for an ad.</summary>
public abstract class LevelStartPopup : PopupBase
{
    private static readonly string[] DrawAnimations = ["change3", "change6", "change4", "change5"];

    protected Node terms = null!;
    protected BoostItems _boostItems = null!;
    protected Rig boostAnim = null!;

    protected bool IsDrawing { get; private set; }

    public override void OnRegister() => this.Listen(EventType.SHOW_HIDED_POPUP, ShowView);

    /// <summary>
    /// Spins through the four boosts that an ad can give, stops on one, and reports its place in the boosts' order.
    /// </summary>
    public static void DrawBoost(Rig figure, Node stage, Action<int> drawn)
    {
        int index = Chance.Range(0, DrawAnimations.Length);
        stage.Visible = figure.Visible = true;
        stage.GetOrAdd<Shade>().Color = Palette.Dim;
        figure.Node.SetParent(stage, keepPlace: true);
        figure.Play("change2", loop: true);
        Tween.Sequence(stage)
            .Then(figure.Node.FlyTo(Vector2.Zero, 0.8f))
            .With(figure.Node.ScaleTo(2, 0.8f))
            .At(1.3f, () => figure.Play(DrawAnimations[index]))
            .At(2.8f, () => drawn(index));
    }

    protected static T Frame<T>()
        where T : LevelStartPopup, new()
    {
        var popup = Kit.Popup<T>("", 680, 540);
        popup.terms = popup.bar.Row("Terms", 16).At(0, 116).InReadingOrder();
        popup.bar.Heading("Choose your boosts", 560, 24).At(0, 24);
        popup._boostItems = BoostItems.AddTo(popup.bar, () => popup.Visible = false, 96).At(0, -54);
        popup.boostAnim = popup.bar.Rig("BoostDraw", "level/boost-draw", "change1").At(290, -132);
        return popup;
    }

    protected void ShowView()
    {
        Visible = true;
        InitView();
    }

    /// <summary>Opens the energy popup in this one's place if there is no energy, and tells whether it did.</summary>
    protected bool AskForEnergy()
    {
        if (!Player.HasEnergy)
        {
            Visible = false;
            Popups.Open("GetMoreEnergyPopup", Parent, () =>
            {
                EventType.TOP_HIDE_ALL.Send();
                ShowView();
            });
        }

        return !Player.HasEnergy;
    }

    protected void PlayWithAd(string entry) => RewardedAd.Offer(this, entry, () =>
    {
        RewardedAd.ReportPayout(entry);
        IsDrawing = true;
        DrawBoost(boostAnim, mask!, drawn => Enter(_boostItems.Chosen.With(BoostInfo.Order[drawn], false), drawn));
    });

    protected abstract bool Enter(BoostInfo boosts, int adBoost);
}
