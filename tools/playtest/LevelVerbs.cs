using System.CommandLine;
using System.Text;
using EliminateModule;
using Tumbleberry.Graphics;

namespace Tumbleberry.Tools;

/// <summary>The small verbs for looking at a level: as the game reads it, as a picture, and as a source.</summary>
internal static class LevelVerbs
{
    public static Command Echo()
    {
        var file = new Argument<string>("FILE") { Description = "A level text, or a .level source to compile first." };
        var verb = new Command("level-echo", "Load a level as the game does and print what the writers give back.");
        verb.Add(file);
        verb.SetAction(given => Verbs.Refusing(() =>
        {
            var text = EchoText(given.GetRequiredValue(file));

            // As bytes and with no line break, so that the output can be compared with the file in any locale.
            using var output = Console.OpenStandardOutput();
            output.Write(Encoding.UTF8.GetBytes(text));
            return 0;
        }));
        return verb;
    }

    /// <summary>What the writers give back for a level that the game loads.</summary>
    /// <exception cref="InvalidDataException">The game refuses it, or the writers do.</exception>
    public static string EchoText(string path)
    {
        var cover = LevelFile.Read(path).ToCover();
        var text = EliminateLevelCoverData.ToCoverString(cover);
        return text != "" ? text : throw new InvalidDataException(
            $"{path}: the game loads its {cover.subLevels.Length} variants, "
            + $"but the writers keep no more than {EliminateLevelCoverData.MaxVariants}");
    }

    public static Command Shots()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var files = new Argument<string[]>("FILE") { Description = "The levels.", Arity = ArgumentArity.OneOrMore };
        var verb = new Command("level-shots", "Picture one level with its tutorial, or several on contact sheets.")
        {
            folder, files,
        };
        verb.SetAction(given => Verbs.Refusing(() =>
        {
            var levels = Array.ConvertAll(given.GetRequiredValue(files), file => LevelFile.Read(file));
            var shots = levels is [var only] ? LevelShots.InFull(only, new()) : LevelShots.Sheets(levels, new());
            given.GetRequiredValue(folder).Create();
            using var painter = new Painter(new Artwork(ContentLibrary.Shipped));
            foreach (var shot in shots)
            {
                var file = Path.Combine(given.GetRequiredValue(folder).FullName, $"levels-{shot.Name}.png");
                painter.SavePng(shot.World, file);
                Console.WriteLine(file);
            }

            return 0;
        }));
        return verb;
    }

    public static Command Source()
    {
        var number = new Argument<int>("N") { Description = "The board's number, as playtest reports it." };
        var verb = new Command("level-source", "Print the source of a generated board.") { number };
        verb.SetAction(given => Console.WriteLine(BoardGenerator.Source(given.GetValue(number))));
        return verb;
    }
}
