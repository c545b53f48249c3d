/*
 * Lists the team screens in two groups: those of a player looking for a team, and those of a
 * player who has founded one. AddTeams fills the server for the first group; for the second, Found
 * makes the player's team, and Chatter or LongChatter builds on it with teammates and messages.
 * The Team helper runs such a preparation, opens TeamPopup and follows a path of clicks. Chatter
 * and LongChatter address the player's team by the fixed id 1, so they rely on Found's team
 * getting that id, and no shot combines them with AddTeams.
 */
namespace Rivuzav.Workshop;

/// <summary>Every team screen, reached by clicks, on a server with a few teams.</summary>
internal sealed class TeamShots : IScreens
{
    /// <summary>
    /// Members counts those who join after the captain, so a team with 0 still has its founder. It
    /// can't exceed the eleven names in AddTeams, which "The Midnight Waffles" uses up.
    /// </summary>
    private static readonly (string Name, string Badge, int Members)[] Teams =
    [
        ("Night Owls", "teamlogo_pattern_star01", 2), ("La Dolce Pizza", "Flag_Italy", 7),
        ("Chili Heads", "teamlogo_pattern_chili01", 4), ("The Midnight Waffles", "teamlogo_pattern_cupcake01", 11),
        ("Harbour Cooks", "teamlogo_pattern_anchor01", 0),
    ];

    public IEnumerable<Shot> Shots =>
    [
        Team("team-join-empty", _ => { }),
        Team("team-join", game => AddTeams()),
        Team("team-top", game => AddTeams(), "tog_Topteam"),
        Team("team-about", game => AddTeams(), "tog_Topteam", "About"),
        Team("team-search-tip", _ => { }, "Btn_Search"),
        Shot.OverHome("team-search", (game, parent) =>
        {
            AddTeams();
            // The last click is on the input field, so that the typing that follows has somewhere
            // to go. The text typed, "The", begins the name of one of the teams just added.
            Open(game, parent, "Btn_Search", "Input_Name");
            game.Type("The");
            game.Click("Find");
        }),
        Team("team-create", _ => { }, "tog_Create"),
        Team("team-badges", _ => { }, "tog_Create", "Btn_Change", "teamlogo_pattern_fish01"),
        Shot.Popup("team-created", nameof(TipPopup)),
        Team("team-chat-empty", Found, "Btn_Chat"),
        Team("team-chat", Chatter),
        Team("team-chat-long", LongChatter),
        Team("team-chat-asked", Chatter, "Btn_Request"),
        Team("team-members", Chatter, "tog_Team"),
        Team("team-details", Chatter, "tog_Team", "Btn_About"),
        Team("team-edit", Chatter, "tog_Team", "Btn_About", "Change"),
        Team("team-leave", Chatter, "tog_Team", "Btn_About", "Leave"),
        Shot.Popup("team-offline", nameof(TeamPopup))
            with { Options = new() { Arguments = ["--teamServer", "http://127.0.0.1:1"] } },
        Shot.Popup("team-name", nameof(ChangeNamePopup)),
        Shot.OverHome("team-name-asked", (game, parent) =>
        {
            Util.LoadPopup(nameof(ChangeNamePopup)).Spawn(parent);
            game.Click("Input_Name");
            // The name is typed with a space at each end, so the result also shows what the popup
            // makes of them.
            game.Type(" Chef Zoe ");
            game.Click("Continue");
        }),
        Shot.OverHome("team-life", (_, parent) =>
        {
            // The row is built straight into a panel and filled by hand, so this shot needs
            // neither TeamPopup nor a team on the server.
            AcceptLiveItem row = AcceptLiveItem.Template(parent.Panel("Panel", 720, 260), 600).At(0, 8);
            row.InitData(new HelpInfo { userName = "Marisol", createTime = "2026-03-10 11:42:07" }, _ => { }, isinfiTimer: false);
            row.Visible = true;
            FreeLiveDot.AddTo(row.Node).OnUpdateFreeLiveNum(3);
        }),
    ];

    /// <summary>
    /// The clicks form a path, each made on the screen the last one opened: "tog_Team",
    /// "Btn_About", "Change" ends in the editor. With no clicks the popup is shown as it opens.
    /// </summary>
    private static Shot Team(string name, Action<HeadlessGame> prepare, params string[] clicks) =>
        Shot.OverHome(name, (game, parent) =>
        {
            prepare(game);
            Open(game, parent, clicks);
        });

    private static void Open(HeadlessGame game, Node parent, params string[] clicks)
    {
        Popups.Open<TeamPopup>(parent);
        foreach (string click in clicks)
        {
            game.Click(click);
        }
    }

    private static void AddTeams()
    {
        string[] names = ["Marisol", "Big Tom", "Yuki", "Chef Olek", "Priya", "Noodle", "Ines", "Sam", "Bea", "Luca", "Wren"];
        foreach ((string name, string badge, int members) in Teams)
        {
            // The captain's name and level both come from the member count: 11 members give
            // "Captain 11" at level 91. The counts in Teams all differ, and so do the captains'
            // names.
            int id = new Teammate($"Captain {members}", level: 80 + members).Found(name, badge).TeamId;
            for (int i = 0; i < members; i++)
            {
                // The team's id and the index are added to the name, so that teams drawing on the
                // same list don't share member names: in team 3 the second member is "Big Tom 31".
                // Levels fall by 5 from 74, down to 24 for an eleventh member.
                new Teammate($"{names[i]} {id}{i}", level: 74 - 5 * i).Join(id);
            }
        }
    }

    /// <summary>
    /// Makes the player, renamed Robin, the founder of a new team. The new name is sent before the
    /// team is requested. Both calls pass null for their callbacks, so callers go straight on and
    /// count on the team being there for the teammates who join next.
    /// </summary>
    private static void Found(HeadlessGame game)
    {
        game.Saves.SettingData.isChangeName = true;
        game.Saves.AccountData.energy = 2;
        TeamManager.Instance.UpdateUserInfo(new UpdateUserInfo { name = "Robin" }, null);
        var team = new TeamData
        {
            teamName = "Harbour Cooks",
            teamDescribe = "Friendly cooks who play every day. Ask for energy whenever you run out!",
            teamType = TeamData.Open,
            requiredLevel = 20,
            image = "teamlogo_pattern_anchor01",
        };
        TeamManager.Instance.CreateTeamRequest(team, null, null);
    }

    private static void Chatter(HeadlessGame game)
    {
        // Has to match the id that the server gives the team made by Found.
        const int teamId = 1;
        Found(game);
        Teammate marisol = new Teammate("Marisol", 58).Join(teamId);
        Teammate yuki = new Teammate("Yuki", 27).Join(teamId);
        new Teammate("Chef Olek", 24).Join(teamId);
        // These are delegates so that each one runs only after the clock has moved on. Big Tom
        // therefore joins in the middle of the talk, not beforehand with the others. In the last
        // entry Yuki's request is made first, as the argument, and Marisol then answers it at the
        // same moment.
        Action[] feed =
        [
            () => marisol.Say("Good morning! Upgrade the grill before level 30, it makes all the difference. 加油！"),
            () => new Teammate("Big Tom", 41).Join(teamId).Say(ChatInfo.JoinNotice),
            () => TeamManager.Instance.SaveChatInfo(new ChatInfo { teamId = teamId, descn = "Welcome aboard, Tom!" }, null),
            () => marisol.Help(yuki.AskForLives()),
        ];
        foreach (Action next in feed)
        {
            // Spaces the entries 97 seconds apart, the first included, which puts the fourth 388
            // seconds after the joining.
            game.Time.Advance(TimeSpan.FromSeconds(97));
            next();
        }
    }

    /// <summary>Messages of the longest kinds: many words, a word wider than a bubble, and right-to-left script.</summary>
    private static void LongChatter(HeadlessGame game)
    {
        const int teamId = 1;
        Found(game);
        Teammate karim = new Teammate("Karim", 33).Join(teamId);
        Teammate marisol = new Teammate("Marisol", 58).Join(teamId);
        // Kept as delegates for the same reason as in Chatter: the clock moves 97 seconds before
        // each, so the three messages carry different times.
        Action[] feed =
        [
            () => karim.Say("صباح الخير يا أصدقاء! من يحتاج إلى حياة إضافية اليوم؟ "
                + "أرسلت لكم جميعاً، ولا تنسوا ترقية الفرن قبل المستوى الثلاثين."),
            () => marisol.Say("Sooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooooo good!"),
            () => marisol.Say("Who else is stuck on the pancake level with no burns allowed? I lose the last customer "
                + "every single time, even with the fast grill. Any tips before I spend my diamonds?"),
        ];
        foreach (Action next in feed)
        {
            game.Time.Advance(TimeSpan.FromSeconds(97));
            next();
        }
    }
}
