/*
 * Passes each text with its level to the logger of whichever world is current at the call.
 */
namespace W.Framework.MatchGame;

/// <summary>The developer log of the current world.</summary>
internal static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// The text fills a fixed template, so braces inside it are not read as placeholders.
    /// </summary>
    private static void Write(LogLevel level, string message) => World.Current.Log.Log(level, "{Message}", message);
}
