namespace Rivuzav.Workshop;

/// <summary>One area's part of the list of screens.</summary>
internal interface IScreens
{
    IEnumerable<Shot> Shots { get; }
}
