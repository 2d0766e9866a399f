using System.CommandLine;
using Tumbleberry.Desktop;

var command = new RootCommand("Tumbleberry, a match-3 game.");
var readOptions = LaunchOptions.AddTo(command);
command.SetAction(given => Launcher.Run(readOptions(given)));
return command.Parse(args).Invoke();
