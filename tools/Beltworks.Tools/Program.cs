using System.CommandLine;

var root = new RootCommand("Developer tools of Beltworks.")
{
};
return root.Parse(args).Invoke();
