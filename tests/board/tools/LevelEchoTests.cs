/*
 * Holds the level echo to its limit: a file of 20 variants comes back character for character, and
 * one of 21 is refused. Variants writes both files into a temporary folder that Dispose removes.
 */
using Tumbleberry.Levels;

namespace EliminateModule.Tests;

public sealed class LevelEchoTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("echo-").FullName;

    [Fact]
    public void A_file_that_the_writers_cannot_give_back_is_refused_with_the_reason()
    {
        var (most, tooMany) = (Variants(20), Variants(21));

        Assert.Equal(File.ReadAllText(most), LevelVerbs.EchoText(most));
        Assert.Contains("21 variants", Assert.Throws<InvalidDataException>(() => LevelVerbs.EchoText(tooMany)).Message);
        // Run as a command, the refusal becomes exit code 1 instead of an exception.
        Assert.Equal(1, LevelVerbs.Echo().Parse([tooMany]).Invoke());
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A file of so many copies of one small variant, which the game loads whatever their number.</summary>
    private string Variants(int count)
    {
        // Only the text before the first asterisk is repeated; two copies are written as
        // variant#variant**.
        var variant = LevelSource.Compile("idea Two.\nmoves 20\ntargets red 5\nboard\n  . .\n  . .").Split('*')[0];
        var path = Path.Combine(folder, $"{count}.txt");
        File.WriteAllText(path, string.Join('#', Enumerable.Repeat(variant, count)) + "**");
        return path;
    }
}
