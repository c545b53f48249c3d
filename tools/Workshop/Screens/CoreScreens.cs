/*
 * Lists the shots of the start, loading, reward and notice screens, each a name with the steps
 * that bring a headless game to the moment to show. Shots over the home screen go through
 * Shot.OverHome or Shot.Popup, while the rest drive the game themselves. ShowInputs builds a panel
 * of input controls of its own, and Bundle makes up rewards of a given size.
 */
namespace Rivuzav.Workshop;

/// <summary>The start and loading screens, rewards and notices.</summary>
internal sealed class CoreScreens : IScreens
{
    public IEnumerable<Shot> Shots =>
    [
        new("core-start-loading", game => game.Advance(0.65f)),
        new("core-start", game => game.Until(() => game.WaitFor<StartPanel>().canClickStartButton)),
        new("core-loading", game =>
        {
            GameManager.Instance.LoadSceneWithProgress("Start");
            game.Advance(0.8f);
        }),
        Shot.OverHome("core-reward", (_, parent) => RewardPopup.Grant(parent, Bundle(3)).SetDoubleReward(true)),
        Shot.OverHome("core-reward-ten", (_, parent) => RewardPopup.Grant(parent, Bundle(10))),
        Shot.OverHome("core-spinner", (_, parent) => AdLoading.ShowLoadAnim(parent)),
        Shot.OverHome("core-toast", (_, parent) => AdLoading.ShowLoadingTip(parent, Words.Of("AD is loading"), delay: 3)),
        Shot.Popup("core-quit", nameof(QuitPopup)),
        new("core-inputs", ShowInputs),
    ];

    private static void ShowInputs(HeadlessGame game)
    {
        Node panel = Stage.Keep(new Node("Inputs")).Panel("Panel", 860, 520);
        panel.Field("Empty", "Log in", 360).At(-190, 170);
        panel.Slider("Slider", 320).At(-190, -110).Value = 0.6f;
        TextField field = panel.Field("Long", "", 360, lines: 3).At(-190, 50);
        field.Text = "We cook every day and share energy. 一起来做菜吧！";
        // The field needs the focus before the key press, or the key combination would not reach
        // it.
        field.Focus();
        game.PressKey(Key.Left, shift: true, control: true);
        ChoiceBox choice = panel.Choice("Choice", 320).At(200, 170);
        // The options go in before the value, since index 1 means nothing in an empty list.
        choice.SetOptions(TextTable.Folders);
        choice.Value = 1;
        Pointer.SendClick(choice.Node);
    }

    /// <summary>
    /// Takes the first entries in the enum's order; asking for more than there are gives them all.
    /// Bundle(3) holds three types, with 1200 for coins, 90 for diamonds or InifLife and 2 for
    /// others.
    /// </summary>
    private static Dictionary<RewardType, int> Bundle(int entries) =>
        Enum.GetValues<RewardType>().Take(entries).ToDictionary(type => type, type => type switch
        {
            RewardType.Coin => 1200,
            RewardType.Diamond or RewardType.InifLife => 90,
            _ => 2,
        });
}
