/*
 * Stores the level's address and the boosts passed to InitLevel, then tries to enter the level in
 * that same call. If the try fails, the popup hides itself and opens the energy popup in its
 * place. Both buttons ask AskForEnergy first; Play then goes through Enter, the other through
 * PlayWithAd. Enter reads the stored address, so InitLevel has to run before either button is
 * used.
 */
namespace Rivuzav.Levels;

/// <summary>The step from the hub into a level. It enters at once, or gives way to the energy popup.</summary>
public sealed class PlayPopup : LevelStartPopup
{
    private const int FirstLevelWithAd = 15;

    private Button btn_Play = null!;
    private Button btn_PlayAd = null!;
    private (int Res, int Level, int Part, bool IsRepeat) address;
    private BoostInfo selectedBoosts;

    public static PlayPopup CreatePopup(Node parent) => Popups.Open<PlayPopup>(parent);

    public void InitLevel(
        int resIndex, int levelIndex, int partIndex, LevelConfig config, BoostInfo selectedBoosts, bool isRepeatLevel)
    {
        address = (resIndex, levelIndex, partIndex, isRepeatLevel);
        this.selectedBoosts = selectedBoosts;
        // The limit itself counts: a levelIndex of 14 hides the ad button and the boost animation,
        // 15 shows both.
        btn_PlayAd.Visible = boostAnim.Visible = config.levelIndex >= FirstLevelWithAd;
        // With no ad button beside it, Play moves from its laid-out X of -148 to the middle.
        btn_Play.Node.X = btn_PlayAd.Visible ? btn_Play.Node.X : 0;
        Title.Text = Words.Level(config.levelIndex, partIndex);
        terms.ShowTerms(config.levelParts[partIndex]);
        _boostItems.Show(selectedBoosts);
        // Chosen is read only after Show has filled the items from selectedBoosts, and Enter needs
        // the address stored above.
        if (!Enter(_boostItems.Chosen, BoostInfo.NoAdBoost))
        {
            Visible = false;
            Vanish();
            Popups.Open("GetMoreEnergyPopup", Parent, () => EventType.SHOW_LEVEL_POPUP.Send(resIndex));
        }
    }

    public override void InitView()
    {
        base.InitView();
        _boostItems.Show(selectedBoosts);
        btn_Play.PopIn();
        btn_PlayAd.PopIn(0.2f);
    }

    public override void OnCloseClick() => HandOverTo<Component>("LevelPopup");

    protected override bool Enter(BoostInfo boosts, int adBoost) =>
        GameManager.Instance.EnterGame(address.Res, address.Level, address.Part, boosts, adBoost, address.IsRepeat);

    [Popup(nameof(PlayPopup))]
    private static PlayPopup Layout()
    {
        var popup = Frame<PlayPopup>();
        popup.btn_Play = popup.bar.Button("Play", "Play", Accent.Green, 270).At(-148, -178).OnClick(popup.OnPlayClick);
        popup.btn_PlayAd = popup.bar.AdButton("PlayAd", "Free boost", 270).At(148, -178).OnClick(popup.OnPlayAdClick);
        popup.boostAnim.Node.BringToFront();
        DinnerBrandCtrlable.AddTo(popup.bar, () => popup.HandOverTo<DinnerPeakPopup>()).At(-380, 150);
        return popup;
    }

    private void OnPlayClick()
    {
        // A true answer ends the click here, so no entry is tried.
        if (!AskForEnergy())
        {
            Enter(_boostItems.Chosen, BoostInfo.NoAdBoost);
        }
    }

    private void OnPlayAdClick()
    {
        if (!AskForEnergy())
        {
            PlayWithAd("ad_boost_play");
        }
    }
}
