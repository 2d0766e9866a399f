using System.Runtime.InteropServices;
using Tumbleberry.Theme;

namespace Tumbleberry.Desktop.Tests;

/// <summary>The built program in a real window, worked with a real mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly string[] Verbose = ["--verbose"];

    private readonly VirtualDesktop desktop = new();

    // The same scene with no window, which says where the buttons are and what should be on the screen.
    private readonly World twin =
        Game.Start(new LaunchOptions("", Seed: 1, Verbose: false), new WorldOptions { Seed = 1 });

    [LinuxFact]
    public void AClickOpensADialogWithASoundAndAnotherClosesIt()
    {
        var recording = Path.Combine(desktop.DataFolder, "mix.raw");
        using var game = desktop.Launch(
            Verbose, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));
        game.WaitFor("Drawing with OpenGL");
        game.WaitFor("first frame");
        ExpectTheTwinsPicture();

        Click("Play");
        game.WaitFor("Notice is Shown");
        ExpectTheTwinsPicture();

        desktop.Resize(800, 720);
        ExpectTheTwinsPicture();
        Click("NoticeOk");
        game.WaitFor("Notice is Hidden");

        Assert.Equal(0, game.Terminate());
        Assert.True(MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(recording)).ContainsAnyExcept(0), "It was silent.");
    }

    [LinuxFact]
    public void WithoutOpenGlOrSoundItStillPlaysAndReportsADamagedSave()
    {
        File.WriteAllText(Path.Combine(desktop.DataFolder, SettingsFile.FileName), "{");
        Notice.Show("Your saved game was damaged and has been set aside. A new game has begun.");

        using var game = desktop.Launch(Verbose, ("SDL_OPENGL_LIBRARY", "none"), ("SDL_AUDIO_DRIVER", "none"));

        game.WaitFor("Drawing with the CPU");
        game.WaitFor("Playing without sound");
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

    public void Dispose()
    {
        twin.Dispose();
        desktop.Dispose();
    }

    private void ExpectTheTwinsPicture()
    {
        twin.Step(World.FramesPerSecond);
        desktop.WaitUntilItShows(twin);
    }

    private void Click(string button)
    {
        var point = twin.Find(button)!.Position;
        twin.Input.Click(point);
        desktop.Click(point);
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb and xdotool.";
    }
}
