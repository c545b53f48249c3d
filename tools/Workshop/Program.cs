using System.CommandLine;
using Rivuzav.Workshop;

// Ahead of the command line's parser, whose start-up would be counted into every launch.
if (args is [Trial.Argument, var trial])
{
    return Trial.RunHere(trial);
}

if (args is [SaveLoop.Argument, var folder, var seed])
{
    return SaveLoop.RunHere(folder, int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
}

var root = new RootCommand("The makers' tools for Rivuzav.")
{
    BenchVerb.Create(),
    BenchSaveVerb.Create(),
    CheckVerb.Create(),
    ScreensVerb.Create(),
    LevelsVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    SheetVerb.Create(),
    RigVerb.Create(),
    SoundsVerb.Create(),
    SavesVerb.Create(),
};

return root.Parse(args).Invoke();
