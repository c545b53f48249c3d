namespace Rivuzav.Workshop;

/// <summary>One rule, or one family of rules, for the content. It runs inside a started headless game.</summary>
internal interface IContentCheck
{
    IEnumerable<string> FindProblems(HeadlessGame game);
}
