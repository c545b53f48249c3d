/*
 * Lists the text scores of the music and effect bundles and loads each one, taking the message of
 * a ContentException as its fault.
 */
namespace Rivuzav.Workshop;

/// <summary>Every score can be read and played on the instruments there are.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public static IEnumerable<(Bundle Bundle, string Name)> Scores =>
        from bundle in new[] { AudioMgr.MusicBundle, AudioMgr.EffectBundle }
        from name in ContentFolder.Names($"bundles/{bundle}", ".txt")
        select (Bundle.Open(bundle)!, name);

    /// <summary>
    /// Null means that the score loaded. Exceptions of other kinds are not caught here and reach
    /// the caller.
    /// </summary>
    public static string? FaultOf(Bundle bundle, string name)
    {
        try
        {
            bundle.Sound(name);
            return null;
        }
        catch (ContentException exception)
        {
            return exception.Message;
        }
    }

    public IEnumerable<string> FindProblems(HeadlessGame game) =>
        Scores.Select(score => FaultOf(score.Bundle, score.Name)).OfType<string>().Distinct();
}
