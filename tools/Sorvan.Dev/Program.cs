using System.CommandLine;

var root = new RootCommand("Tools for working on Sorvan.");
return root.Parse(args).Invoke();
