/*
 * Turns each content check and each screen into a test case of its own, by name, and puts the
 * problems found into the failure message.
 */
namespace Rivuzav.Game.Tests;

public class ContentTests
{
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    public static TheoryData<string> Checks => [.. ContentChecks.Names];

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheContentHasNoProblems(string check)
    {
        List<string> problems = ContentChecks.FindProblems(check);

        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryScreenOpensAndDraws(string name)
    {
        // Single also fails the test if two shots share a name.
        List<string> faults = Shot.All.Single(shot => shot.Name == name).Take(Language.ENGLISH, null, 640, 360);

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
