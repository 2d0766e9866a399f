/*
 * Checks sounds made from text recipes: those in the content folder for length, level and clean
 * ends, and small ones written here for pitch, looping and error messages. Samples are stereo,
 * left and right in turn, so one channel is read in steps of two.
 */
namespace Tumbleberry.Engine.Tests;

public class RecipeTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    public static TheoryData<string> Recipes => new(
        Directory.GetFiles(Folder, "*.sound", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path)));

    [Theory]
    [MemberData(nameof(Recipes))]
    public void EverySoundIsCleanAndEven(string file)
    {
        var clip = SoundClip.FromRecipe(file, File.ReadAllText(Path.Combine(Folder, file)));
        var samples = Levels(clip);
        // A fifth of the sample rate, counted in stereo values, is a tenth of a second.
        var loudest = samples.Chunk(SoundClip.SampleRate / 5).Max(Decibels);

        Assert.Equal(clip.Seconds, samples.Length / 2f / SoundClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
        Assert.InRange(loudest, -28, clip.IsLoop ? -20 : -11);
        // The first and last left samples must nearly meet, or a loop would click as it comes
        // round.
        Assert.InRange(samples[0] - samples[^2], -0.01f, 0.01f);
        if (!clip.IsLoop)
        {
            Assert.All(samples[..2].Concat(samples[^20..]), sample => Assert.InRange(sample, -0.001f, 0.001f));
        }
    }

    /// <summary>
    /// A glide from 440 to 880 that is even in pitch averages 440 / ln 2, about 635; one even in
    /// frequency would give 660.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C6", 1046.5)]
    [InlineData("A4>A5", 635)]
    public void NotesSoundAtTheirPitch(string note, double cyclesInASecond)
    {
        var samples = SoundClip.FromRecipe("test", $"step 1\nroom 0\nbass: {note}").Samples;

        // Counts the upward zero crossings of the left channel over one second, one to a cycle.
        var rises = Enumerable.Range(1, SoundClip.SampleRate).Count(i => samples[2 * i - 2] < 0 && samples[2 * i] >= 0);

        Assert.Equal(cyclesInASecond, rises, tolerance: 2.0);
    }

    [Fact]
    public void ALoopLastsItsLongestRowAndRingsOverItsBeginning()
    {
        var clip = SoundClip.FromRecipe("test", "loop\nstep 0.25\n$half: . .\nbell repeat=2: $half\n  . C5");

        // The phrase's two rests, another rest and C5 make four steps; repeated, that is eight of
        // 0.25 seconds.
        Assert.Equal(2, clip.Seconds);
        // The row begins with rests, so what sounds here is the last C5 ringing on past the end.
        Assert.InRange(Decibels(Levels(clip)[..2000]), -35, -15);
    }

    /// <summary>
    /// Line numbers count comments and continued lines too.
    /// </summary>
    [Theory]
    [InlineData("# Hello\nkazoo: C5", "line 2: 'kazoo' is not an instrument")]
    [InlineData("pop: C5\n  H5", "line 2: 'H5' is not a note")]
    [InlineData("pop: C5 . -", "line 1: '-' has no note to hold")]
    [InlineData("pop pan=2: C5", "line 1: '2' is not a number from -1 to 1")]
    [InlineData("pop: $tune", "line 1: '$tune' is not a phrase yet")]
    [InlineData("bar 2\npop: C5 . | C5", "line 2: 'C5' does not fill bars of 2 steps")]
    [InlineData("step 0.1", "line 1: there are no notes")]
    public void AWrongRecipeSaysWhereAndWhy(string recipe, string reason)
    {
        var error = Assert.Throws<FormatException>(() => SoundClip.FromRecipe("test", recipe));

        Assert.Equal($"Sound test, {reason}.", error.Message);
    }

    private static float[] Levels(SoundClip clip) => [.. clip.Samples.Select(sample => sample / SoundClip.FullScale)];

    /// <summary>
    /// Takes the mean square, so a steady 0.1 gives -20, and silence gives minus infinity, which
    /// fails the range checks.
    /// </summary>
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => sample * sample));
}
