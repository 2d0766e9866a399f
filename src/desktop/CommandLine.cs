using System.CommandLine;

namespace Tumbleberry.Desktop;

/// <summary>What the command line asks for: a game, or only an answer such as the help.</summary>
internal sealed class CommandLine
{
    private readonly ParseResult result;

    private CommandLine(ParseResult result, LaunchOptions? launch) => (this.result, Launch) = (result, launch);

    /// <summary>Null when no game is asked for.</summary>
    public LaunchOptions? Launch { get; }

    public static CommandLine Read(string[] args)
    {
        var command = new RootCommand("Tumbleberry, a match-3 game.");
        var readOptions = LaunchOptions.AddTo(command);

        // The game is played by the caller, once it knows that the command line asks for one.
        command.SetAction(_ => { });
        var result = command.Parse(args);
        return new CommandLine(result, result.Action == command.Action ? readOptions(result) : null);
    }

    /// <summary>Writes the help, the version or what is wrong with the command line, and answers the exit code.</summary>
    public int Answer() => result.Invoke();
}
