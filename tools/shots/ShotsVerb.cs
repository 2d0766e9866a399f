/*
 * Defines the shots command and writes the chosen pictures as PNG files. Create reads the folder,
 * language and name filter and hands them to Run, whose result is the exit code. Run goes through
 * the albums in parallel, each with its own painter but all sharing one artwork. Within an album,
 * a shot is saved before the iterator is asked for the next.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Globalization;
using Tumbleberry.Graphics;

namespace Tumbleberry.Tools;

/// <summary>./dev shots: a picture of every scene, with no display.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang") { Description = "The language.", DefaultValueFactory = _ => "en" };
        language.AcceptOnlyFromAmong("en", "zh", "ja");
        var only = new Option<string>("--only") { Description = "Only the pictures whose names start with this." };
        var verb = new Command("shots", "Write a 1920 x 1080 PNG of each scene.") { folder, language, only };
        verb.SetAction(given => Run(
            given.GetRequiredValue(folder),
            new WorldOptions { Culture = CultureInfo.GetCultureInfo(given.GetRequiredValue(language)) },
            given.GetValue(only) ?? ""));
        return verb;
    }

    private static int Run(DirectoryInfo folder, WorldOptions options, string only)
    {
        folder.Create();
        var artwork = new Artwork(ContentLibrary.Shipped);
        // The filter may be shorter or longer than the prefix. For an album "play", both "pl" and
        // "play-bas" let it through; the full names are checked later. An empty filter lets
        // everything through.
        var albums = Albums.All.Where(album => Begins(album.Prefix, only) || Begins(only, album.Prefix));
        var (taken, failed) = (0, 0);
        // Without buffering, a worker takes one album at a time, so none waits behind a slow one
        // in the same batch.
        Parallel.ForEach(Partitioner.Create(albums, EnumerablePartitionerOptions.NoBuffering), album =>
        {
            var name = album.Prefix;
            // The callback reads name when it is called, so a warning carries the shot being
            // painted and not just the album.
            using var painter = new Painter(artwork) { OnCrampedText = text => WarnOf(text, name) };
            try
            {
                foreach (var shot in album.Shots(options))
                {
                    name = $"{album.Prefix}-{shot.Name}";
                    // Unwanted shots are still stepped through, because later ones build on the
                    // state they leave.
                    if (Begins(name, only))
                    {
                        var file = Path.Combine(folder.FullName, name + ".png");
                        painter.SavePng(shot.World, file);
                        Console.WriteLine(file);
                        // Albums finish on several threads, so a plain increment could lose
                        // counts.
                        Interlocked.Increment(ref taken);
                    }
                }
            }
            catch (Exception error)
            {
                // The other albums are still worth having.
                Console.Error.WriteLine($"{album.Prefix} failed at or after {name}: {error}");
                Interlocked.Increment(ref failed);
            }
        });

        // A failed album did match the filter, so it must not be reported as a name that nothing
        // starts with.
        if (taken + failed == 0)
        {
            Console.Error.WriteLine($"No picture's name starts with \"{only}\".");
        }

        // Success needs at least one picture and no failed album; pictures already saved do not
        // make up for a failure.
        return taken > 0 && failed == 0 ? 0 : 1;
    }

    private static bool Begins(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);

    private static void WarnOf(CrampedText text, string shot) => Console.Error.WriteLine(
        FormattableString.Invariant($"{shot}: shrunk to {text.Share * 100:0}%: {text.Text.ReplaceLineEndings(" ")}"));
}
