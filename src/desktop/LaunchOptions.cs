/*
 * Turns the command line into one LaunchOptions record in two steps. AddTo first registers the
 * options on a command, then returns a function that reads their values from a later ParseResult.
 * That function holds on to the option objects themselves, so no option is looked up by name, and
 * it fills in the defaults for whatever was left out.
 */
using System.CommandLine;
using System.Globalization;
using W.Framework.MatchGame;

namespace Tumbleberry.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder, long Seed, bool Verbose, bool Demo, AppOptions App, string? FrameCheck = null)
{
    /// <summary>
    /// The parser refuses any other code, so AddTo builds a CultureInfo from one of these or not at
    /// all.
    /// </summary>
    private static readonly string[] LanguageCodes = ["en", "zh", "ja"];

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Without it the answer
    /// would be empty, and Combine would leave a path relative to the current directory.
    /// </summary>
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
        var demo = Add<bool>("--demo", "Opens the developer's scene, which plays any level without the app around it.");
        var debug = Add<bool>("--debug", "Lets the level window start any level, and makes purchases succeed at once.");
        var language = Add<string>("--lang", "The language, instead of the system's.");
        language.AcceptOnlyFromAmong(LanguageCodes);
        var enterTimes = Add<int?>("--enter-times", "With --debug: plays levels as on the Nth attempt.", "N");
        var frameCheck = Add<DirectoryInfo>(
            "--frame-check", "F8 holds the game on its frame and writes a whole painting of it here, to compare.", "DIR");
        // An option left out reads as null, which is what lets the defaults apply: --seed 0 stays
        // 0, while no --seed takes the clock's milliseconds. FullName makes a relative folder
        // absolute against the current directory.
        return given => new LaunchOptions(
            given.GetValue(dataFolder)?.FullName ?? UsersDataFolder,
            given.GetValue(seed) ?? TimeProvider.System.GetUtcNow().ToUnixTimeMilliseconds(),
            given.GetValue(verbose),
            given.GetValue(demo),
            new AppOptions
            {
                DebugMode = given.GetValue(debug),
                EnterTimes = given.GetValue(enterTimes) ?? 1,
                Language = given.GetValue(language) is { } code ? Languages.Of(new CultureInfo(code)) : null,
            },
            given.GetValue(frameCheck)?.FullName);

        Option<T> Add<T>(string name, string description, string? valueName = null)
        {
            var option = new Option<T>(name) { Description = description, HelpName = valueName };
            command.Add(option);
            return option;
        }
    }
}
