using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumbleberry.Tools;

/// <summary>A program run by a test or a tool, whose output is read line by line as it comes.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for the busiest machine: it only turns a hang into a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly BlockingCollection<string?> unread = [];
    private readonly ConcurrentQueue<string> lines = new();
    private int openStreams = 2;

    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += Receive;
        process.ErrorDataReceived += Receive;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Lines => lines;

    /// <summary>Whether the process has mapped a library whose file name begins so.</summary>
    public bool HasLoaded(string library) => File.ReadLines($"/proc/{process.Id}/maps")
        .Any(line => Path.GetFileName(line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Last()).StartsWith(
            library, StringComparison.Ordinal));

    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>The processor time of all its threads so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    /// <summary>Runs another verb of these tools.</summary>
    public static ChildProcess OfTool(string[] arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments], environment);

    public string WaitFor(string text) => WaitFor(line => line.Contains(text), text);

    /// <summary>The next line that matches, after those already waited for.</summary>
    public string WaitFor(Func<string, bool> matches, string description)
    {
        while (unread.TryTake(out var line, Patience) && line is not null)
        {
            if (matches(line))
            {
                return line;
            }
        }

        throw new TimeoutException($"No \"{description}\" in:\n{string.Join('\n', lines)}");
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            throw new TimeoutException($"Still running after:\n{string.Join('\n', lines)}");
        }

        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks the program to close, as logging out would.</summary>
    public int Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Receive(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
        {
            lines.Enqueue(line);
            unread.Add(line);
        }
        else if (Interlocked.Decrement(ref openStreams) == 0)
        {
            unread.Add(null);
        }
    }
}
