namespace Rivuzav.Workshop;

/// <summary>A screen in one of its states, and the way there from a new game's start screen.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Reach)
{
    private const float SettlingSeconds = 2;

    /// <summary>Every screen of the game. The tests open each, and the Workshop takes its picture.</summary>
    public static IReadOnlyList<Shot> All { get; } = [.. Family.Of<IScreens>().SelectMany(area => area.Shots)];

    public HeadlessOptions Options { get; init; } = new();

    /// <summary>Something opened over the home screen of a player who is well under way, once it has settled.</summary>
    public static Shot OverHome(string name, Action<HeadlessGame, Node> open, int level = SampleSave.UnderWay) =>
        new(name, game =>
        {
            open(game, game.GoHome(level));
            game.Advance(SettlingSeconds);
        });

    /// <summary>A popup that needs no more than its opening.</summary>
    public static Shot Popup(string name, string popup) => OverHome(name, (_, parent) => Util.LoadPopup(popup).Spawn(parent));

    /// <summary>Opens the screen, writes its picture if a path is given, and lists what is wrong with it.</summary>
    public List<string> Take(Language language, string? picturePath, int width = Screen.Width, int height = Screen.Height)
    {
        try
        {
            using var game = new HeadlessGame(Options);
            LanguageMgr.Instance.ChangeLanguage((int)language);
            Reach(game);
            if (picturePath is null)
            {
                game.Draw(width, height).Dispose();
            }
            else
            {
                game.SavePicture(picturePath, width, height);
            }

            return
            [
                .. LanguageMgr.Instance.MissingKeys.Select(key => $"no text for \"{key}\""),
                .. Stage.FindAll<Label>().Where(IsCutOff).Select(label => $"\"{label.Text}\" overflows {label.Node}"),
                .. GuideSight.Faults(),
            ];
        }
        catch (Exception exception)
        {
            return [exception is HeadlessFailure ? exception.Message : exception.ToString()];
        }
    }

    private static bool IsCutOff(Label label) => label.Overflows && label.Node.GetAbove<TextField>() is null;
}
