namespace Rivuzav.Game.Tests;

/// <summary>What the shop's tests do alike.</summary>
internal static class Shopping
{
    private const float AdSeconds = 5.2f;

    /// <summary>Everything that rewards add up in; endless energy in minutes.</summary>
    public static Dictionary<RewardType, int> Purse()
    {
        var purse = Enum.GetValues<BoostType>().ToDictionary(boost => boost.AsReward(), boost => Player.Boosts.Count(boost));
        purse[RewardType.Diamond] = Player.Account.diamonds;
        purse[RewardType.Coin] = Player.Coins;
        purse[RewardType.InifLife] = Player.Boosts.infiniteEnergy / 60;
        return purse;
    }

    /// <summary>How the purse has changed, as "Diamond 5, Cake -1", in the order of <see cref="RewardType"/>.</summary>
    public static string GainSince(Dictionary<RewardType, int> before) =>
        Describe(Purse().Select(now => KeyValuePair.Create(now.Key, now.Value - before[now.Key])));

    public static string Describe(IEnumerable<KeyValuePair<RewardType, int>> bundle) => string.Join(
        ", ", bundle.Where(entry => entry.Value != 0).OrderBy(entry => entry.Key).Select(entry => $"{entry.Key} {entry.Value}"));

    /// <summary>A list that fills with the usage events from now on, each as "name key value".</summary>
    public static List<string> RecordUsage()
    {
        List<string> events = [];
        UmengSdk.Raised += (name, key, value) => events.Add($"{name} {key} {value}".Trim());
        return events;
    }

    public static bool Shows(string text) => Stage.FindAll<Label>().Any(label => label.Text == text);

    /// <summary>Arrives on a quiet home screen with every offer running, and opens a popup there.</summary>
    public static PopupBase OpenAtHome(
        this HeadlessGame game, string popup, Action<GiftData>? prepare = null, int level = SampleSave.UnderWay)
    {
        Node parent = game.GoHome(level);
        GiftData gifts = game.StartEveryOffer();
        prepare?.Invoke(gifts);
        return Popups.Open(popup, parent);
    }

    /// <summary>Clicks a button, scrolling to it first if it lies in a list.</summary>
    public static void Reach(this HeadlessGame game, string path)
    {
        game.Advance(0.1f);
        if (Stage.FindAll<Button>().LastOrDefault(button => button.Node.Path.EndsWith("/" + path)) is { } button
            && button.Node.GetAbove<ScrollView>() is { } list)
        {
            Node item = list.Content.Children.First(button.Node.IsWithin);
            list.Reveal(item);
        }

        game.Click(path);
    }

    public static void Buy(this HeadlessGame game, string button)
    {
        game.Reach(button);
        game.Click("StoreDialog(Clone)/Bar/Buy");
        game.WaitFor<RewardPopup>();
    }

    public static void WatchAd(this HeadlessGame game, string button = "Watch")
    {
        game.Click(button);
        game.Advance(AdSeconds);
    }

    public static void ClaimReward(this HeadlessGame game)
    {
        var reward = game.WaitFor<RewardPopup>();
        game.Click(reward.Node.Child("Bar/Claim"));
        game.Until(() => !reward);
    }

    /// <summary>Crashes once the saves already asked for are on the disk, so that only those are there afterwards.</summary>
    public static void Crash(this HeadlessGame game)
    {
        SaveManager.Flush();
        game.Restart(crash: true);
    }
}
