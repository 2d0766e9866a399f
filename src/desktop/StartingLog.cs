namespace Tumbleberry.Desktop;

/// <summary>
/// The console log, started on a thread of its own: it takes about as long as opening the sound device and the window,
/// which need not wait for it.
/// </summary>
internal sealed class StartingLog(bool verbose) : IDisposable
{
    private readonly Task<ILoggerFactory> starting = Task.Run(() => LoggerFactory.Create(logging => logging
        .SetMinimumLevel(verbose ? LogLevel.Debug : LogLevel.Error)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "HH:mm:ss.fff "))));

    /// <summary>Waits for the log to have started.</summary>
    public ILoggerFactory Factory => starting.Result;

    public ILogger Log => Factory.CreateLogger("Tumbleberry");

    // What is still queued is written out.
    public void Dispose() => starting.Result.Dispose();
}
