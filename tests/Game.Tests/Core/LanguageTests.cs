/*
 * Covers the two separate text systems of the game: LanguageMgr with its JSON files under text,
 * and LocalizationMgr with its tables of key|value lines under bundles/language. They keep their
 * choice in different places, the first in the saved settings and the second in the "Language"
 * preference, and support different languages. Most tests start a HeadlessGame, switch the
 * language or the content, and read the texts back. OtherContent swaps in small files where a test
 * needs known keys, and the last test runs the content checks over such files.
 */
namespace Rivuzav.Game.Tests;

public sealed class LanguageTests
{
    private const string Day = "Text/Day{0}";

    private static LanguageMgr Texts => LanguageMgr.Instance;

    /// <summary>
    /// The region is ignored where the language is known, so fr-CA gives French, while pt-BR falls
    /// back to English. For Chinese, zh-CN leads to the simplified and zh-Hant-HK to the
    /// traditional texts. The layout texts have no French or simplified Chinese and use English
    /// there, which is why one start can show two languages.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", Language.FRENCH, "Jour 3", "English")]
    [InlineData("pt-BR", Language.ENGLISH, "Day 3", "English")]
    [InlineData("zh-CN", Language.CHINESESIMPLIFIED, "第3天", "English")]
    [InlineData("zh-Hant-HK", Language.CHINESETRADITIONAL, "第3天", "ChineseTraditional")]
    [InlineData("ko", Language.KOREAN, "3일차", "Korean")]
    public void Only_the_first_start_follows_the_device(string locale, Language language, string day, string layoutLanguage)
    {
        string[] arguments = ["--locale", locale];
        using var game = new HeadlessGame(new HeadlessOptions { Arguments = arguments });
        Assert.Equal(day, Texts.Format(Day, 3));
        string play = LocalizationMgr.Instance.GetValue("play");

        // The options' array now names a Japanese device. After the restart the texts must still
        // be those of the first start, since the language was stored then.
        arguments[1] = "ja-JP";
        game.Restart(crash: true);

        Assert.Equal((day, play), (Texts.Format(Day, 3), LocalizationMgr.Instance.GetValue("play")));
        Assert.Equal((language, layoutLanguage), (game.Saves.SettingData.curLanguage, Prefs.GetString("Language")));
    }

    [Fact]
    public void A_change_reaches_labels_phrases_and_fonts_and_is_kept()
    {
        using var game = new HeadlessGame();
        Label label = Stage.Root.AddChild("Label").Add<Label>();
        label.Node.Add<LanguageLable>().key = "Button/Full";
        // The key is set after the component was added, and one step lets it reach the label.
        game.Step();
        Assert.Equal("Full", label.Text);

        // No step follows: the label, the phrases and the default font must change within this
        // call.
        Texts.ChangeLanguage((int)Language.JAPANESE);
        Assert.Equal(("満タン", "満タン", FontSet.Japanese), (label.Text, Phrases.Get("Button/Full"), FontSet.Default));

        // A crash restart shows that the choice was saved at the change and not at a later quit.
        game.Restart(crash: true);
        Assert.Equal("満タン", Texts.GetStringByKey("Button/Full"));
    }

    [Fact]
    public void Files_merge_gaps_fall_back_to_English_and_a_bad_choice_changes_nothing()
    {
        using var game = new HeadlessGame();
        using var content = new OtherContent(
            game,
            ("text/English/a.json", """{ "only": "English" }"""),
            ("text/German/a.json", """{ "twice": "erst", "twice": "dann" }"""),
            ("text/German/b.json", """{ "twice": "zuletzt", "other": "auch" }"""),
            ("text/French/a.json", """{ "twice": 2 }"""));
        Texts.ChangeLanguage((int)Language.GERMEN);
        int changes = 0;
        // Added after the switch to German, so that changes counts just the attempts below.
        EventMgr.AddEventListener(EventType.ON_CHANGE_LANGUAGE, () => changes++);

        // Two raw numbers, a language whose file holds a number in place of a text, and one
        // without files. None may raise the event or replace German, and together they leave two
        // errors to collect.
        Array.ForEach([10, -1, (int)Language.FRENCH, (int)Language.ITALIAN], Texts.ChangeLanguage);

        Assert.Equal((0, Language.GERMEN, 2), (changes, game.Saves.SettingData.curLanguage, game.TakeErrors().Count));
        // The first text of a key wins, both within a file and across files, so "twice" is "erst"
        // and not "dann" or "zuletzt". "only" comes from English. Keys are case-sensitive, so
        // "Twice" is unknown and reads as a single space.
        Assert.Equal(["erst", "auch", "English", " "], "twice other only Twice".Split(' ').Select(Texts.GetStringByKey));
        Assert.Null(Phrases.Get("Guide/Unknown"));
        // A key that English can supply is not listed as missing, so "only" drops out of the
        // intersection.
        Assert.Equal(["Guide/Unknown", "Twice"], Texts.MissingKeys.Intersect(["only", "Twice", "Guide/Unknown"]).Order());
    }

    /// <summary>
    /// French uses the singular for 0 as well, and Japanese has one form. Arabic goes by the last
    /// two digits for larger numbers: 103 ends in 03 and reads like 3, while 11 to 99 share another
    /// form, and 100 ends in 00 and reads like 0. Its forms for 1 and 2 contain no digits at all.
    /// </summary>
    [Fact]
    public void A_count_takes_the_form_that_its_language_gives_it()
    {
        using var game = new HeadlessGame();
        (Language Language, int Count, string Text)[] cases =
        [
            (Language.ENGLISH, 1, "1 day"), (Language.ENGLISH, 0, "0 days"),
            (Language.FRENCH, 0, "0 jour"), (Language.FRENCH, 2, "2 jours"),
            (Language.JAPANESE, 1, "1日"),
            (Language.ARABIC, 1, "يوم واحد"), (Language.ARABIC, 2, "يومان"),
            (Language.ARABIC, 3, "3 أيام"), (Language.ARABIC, 10, "10 أيام"), (Language.ARABIC, 103, "103 أيام"),
            (Language.ARABIC, 11, "11 يومًا"), (Language.ARABIC, 99, "99 يومًا"),
            (Language.ARABIC, 0, "0 يوم"), (Language.ARABIC, 100, "100 يوم"),
        ];

        var texts = new List<string>();
        foreach ((Language language, int count, _) in cases)
        {
            Texts.ChangeLanguage((int)language);
            texts.Add(Words.Count("{0} Days", count));
        }

        Assert.Equal(cases.Select(test => test.Text), texts);
    }

    [Fact]
    public void Layout_tables_take_the_last_of_a_key_and_an_unknown_preference_means_English()
    {
        // A table line is key|text, and anything after a second bar is cut off. The later "a"
        // replaces the earlier one, the blank line is skipped, and the unknown "c" comes back as
        // its own key. Here the later entry wins, unlike in the JSON texts.
        using var game = new HeadlessGame();
        using var content = new OtherContent(
            game, ("bundles/language/en.txt", "en"), ("bundles/language/English.txt", "a|first\n\nb|kept|dropped\na|last\n"));
        Prefs.SetString("Language", "French");

        var texts = new LocalizationMgr();
        Assert.Equal(["last", "kept", "c"], "a b c".Split(' ').Select(texts.GetValue));
        // Falling back to English must not overwrite the stored preference.
        Assert.Equal("French", Prefs.GetString("Language"));
    }

    [Fact]
    public void Layout_widgets_show_their_keys_in_the_device_language()
    {
        using var game = new HeadlessGame(new HeadlessOptions { Arguments = ["--locale", "ja"] });
        Node node = Stage.Root.AddChild("Widget");
        (Label label, Picture picture) = (node.Add<Label>(), node.Add<Picture>());
        LocalText text = node.Add(new LocalText { key = "level", args0 = "4" });
        LocalImage image = node.Add<LocalImage>();
        image.SetKey("language");
        // Before the first step the label has its font and its raw text with the placeholder still
        // in it, and the picture has no sprite yet.
        Assert.Equal(("レベル{0}", FontSet.Japanese, null), (label.Text, label.Font, picture.Sprite));

        game.Step();
        EventMgr.TriggerEvent(EventType.REFRESH_LANGUAGE);
        // The argument is now filled in, and the node has taken the size of the Japanese sprite.
        Assert.Equal(("レベル4", Sprites.Get("language/japanese/language").Size), (label.Text, node.Size));

        // Once the widgets have started, a new key shows at once, without a step or an event. An
        // unknown image key clears the sprite instead of leaving the old one.
        text.SetKey("collect", "20", "coins");
        image.SetKey("unknown");
        Assert.Equal(("コインを20個集めよう", null), (label.Text, picture.Sprite));
    }

    [Fact]
    public void The_checks_find_each_kind_of_fault()
    {
        // Gives every layout language a minimal table, so that the layout texts add no problems to
        // the list.
        using var game = new HeadlessGame();
        (string, string)[] layoutTables =
            [.. Enum.GetNames<LocalLanguage>().Select(name => ($"bundles/language/{name}.txt", "a|b"))];
        using var content = new OtherContent(
            game,
            [
                .. layoutTables,
                ("text/English/a.json", """{ "count": "{0} of {1}", "same": "x", "clash": "x", "open": "{0" }"""),
                ("text/English/b.json", """{ "same": "x", "clash": "y" }"""),
                ("text/German/a.json", """{ "count": "{0} von {0}", "same": "", "clash": "x", "stray": "x" }"""),
                ("text/French/a.json", "{"),
                ("text/English/c.json", """{ "days": "{0} days", "days#one": "{0} day" }"""),
                ("text/German/c.json", """{ "days": "{0} Tage", "days#one": "ein Tag", "days#few": "{0} Tage" }"""),
                ("text/French/c.json", """{ "days": "{0} jours !" }"""),
                ("text/Arabic/c.json", """{ "days": "{0} يوم", "days#one": "يوم واحد", "days#few": "أيام", "days#many": "{0} يومًا" }"""),
            ]);

        // Assert.Collection demands this exact number and order. What is missing from the list
        // matters too: "same" may be repeated in English with an equal text, and "days#one" may
        // leave out its number. Arabic "days#few" may not, because that form stands for several
        // numbers.
        Assert.Collection(
            new TextCheck().FindProblems(game),
            problem => Assert.Contains("text/French/a.json cannot be read", problem),
            problem => Assert.Contains("English/a: \"open\" has a broken placeholder", problem),
            problem => Assert.Contains("English/b: \"clash\" has another text in a", problem),
            problem => Assert.Contains("Arabic/c: \"days#few\" differs", problem),
            problem => Assert.Contains("French/c: \"days\" may break a line before its punctuation", problem),
            problem => Assert.Contains("German/a: \"count\" differs", problem),
            problem => Assert.Contains("German/a: \"same\" is empty", problem),
            problem => Assert.Contains("German/a: \"stray\" is not an English key", problem),
            problem => Assert.Contains("German/c: \"days#few\" is a form that German does not have", problem));
        // Gaps are judged by the forms of the target language. Arabic needs a "days#two" that
        // English does not have, while German is complete with "days" and "days#one". An empty
        // text such as the German "same" is a fault above but no gap here.
        string[] gaps = [.. new TranslationCheck().FindProblems(game)];
        Assert.Contains("text/German/a: lacks 1 of the English keys: \"open\".", gaps);
        Assert.Contains("text/Arabic/c: lacks 1 of the English keys: \"days#two\".", gaps);
        Assert.DoesNotContain(gaps, gap => gap.StartsWith("text/German/c", StringComparison.Ordinal));
    }

    /// <summary>Puts a few files in place of the game's content.</summary>
    private sealed class OtherContent : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the root from before
        /// the swap.
        /// </summary>
        private readonly string realRoot = ContentFolder.Root;

        public OtherContent(HeadlessGame game, params (string Path, string Text)[] files)
        {
            // The root is shared by the whole process. Declare this object after its game, as the
            // tests do, so that it is disposed first and the root is back before the game ends.
            ContentFolder.Root = Path.Combine(game.DataFolder, "content");
            foreach ((string path, string text) in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(ContentFolder.PathOf(path))!);
                File.WriteAllText(ContentFolder.PathOf(path), text);
            }
        }

        public void Dispose() => ContentFolder.Root = realRoot;
    }
}
