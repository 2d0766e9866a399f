/*
 * Parses the arguments against a root command that gathers the tools' verbs, and exits with the
 * invocation's result.
 */
using System.CommandLine;
using Tumbleberry.Tools;

var dev = new RootCommand("Tumbleberry's own tools.")
{
    ShotsVerb.Create(),
    PlaytestVerb.Create(),
    LevelVerbs.Echo(),
    LevelVerbs.Shots(),
    LevelVerbs.Source(),
    CurveVerb.Create(),
    PreloadVerb.Create(),
    SoakVerb.Create(),
    BenchVerb.Create(),
    FuzzVerb.Create(),
};
return dev.Parse(args).Invoke();
