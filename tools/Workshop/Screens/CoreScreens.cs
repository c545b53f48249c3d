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
        Shot.OverHome("core-toast", (_, parent) => AdLoading.ShowLoadingTip(parent, "AD is loading", delay: 3)),
        Shot.Popup("core-quit", nameof(QuitPopup)),
    ];

    private static Dictionary<RewardType, int> Bundle(int entries) =>
        Enum.GetValues<RewardType>().Take(entries).ToDictionary(type => type, type => type switch
        {
            RewardType.Coin => 1200,
            RewardType.Diamond or RewardType.InifLife => 90,
            _ => 2,
        });
}
