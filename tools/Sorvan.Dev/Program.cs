using System.CommandLine;

// A verb is a class in Verbs/ that derives from Command; no list names them.
var root = new RootCommand("Tools for working on Sorvan.");
var verbs = typeof(Program).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Command)) && !type.IsAbstract);
foreach (var verb in verbs.OrderBy(type => type.Name))
    root.Add((Command)Activator.CreateInstance(verb)!);
return root.Parse(args).Invoke();
