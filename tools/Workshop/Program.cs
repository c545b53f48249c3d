using System.CommandLine;

var root = new RootCommand("The makers' tools for Rivuzav.");

return root.Parse(args).Invoke();
