using System.CommandLine;
using Rivuzav.Workshop;

var root = new RootCommand("The makers' tools for Rivuzav.")
{
    BenchSaveVerb.Create(),
    CheckVerb.Create(),
    ScreensVerb.Create(),
    LevelsVerb.Create(),
    PlayVerb.Create(),
    SheetVerb.Create(),
    RigVerb.Create(),
    SoundsVerb.Create(),
};

return root.Parse(args).Invoke();
