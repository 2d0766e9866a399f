using System.CommandLine;
using Tumbleberry.Tools;

var dev = new RootCommand("Tumbleberry's own tools.")
{
    ShotsVerb.Create(),
    PreloadVerb.Create(),
};
return dev.Parse(args).Invoke();
