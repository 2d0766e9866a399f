namespace Tumbleberry.Engine.Tests;

public class SynthesisMemoryTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    // The music is made while the title comes up; what it leaves for the collector would set the game's peak.
    [Theory]
    [InlineData("app/MenuMusic.sound")]
    [InlineData("board/Background.sound")]
    public void MakingMusicLeavesLittleBehind(string file)
    {
        var clip = SoundClip.FromRecipe(file, File.ReadAllText(Path.Combine(Folder, file)));
        var before = GC.GetAllocatedBytesForCurrentThread();

        var kept = (long)clip.Samples.Length * sizeof(short);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, kept, kept * 11 / 10);
    }
}
