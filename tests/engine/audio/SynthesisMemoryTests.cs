using Tumbleberry.Engine.Synth;

namespace Tumbleberry.Engine.Tests;

public class SynthesisMemoryTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    public static TheoryData<string, string> Loops => new()
    {
        { "menu music", Recipe("app/MenuMusic.sound") },
        { "level music", Recipe("board/Background.sound") },
        { "a loop shorter than its ring", "loop\nstep 0.1\nroom 0.8\npad: C5\nbell at=0: E5" },
    };

    // Music is made a block at a time as it plays, and must sound as it would rendered whole, round after round,
    // however sparingly it was measured beforehand.
    [Theory]
    [MemberData(nameof(Loops))]
    public async Task StreamedMusicPlaysTheSamplesOfItsWholeRendering(string name, string recipe)
    {
        var whole = ScoreRenderer.Render(RecipeParser.Parse(name, recipe), exact => exact.ToArray());
        var streamed = SoundClip.FromRecipe(name, recipe);
        var sparing = SoundClip.FromRecipe(name, recipe);
        var rendered = new SoundClip(name, streamed.Seconds, () => Quantised(whole));

        var frames = whole.Length / 2 * 3 / 2 + 1;

        Assert.True(streamed.IsLoop);
        await Task.WhenAll(streamed.Prepare(), sparing.Prepare(wantedSoon: false), rendered.Prepare());
        var expected = Played(rendered, frames);
        Assert.Equal(expected, Played(streamed, frames));
        Assert.Equal(expected, Played(sparing, frames));
    }

    // The music is made while the title comes up; what it leaves for the collector would set the game's peak.
    [Theory]
    [InlineData("app/MenuMusic.sound")]
    [InlineData("board/Background.sound")]
    public void MusicKeepsLittleOfItself(string file)
    {
        var clip = SoundClip.FromRecipe(file, Recipe(file));
        var before = GC.GetAllocatedBytesForCurrentThread();

        var played = 0L;
        using (var reader = clip.Open())
        {
            for (var block = reader.Next(); !block.IsEmpty; block = reader.Next())
            {
                played += block.Length;
            }
        }

        Assert.Equal(2 * Math.Round(clip.Seconds * SoundClip.SampleRate), played);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, played * sizeof(short) / 8);
    }

    private static string Recipe(string file) => File.ReadAllText(Path.Combine(Folder, file));

    private static float[] Quantised(float[] exact)
    {
        var rounded = new short[exact.Length];
        SoundClip.Quantise(exact, rounded);
        return [.. rounded.Select(sample => sample / SoundClip.FullScale)];
    }

    // Read in pieces of an awkward size, so that they straddle the blocks that the music is made in.
    private static float[] Played(SoundClip clip, int frames)
    {
        var mixer = new Mixer();
        mixer.Play(clip, volume: 1, loop: true);
        var stereo = new float[2 * frames];
        for (var from = 0; from < stereo.Length; from += 2 * 999)
        {
            mixer.Read(stereo.AsSpan(from, Math.Min(2 * 999, stereo.Length - from)));
        }

        return stereo;
    }
}
