namespace Rivuzav.Game.Tests;

/// <summary>What a player does on the team screens.</summary>
internal static class TeamPlay
{
    public const string NetworkFailed = "Network request failed. Please try again later!";

    public static UserInfo Me => UserManager.Instance.GetUserInfo();

    public static TeamPopup OpenTeams(this HeadlessGame game, params string[] clicks)
    {
        var popup = Popups.Open<TeamPopup>(Scenes.Current!);
        game.Advance(0.5f);
        game.ClickThrough(clicks);
        return popup;
    }

    public static void ClickThrough(this HeadlessGame game, params string[] clicks)
    {
        foreach (string click in clicks)
        {
            game.Click(click);
            game.Advance(0.2f);
        }
    }

    /// <summary>Replaces the text of an input.</summary>
    public static void Fill(this HeadlessGame game, string input, string text)
    {
        game.Click(input);
        game.PressKey(Key.A, control: true);
        game.PressKey(Key.Backspace);
        game.Type(text);
    }

    /// <summary>Opens the team popup and fills in the form of a new team.</summary>
    public static TeamPopup DraftTeam(this HeadlessGame game, string name = "My Team", string description = "We cook")
    {
        TeamPopup popup = game.OpenTeams("tog_Create");
        game.Fill("Input_TeamName", name);
        game.Fill("Input_Dscription", description);
        return popup;
    }

    public static TeamPopup FoundTeam(this HeadlessGame game)
    {
        TeamPopup popup = game.DraftTeam();
        game.ClickThrough("Btn_Create", "Btn_Ok");
        game.Advance(0.5f);
        return popup;
    }

    public static void Say(this HeadlessGame game, string words)
    {
        game.Click("Btn_Chat");
        game.Type(words);
        game.ClickThrough("Btn_Send", "Btn_Send");
    }

    public static void AwaitPoll(this HeadlessGame game) => game.Advance(10.2f);

    /// <summary>Shows the row that claims a life, and marks the help as the free-energy popup does.</summary>
    public static AcceptLiveItem ShowLife(HelpInfo help, bool infinite = false)
    {
        AcceptLiveItem row = AcceptLiveItem.Template(Scenes.Current!, 600);
        row.Visible = true;
        row.InitData(help, id => help.isUse = id == help.id, infinite);
        return row;
    }

    /// <summary>The shown messages and join notices, from the top.</summary>
    public static string[] Feed() =>
        [.. Stage.FindAll<ChatItem>().Select(row => $"{row.m_nameText.Text}: {row.m_contentText.Text}")];

    public static string[] ListedTeams() => [.. Stage.FindAll<TeamTemplate>().Select(row => row.m_nameText.Text)];
}
