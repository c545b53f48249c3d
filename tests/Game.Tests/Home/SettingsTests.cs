/*
 * Drives the settings popup, its language and discard-mode lists, the name change, the privacy
 * page and the rating popup through a headless game, clicking nodes by name and reading back saved
 * settings and what the stage shows. xUnit builds the class anew for each test case and disposes
 * it afterwards, so no case sees another's game. Most tests start with OpenSettings, which goes
 * home first; those about saving restart the game and then read Settings again. ShownWords and
 * CloseAllPopups let a test compare the words of a whole screen.
 */
namespace Rivuzav.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The privacy and rating tests look for these addresses again: the page they expect is the
    /// website followed by /private.htm, and the store report must contain /store.
    /// </summary>
    private readonly HeadlessGame game = new(new HeadlessOptions
    {
        Arguments = ["--website", "https://example.org", "--storePage", "https://example.org/store"],
    });

    /// <summary>
    /// Looked up on each access, so assertions after a Restart see the data of the restarted game
    /// and not an object kept from before it.
    /// </summary>
    private SettingData Settings => game.Saves.SettingData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesApplyAtOnceAndLast()
    {
        OpenSettings();
        game.Click("Music/Switch");
        game.Click("Sounds/Switch");
        game.Click("Vibration/Switch");
        Assert.True(AudioMgr.Instance.MusicSource.Muted);
        Assert.DoesNotContain(AudioMgr.Instance.EffectSources, source => source.IsPlaying);

        // All three switches must come back as off. One click then has to bring the music from off
        // to playing and unmuted within the same run.
        game.Restart();
        Assert.Equal((false, false, false), (Settings.isMusicOn, Settings.isEffectOn, Settings.isVibrateOn));
        OpenSettings();
        game.Click("Music/Switch");
        Assert.True(AudioMgr.Instance.MusicSource is { IsPlaying: true, Muted: false });
    }

    [Fact]
    public void ALanguageReachesTheWholeHomeScreenAndSurvivesACrash()
    {
        game.ReachLevel(SampleSave.UnderWay);
        game.SeeEverything();
        // Puts the collected diamonds at the bank's total value before the home screen is reached,
        // so the words compared below include those shown for that state.
        Player.Gifts.bankData = new BankData { collectedDiamonds = new BankData().GetTotalValue() };
        game.ArriveHome();
        CloseAllPopups();
        game.Click("Settings");
        game.Click("Language");
        game.Click("French");
        game.Click("LanguagePopup(Clone)/Bar/Close");
        game.WaitFor<SettingPopup>();
        // ShownWords searches the whole stage, so popups have to go first, here and after the
        // restart, or the two lists would not cover the same screen.
        CloseAllPopups();
        List<string> atOnce = ShownWords();

        // The first list came from a screen that stood when the language changed, the second comes
        // from one built after it. Equal lists mean that no label kept its old words and that the
        // choice was saved before the crash.
        game.Restart(crash: true);
        game.ArriveHome();
        CloseAllPopups();
        Assert.Equal(Language.FRENCH, Settings.curLanguage);
        Assert.Contains("Pleine", atOnce);
        Assert.Equal(ShownWords(), atOnce);
    }

    [Fact]
    public void ArabicMirrorsTheRowsThatAreReadInOrderAndAnotherLanguageTurnsThemBack()
    {
        SettingPopup settings = OpenSettings();
        // The rows are looked up once and measured again after each change of language, so the
        // popup has to rearrange these same nodes.
        Node music = settings.bar.Child("Columns/Music");
        Node language = settings.bar.Child("Columns/Language");

        // A button lays out its icon and caption as it is drawn, and the language list hides the settings while it shows.
        (float icon, float text, float buttonIcon, float column) Sides()
        {
            game.Advance(2);
            game.Draw().Dispose();
            // Icon and text are read in the row's own coordinates, while the button's icon and the
            // column are measured on the screen from the centre of the language button. A mirrored
            // layout therefore shows as a changed sign.
            return (
                music.Child("Icon").X,
                music.Child("Text").X,
                language.Search("Icon")!.ToScreen(Vector2.Zero).X - language.ScreenRect.Center.X,
                music.ScreenRect.Center.X - language.ScreenRect.Center.X);
        }

        // Picks a language and returns where the "Arabic" entry then lies in the list. Reading the
        // same entry each time tells whether the list's columns swapped sides.
        float Choose(string name)
        {
            game.Click("Language");
            LanguagePopup list = game.WaitFor<LanguagePopup>();
            game.Click(name);
            game.Step(2);
            float firstColumn = list.bar.Search("Arabic")!.X;
            game.Click(list.btn_Close!);
            // The settings stay hidden until the list is gone, so Sides may only measure after
            // this wait.
            game.Until(() => !list);
            return firstColumn;
        }

        var english = Sides();
        float englishColumn = Choose("English");
        float arabicColumn = Choose("Arabic");
        var arabic = Sides();
        // Each offset must be the exact negative of the English one: an icon at -80 would have to
        // move to 80.
        Assert.Equal((-english.icon, -english.text, -english.column), (arabic.icon, arabic.text, arabic.column));
        Assert.Equal(TextAlign.Right, music.Child("Text").Need<Label>().Align);
        Assert.True(english.buttonIcon < 0 && arabic.buttonIcon > 0);
        Assert.Equal(-englishColumn, arabicColumn);

        // Turning back must give the first measurements exactly, which fails if mirroring is left
        // over or applied twice.
        Choose("English");
        Assert.Equal(english, Sides());
        Assert.Equal(TextAlign.Left, music.Child("Text").Need<Label>().Align);
    }

    [Theory]
    [InlineData(Language.ENGLISH, 1)]
    [InlineData(Language.ARABIC, -1)]
    public void ASwitchThatIsOnHasItsKnobWhereTheReaderEndsAndItsTickUpright(Language language, float reading)
    {
        LanguageMgr.Instance.ChangeLanguage((int)language);
        OpenSettings();
        game.Advance(2);
        Node music = Stage.Search("Music")!.Child("Switch");
        // Measured on the screen from the middle of the switch, so a negative result means left.
        float Side(string piece) => music.Child(piece).ScreenRect.Center.X - music.ScreenRect.Center.X;

        Assert.True(Settings.isMusicOn);
        // Multiplying by the reading direction lets one comparison serve both languages: in Arabic
        // a knob 20 to the left gives -1 * -20 = 20, which is above 0 as for a knob on the right
        // in English.
        Assert.True(reading * Side("On/Knob") > 0 && reading * Side("On/Tick") < 0);
        game.Click(music);
        game.Advance(1);
        Assert.True(reading * Side("Off/Knob") < 0 && reading * Side("Off/Ring") > 0);
    }

    [Fact]
    public void TheDiscardModeIsSavedAtOnceAndShownOnItsButton()
    {
        SettingPopup settings = OpenSettings();
        game.Click("DiscardMode");
        Node tip = game.WaitFor<DropModePopup>().bar.Child("Tip");
        game.Advance(1);
        // The tip is fully transparent until a mode is picked, and opaque one second after.
        Assert.Equal(0, tip.Alpha);

        game.Click("Drop3");
        game.Advance(1);
        Assert.Equal(1, tip.Alpha);
        game.Click("Close");
        Assert.True(settings.Visible);
        Assert.Same(DropModePopup.IconOf(3), settings.bar.Child("Columns/DiscardMode").Need<KitButton>().Icon.Sprite);
        Assert.False(settings.bar.Child("Columns/DeleteAccount").Visible);

        // The crash leaves no orderly exit to save on, so the 3 must have been stored when the
        // mode was chosen or its popup closed.
        game.Restart(crash: true);
        Assert.Equal(3, Settings.dropClickCount);
    }

    [Fact]
    public void FromALevelTheDiscardModeLeadsBackToThePause()
    {
        game.GoHome(7);
        game.EnterLevel(7);
        GameUI hud = game.WaitForLevel();
        game.Click(hud.btn_Pause);
        game.Click("DiscardMode");
        game.Click("Drop3");
        game.Click("Close");
        Assert.Equal("x3", game.WaitFor<PausePopup>().Node.Child("DiscardPanel/DiscardMode").Need<KitButton>().Caption.Text);
        // Closing the mode popup must not resume the level; only Continue on the pause popup does.
        Assert.True(hud.IsPause);

        game.Click("Continue");
        game.Until(() => !hud.IsPause);
    }

    [Fact]
    public void TheNameCanBeChangedOnce()
    {
        OpenSettings();
        game.Click("ChangeName");
        game.Fill("Input_Name", "Robin");
        game.Click("Continue");
        game.Click("Yes");

        var settings = game.WaitFor<SettingPopup>();
        game.Step(2);
        // That the name can be changed only once shows in the button being gone after the first
        // change.
        Assert.False(settings.bar.Child("Columns/ChangeName").Visible);
        Assert.Contains("Robin", ShownWords());
    }

    [Fact]
    public void ThePrivacyButtonOpensThePage()
    {
        OpenSettings();
        game.Click("Privacy");

        // Assert.Single also fails if the page was opened twice or not at all.
        Assert.Contains("https://example.org/private.htm", Assert.Single(game.Reported("device", "open")));
    }

    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Cancel", false)]
    public void RatingOpensTheStoreAndEitherAnswerLeadsOnOnce(string button, bool isRated)
    {
        // Counts the calls of the popup's completion callback, which must come to exactly one for
        // either button.
        int completions = 0;
        PopupBase popup = Popups.Open(nameof(RatePopup), game.GoHome(), () => completions++);
        game.Click(button);
        game.Until(() => !popup);

        Assert.Equal((isRated, 1), (Settings.isRated, completions));
        Assert.Equal(isRated, game.Reported("device", "open").Exists(report => report.Contains("/store")));
    }

    /// <summary>Clocks and counters are left out.</summary>
    private static List<string> ShownWords() =>
        [.. Stage.FindAll<Label>().Select(label => label.Text).Where(text => text.Any(char.IsLetter))];

    /// <summary>
    /// Going home first makes this usable both at the start of a test and after a Restart, and the
    /// wait means the caller can click in the popup at once.
    /// </summary>
    private SettingPopup OpenSettings()
    {
        game.GoHome();
        game.Click("Settings");
        return game.WaitFor<SettingPopup>();
    }

    private void CloseAllPopups()
    {
        while (Stage.Find<PopupBase>() is { } popup)
        {
            game.Click(popup.btn_Close!);
            // Gives the closed popup time to leave and a following one time to appear before the
            // loop looks again.
            game.Advance(1.5f);
        }
    }
}
