namespace Rivuzav.Workshop;

/// <summary>Every sheet and rig loads, and every reference in them leads somewhere.</summary>
internal sealed class ArtCheck : IContentCheck
{
    public IEnumerable<string> FindProblems(HeadlessGame game)
    {
        foreach (string rig in Rigs.Names)
        {
            Rigs.Get(rig);
        }

        return Sheet.Names.Select(Sheet.Named).SelectMany(sheet => sheet.Faults
            .Select(fault => $"Sheet \"{sheet.Name}\": {fault}")
            .Concat(
                sheet.Sprites.SelectMany(sprite => sprite.FindFaults().Select(fault => $"Sprite \"{sprite.Name}\": {fault}"))));
    }
}
