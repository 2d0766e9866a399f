/*
 * Mutates campaign and generated levels in parallel, then loads and briefly plays each one. A
 * refused level is a good outcome and merely goes uncounted in the accepted total; an exception is
 * a failure, and its text is kept in a file.
 */
using System.Collections.Concurrent;
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>A damaged level must be refused, or else show and take moves without an exception.</summary>
internal static class LevelFuzz
{
    private const int GeneratedBoards = 100;
    private const int Moves = 2;

    public static FuzzReport Run(int count, int seed)
    {
        string[] originals =
        [
            .. LevelFile.CampaignNumbers.Select(number => LevelFile.OfCampaign(number).Text),
            .. Enumerable.Range(1, GeneratedBoards).Select(number => BoardGenerator.Level(number).Text),
        ];
        var failures = new ConcurrentQueue<string>();
        var accepted = 0;
        Parallel.For(0, count, number =>
        {
            // Seed and case number fill separate halves of the value: seed 1 and case 5 give
            // 4294967301. Each case has its own generator, so thread order cannot change its text.
            var chance = new Chance((long)seed << 32 | (uint)number);
            var text = Mutator.Mutate(chance.Pick(originals), chance);
            try
            {
                // Cases run on several threads, hence the interlocked sum here and the concurrent
                // queue for failures.
                Interlocked.Add(ref accepted, Plays(text, number) ? 1 : 0);
            }
            catch (Exception error)
            {
                var file = Path.Combine(Path.GetTempPath(), $"level-{seed}-{number}.txt");
                File.WriteAllText(file, text);
                failures.Enqueue($"{file}: {error}");
            }
        });
        return new FuzzReport(count, accepted, [.. failures]);
    }

    private static bool Plays(string text, int seed)
    {
        const int level = BoardGame.DefaultLevel;
        using var game = new BoardGame(new WorldOptions { Seed = seed });
        game.SetLevel(level, text);
        // Only this loading state counts as a refusal; whatever else Show returns is played on.
        if (game.Board.Show(level, times: 1, isWinned: false, [], watched: false) == LoadingState.LEVEL_DATA_ERROR)
        {
            return false;
        }

        for (var i = 0; i < Moves; i++)
        {
            game.Wait(2.5f);
            // A tutorial step takes the place of the hinted move. With neither, the turn passes
            // without a move.
            if (!game.FollowTutorial() && game.Manager.Rules.FindMostHint() is { } hint)
            {
                game.Play(hint);
            }
        }

        game.Wait(1).Board.Close();
        return true;
    }
}
