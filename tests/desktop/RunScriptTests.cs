/*
 * Checks when the run script builds a project and when it runs the program already there. Each
 * test gets a temporary tree holding a copy of the script, a few inputs and a fake dotnet that
 * comes first on the PATH. Run starts the script and returns the lines that the fake wrote to the
 * log, such as "build Game" and then "run", and the tests compare these after changing the tree
 * through Shell.
 */
using System.Diagnostics;

namespace Tumbleberry.Desktop.Tests;

/// <summary>./play and ./dev in a little tree of their own, with a stand-in for dotnet that notes each build.</summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Project = "src/game/Game.csproj";

    // The tools refer to the game, so that a build of theirs writes the game's program too.
    private const string Tools = "tools/Tools.csproj";

    // Builds by writing the program; with FAIL set it fails, and with DURING set it runs that while it builds.
    private const string FakeDotnet = """
        #!/bin/sh
        if [ "$1" = build ]; then
          echo build "$(basename "$2" .csproj)" >>"$LOG"
          [ -z "${FAIL:-}" ] || { echo "error CS1002: ; expected"; exit 1; }

          # A real build takes seconds, and a file's times move in steps of a few milliseconds.
          sleep 0.01
          mkdir -p artifacts/bin/Game/release && echo program >artifacts/bin/Game/release/Game.dll
          if [ "$2" = tools/Tools.csproj ]; then
            mkdir -p artifacts/bin/Tools/release && echo tools >artifacts/bin/Tools/release/Tools.dll
          fi
          [ -z "${DURING:-}" ] || sh -c "$DURING"
          exit 0
        fi
        shift
        echo run "$@" >>"$LOG"
        """;

    private readonly string tree = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Lies inside the tree and is rewritten by each run, so the unchanged tree's test also shows
    /// that the script does not take it for an input.
    /// </summary>
    private readonly string log;

    public RunScriptTests()
    {
        log = Path.Combine(tree, "calls");
        Write("tools/run-project.sh", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "run-project.sh")));
        Write("fake/dotnet", FakeDotnet);
        Write(Project, "<Project />");
        Write(Tools, "<Project />");
        Write("src/game/Main.cs", "class Main;");
        Write("content/art/leaf.svg", "<svg/>");
        Write("third_party/font/OFL.txt", "licence");
        Write("Directory.Packages.props", "<Project />");
        Write("global.json", "{}");
        if (OperatingSystem.IsLinux())
        {
            // A written file is not executable, and the shell would pass over it and find a real
            // dotnet further along the PATH.
            Shell("chmod +x fake/dotnet");
        }
    }

    /// <summary>
    /// Shell commands that change, add or remove an input, or remove or replace what was built.
    /// "Mein" is as long as "Main", so the file's size gives nothing away.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "echo 'class Mein;' >src/game/Main.cs",
        "echo '<svg/>' >content/art/twig.svg",
        "rm third_party/font/OFL.txt",
        "echo '<Project> </Project>' >Directory.Packages.props",
        "echo '{ }' >global.json",
        "rm -r artifacts",

        // A file's times move in steps of a few milliseconds, so a build by other means that came straight after the
        // stamp could share its time; one that comes a step later is what a real build looks like.
        "sleep 0.01; echo other >artifacts/bin/Game/release/Game.dll",
        "sleep 0.01; echo other >artifacts/bin/Game/release/Game.Board.dll",
    };

    [LinuxFact]
    public void AnUnchangedTreeRunsTheProgramWithoutAskingTheBuild()
    {
        // The fake drops its first argument before it logs a run, so only what is passed on to the
        // program is seen.
        Assert.Equal(["build Game", "run --help"], Run("--help"));
        Assert.Equal(["run --help"], Run("--help"));
        Assert.Equal(["run"], Run());
    }

    [LinuxTheory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToWhatGoesIntoTheBuildBuildsOnce(string change)
    {
        Run();
        Shell(change);
        Assert.Equal(["build Game", "run"], Run());
        // The build must also have renewed the script's record, or every later run would build
        // again.
        Assert.Equal(["run"], Run());
    }

    [LinuxFact]
    public void AProgramBuiltForAnotherProjectRunsWithoutBuildingAgain()
    {
        Run();
        Shell("echo 'class Mein;' >src/game/Main.cs");
        // This build writes the game's program as well, so the game's next run has nothing left to
        // build.
        Assert.Equal(["build Tools", "run"], Run(project: Tools));
        Assert.Equal(["run"], Run());
        Assert.Equal(["run"], Run(project: Tools));
    }

    [LinuxFact]
    public void AProgramThatAnotherProjectsBuildLeftAloneStillBuildsForAChange()
    {
        Run(project: Tools);
        Shell("echo 'class Mein;' >src/game/Main.cs");
        Assert.Equal(["build Game", "run"], Run());
        // The game's build renewed Game.dll but not Tools.dll, so the tools are still behind the
        // change.
        Assert.Equal(["build Tools", "run"], Run(project: Tools));
    }

    [LinuxFact]
    public void AnEditWithinTheSameSecondAndOfTheSameSizeIsSeen()
    {
        Run();
        // Main.cs takes the modification time of global.json, which was written before the first
        // build. Neither its size nor a time later than the build's can then give the edit away.
        Shell("echo 'class Mein;' >src/game/Main.cs && touch -r global.json src/game/Main.cs");
        Assert.Equal(["build Game", "run"], Run());
    }

    [LinuxFact]
    public void AnEditMadeWhileTheBuildRunsIsBuiltNextTime()
    {
        // The edit comes after the program is written but before the build returns, so the inputs
        // must be noted as they were when the build began.
        Assert.Equal(["build Game", "run"], Run(during: "echo 'class Mein;' >src/game/Main.cs"));
        Assert.Equal(["build Game", "run"], Run());
        Assert.Equal(["run"], Run());
    }

    [LinuxFact]
    public void AFailedBuildShowsWhyAndRunsNothing()
    {
        Run();
        Shell("echo 'class Main' >src/game/Main.cs");
        // Start, unlike Run, leaves the log of the run before in place.
        File.Delete(log);
        var (status, errors) = Start([], fail: true);
        Assert.Equal(1, status);
        // The fake prints its error to standard output and Start returns only standard error, so
        // the script has to pass the build's output on there.
        Assert.Contains("CS1002", errors);
        Assert.Equal(["build Game"], File.ReadAllLines(log));
        // A failed build must not count as done, even though the older program is still there.
        Assert.Equal(["build Game", "run"], Run());
    }

    public void Dispose() => Directory.Delete(tree, recursive: true);

    private void Write(string path, string text)
    {
        var file = Path.Combine(tree, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // A shell script with Windows line endings would not run, whatever endings this source was
        // checked out with.
        File.WriteAllText(file, text.ReplaceLineEndings("\n") + "\n");
    }

    private void Shell(string command) => Assert.Equal(0, Start(["-c", command], script: false).Status);

    /// <summary>Runs the script and answers what it asked of dotnet.</summary>
    private string[] Run(string? argument = null, string? during = null, string project = Project)
    {
        File.Delete(log);
        var (status, errors) = Start(argument is null ? [] : [argument], during: during, project: project);
        Assert.True(status == 0, errors);
        return File.ReadAllLines(log);
    }

    private (int Status, string Errors) Start(
        string[] arguments, bool script = true, bool fail = false, string? during = null, string project = Project)
    {
        var start = new ProcessStartInfo("sh")
        {
            WorkingDirectory = tree,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        string[] before = script ? ["tools/run-project.sh", project, Path.GetFileNameWithoutExtension(project)] : [];
        foreach (var argument in (string[])[.. before, .. arguments])
        {
            start.ArgumentList.Add(argument);
        }

        // The real PATH stays behind the fake, since the scripts need sleep, mkdir and the like.
        start.Environment["PATH"] = Path.Combine(tree, "fake") + ":" + Environment.GetEnvironmentVariable("PATH");
        start.Environment["LOG"] = log;
        // The fake takes an empty value as not set, and setting it each time hides one inherited
        // from outside.
        start.Environment["FAIL"] = fail ? "1" : "";
        start.Environment["DURING"] = during ?? "";
        using var process = Process.Start(start)!;
        // Both pipes are drained at once: a child that filled standard error while only standard
        // output was read would wait for ever.
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a POSIX shell.";
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a POSIX shell.";
    }
}
