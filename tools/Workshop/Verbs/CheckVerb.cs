using System.CommandLine;

namespace Rivuzav.Workshop;

/// <summary>Loads all content with the real loaders and lists every fault.</summary>
internal static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Lists every fault in the content.");
        command.SetAction(_ =>
        {
            List<string> problems = ContentChecks.FindProblems();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
