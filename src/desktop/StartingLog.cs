namespace Tumbleberry.Desktop;

/// <summary>
/// The console log, started on a thread of its own: it takes about as long as opening the window. Its loggers can be
/// handed out at once, and wait for it only when something is written.
/// </summary>
internal sealed class StartingLog(bool verbose) : ILoggerFactory
{
    private readonly Task<ILoggerFactory> starting = Task.Run(() => LoggerFactory.Create(logging => logging
        .SetMinimumLevel(verbose ? LogLevel.Debug : LogLevel.Error)
        .AddConsole(console => console.LogToStandardErrorThreshold = LogLevel.Trace)
        .AddSimpleConsole(format => (format.SingleLine, format.TimestampFormat) = (true, "HH:mm:ss.fff "))));

    public ILogger Log => CreateLogger("Tumbleberry");

    public ILogger CreateLogger(string categoryName) => new Pending(starting, categoryName);

    public void AddProvider(ILoggerProvider provider) => starting.Result.AddProvider(provider);

    // What is still queued is written out.
    public void Dispose() => starting.Result.Dispose();

    private sealed class Pending(Task<ILoggerFactory> starting, string category) : ILogger
    {
        private ILogger Started => field ??= starting.Result.CreateLogger(category);

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => Started.BeginScope(state);

        public bool IsEnabled(LogLevel logLevel) => Started.IsEnabled(logLevel);

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter) =>
            Started.Log(logLevel, eventId, state, exception, formatter);
    }
}
