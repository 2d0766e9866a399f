using System.CommandLine;

namespace Tumbleberry.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, long Seed, bool Verbose)
{
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tumbleberry");

    /// <summary>Gives a command the options, and answers how to read them back.</summary>
    public static Func<ParseResult, LaunchOptions> AddTo(Command command)
    {
        var dataFolder = Add<DirectoryInfo>("--data-dir", $"Saves here instead of in {UsersDataFolder}.", "DIR");
        var seed = Add<long?>("--seed", "Makes chance repeat itself from run to run.", "N");
        var verbose = Add<bool>("--verbose", "Logs what the game is doing.");
        return given => new LaunchOptions(
            given.GetValue(dataFolder)?.FullName ?? UsersDataFolder,
            given.GetValue(seed) ?? TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds(),
            given.GetValue(verbose));

        Option<T> Add<T>(string name, string description, string? valueName = null)
        {
            var option = new Option<T>(name) { Description = description, HelpName = valueName };
            command.Add(option);
            return option;
        }
    }
}
