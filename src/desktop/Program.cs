using System.CommandLine;
using Tumbleberry.Desktop;

// The game's templates need nothing that the command line says, and are registered while it is read.
var templates = Launcher.RegisterTemplates();
var command = new RootCommand("Tumbleberry, a match-3 game.");
var readOptions = LaunchOptions.AddTo(command);
command.SetAction(given => Launcher.Run(readOptions(given), templates));
return command.Parse(args).Invoke();
