using System.Runtime.InteropServices;
using Tumbleberry.Theme;
using Tumbleberry.Tools;

namespace Tumbleberry.Desktop.Tests;

/// <summary>The built program in a real window, worked with a real mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly string[] Verbose = ["--verbose"];

    private readonly VirtualDesktop desktop = new();

    // The same game with no window, which says where the buttons are and what should be on the screen.
    private readonly AppDriver twin = new(new() { World = new() { Seed = 1 }, EveryLevel = null });

    [LinuxFact]
    public void ANewPlayerGoesFromTheTitleToTheirFirstSwapWithSound()
    {
        var recording = Path.Combine(desktop.DataFolder, "mix.raw");
        using var game = desktop.Launch(
            Verbose, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // GL done in software, as on a virtual screen, is left aside: the game's own painting there costs less, and
        // loading that GL alone would cost about a hundred megabytes.
        game.WaitFor("Drawing with the CPU");
        game.WaitFor("StartUpPanel is Shown");
        ExpectTheTwinsPicture();
        Assert.False(game.HasLoaded("libGL"), "The window drawn on the CPU loaded OpenGL.");
        desktop.Resize(800, 720);
        ExpectTheTwinsPicture();

        Click("TitlePlay");
        twin.WaitForLevel();

        // Sent five seconds into the level, when the board has long been taking moves.
        game.WaitFor(Token("user_lv1_5s"));
        ExpectTheTwinsPicture();
        var (from, to) = twin.SuggestedSwap()!.Value;
        twin.World.Input.Drag(from, to);
        desktop.Drag(from, to);
        game.WaitFor(Token("user_lv1_10s"));
        ExpectTheTwinsPicture();

        Assert.Equal(0, game.Terminate());
        Assert.Contains(game.Lines, line => line.Contains("u_event=level_exit") && line.Contains("u_move_used=1"));
        Assert.Contains("Level1_FailTimes", File.ReadAllText(Path.Combine(desktop.DataFolder, SettingsFile.FileName)));
        Assert.True(MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0), "It was silent.");
    }

    [LinuxFact]
    public void WithoutOpenGlOrSoundItStillPlaysAndReportsADamagedSave()
    {
        File.WriteAllText(Path.Combine(desktop.DataFolder, SettingsFile.FileName), "{");
        Notice.Show("Your saved game was damaged and has been set aside. A new game has begun.");

        using var game = desktop.Launch(Verbose, ("SDL_OPENGL_LIBRARY", "none"), ("SDL_AUDIO_DRIVER", "none"));

        game.WaitFor("Playing without sound");
        game.WaitFor("Drawing with the CPU");
        game.WaitFor("Notice is Shown");
        ExpectTheTwinsPicture();
        Click("NoticeOk");
        game.WaitFor("Notice is Hidden");
    }

    [LinuxFact]
    public void ASecondCopyIsTurnedAwayAndTheFirstSaysNothing()
    {
        using var first = desktop.Launch([]);
        ExpectTheTwinsPicture();

        using var second = desktop.Launch([]);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Lines));
        Assert.Equal(0, first.Terminate());
        Assert.Empty(first.Lines);
    }

    [LinuxFact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        using var game = desktop.Launch([], ("DISPLAY", ""));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    // The window and the sound device open while the command line is read, and must close again unseen.
    [LinuxTheory]
    [InlineData("--help", 0, "Usage:")]
    [InlineData("--lang xx", 1, "Argument 'xx' not recognized")]
    public void ACommandLineThatAsksForNoGameIsAnsweredAndLeavesTheSavesAlone(
        string arguments, int exitCode, string answer)
    {
        using var game = desktop.Launch(arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(game.Lines, line => line.Contains(answer));
        Assert.Empty(Directory.EnumerateFileSystemEntries(desktop.DataFolder));
    }

    public void Dispose()
    {
        twin.Dispose();
        desktop.Dispose();
    }

    /// <summary>What the game logs for an event that it reports to its host.</summary>
    internal static string Token(string eventName) => ContentLibrary.Shipped.FindText("config/attribution")!
        .Split('\n').Select(line => line.Split(',')).Single(row => row[0] == eventName)[1];

    private void ExpectTheTwinsPicture()
    {
        twin.Wait(3);
        desktop.WaitUntilItShows(twin.World);
    }

    private void Click(string button)
    {
        var point = twin.World.Find(button)!.Position;
        twin.World.Input.Click(point);
        desktop.Click(point);
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
