/*
 * Compiles each level source found directly in the source folder and writes the resulting texts,
 * one per level and branch, under the output folder. Main gathers the texts in memory through
 * Compile and calls Replace only when no source had a mistake, so a run that reports mistakes
 * leaves the old output untouched. The exit code is 0 on success, 1 after a mistake in a level and
 * 2 for wrong arguments.
 */
using System.Globalization;

namespace Tumbleberry.Levels;

/// <summary>The build step that turns a folder of level sources into the files the game loads.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var sourceFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: Tumbleberry.Levels SOURCE_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var files = new Dictionary<string, string>();
        var mistakes = 0;
        foreach (var source in Directory.GetFiles(sourceFolder, "*" + LevelSource.Extension).Order())
        {
            // A mistake ends only its own source, so one run reports the first mistake of each bad
            // level.
            try
            {
                Compile(source, files);
            }
            catch (LevelSourceException mistake)
            {
                Console.Error.WriteLine(mistake.Message);
                mistakes++;
            }
        }

        if (mistakes > 0)
        {
            return 1;
        }

        Replace(outputFolder, files);
        return 0;
    }

    private static void Compile(string source, Dictionary<string, string> files)
    {
        // The parsed number names the output, so 042.level becomes 42.txt.
        if (!int.TryParse(Path.GetFileNameWithoutExtension(source), CultureInfo.InvariantCulture, out var number))
        {
            throw new LevelSourceException(source, 1, "a level's file is named by its number, as in 042.level");
        }

        foreach (var (branch, text) in LevelSource.CompileBranches(File.ReadAllText(source), source, forCampaign: true))
        {
            var folder = branch == PlayerType.None ? "levels" : $"levelBranch/{branch.ToString().ToLowerInvariant()}";
            // Two names can give one number, such as 42.level and 042.level; the second would
            // otherwise replace the first.
            if (!files.TryAdd($"{folder}/{number}.txt", text))
            {
                throw new LevelSourceException(source, 1, $"another file is level {number} too");
            }
        }
    }

    /// <summary>Starts from an empty folder, so that a removed level or branch leaves no file behind.</summary>
    private static void Replace(string outputFolder, Dictionary<string, string> files)
    {
        if (Directory.Exists(outputFolder))
        {
            Directory.Delete(outputFolder, recursive: true);
        }

        foreach (var (name, text) in files)
        {
            var path = Path.Combine(outputFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
