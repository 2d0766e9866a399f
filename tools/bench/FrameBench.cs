/*
 * Measures frame times and allocations in a real window, and compares a busy board with a bare
 * scene of plain sprites. Each round times the bare world, lets a game come to rest, counts what
 * its idle frames allocate, then makes one swap and times frames until the board settles. Measure
 * drops the first round, pools the frame times of the others and takes percentiles from the pool.
 * The ratio of the medians sets the game's cost against that of simple drawing on the same
 * machine.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging.Abstractions;
using Tumbleberry.Desktop;
using Tumbleberry.Graphics;
using Tumbleberry.Levels;
using Tumbleberry.Theme;

namespace Tumbleberry.Tools;

/// <summary>Times whole frames (step, draw, present) in the game's own window, as fast as they will come.</summary>
internal static class FrameBench
{
    /// <summary>
    /// The rounds that count; one more is played before them.
    /// </summary>
    private const int Rounds = 4;
    private const int QuietFrames = 150;
    private const int HintSeconds = 6;
    /// <summary>
    /// Two layers of 12 by 9: 108 tiles, then 108 pieces on top.
    /// </summary>
    private const int BareSprites = 216;
    private const float BareNudge = 0.01f;

    /// <summary>
    /// A board of 12 by 9 with two balls side by side at f5 and g5, which PlayRound swaps to set
    /// off the busy frames.
    /// </summary>
    private static readonly string TwoBalls = LevelSource.Compile(
        $"moves 40\ntargets red 999\nboard\n{string.Concat(Enumerable.Repeat(". . . . . . . . . . . .\n", 9))}"
        + "\nput f5 g5 ball");

    public static JsonObject Measure()
    {
        using var sdl = new SdlSession();
        using var window = GameWindow.Open(Task.FromResult(new Artwork(ContentLibrary.Shipped)), out var whyNot)
            ?? throw new InvalidOperationException(whyNot);

        // The first round only compiles code and rasterises art.
        var rounds = Enumerable.Range(0, Rounds + 1).Select(seed => PlayRound(window, seed)).ToList()[1..];
        // Pooled by frame, so a round that takes longer to settle weighs more in the percentiles.
        var busy = rounds.SelectMany(round => round.Busy).ToList();
        var bare = Percentile(rounds.SelectMany(round => round.Bare), 0.5);
        return new JsonObject
        {
            ["idle_bytes_per_frame"] = rounds.Average(round => round.IdleBytes) / QuietFrames,
            ["frame_ratio"] = Math.Round(Percentile(busy, 0.5) / bare, 2),
            ["frame_p99_ms"] = Math.Round(Percentile(busy, 0.99), 1),
            ["frame_median_ms"] = Math.Round(Percentile(busy, 0.5), 1),
        };
    }

    private static (List<double> Bare, List<double> Busy, long IdleBytes) PlayRound(GameWindow window, int seed)
    {
        List<double> bare, busy = [];
        using (var world = BareWorld())
        {
            // Moved a little every frame, or the window would rightly paint them only once.
            var scene = world.Find("scene")!;
            // The spread runs the query here and now. Left lazy, it would draw after the world had
            // been disposed.
            bare = [.. Enumerable.Range(0, QuietFrames).Select(frame =>
            {
                // Alternates between 0 and 0.01, so each frame differs from the one before.
                scene.LocalPosition = new Vector2(frame % 2 * BareNudge, 0);
                return Frame(window, world);
            })];
        }

        using var game = BoardGame.Start(TwoBalls, seed);

        // Past the moment at which the hint begins, so that the idle frames include its nudging.
        game.Wait(HintSeconds);
        // The result is thrown away: this pass takes the one-off allocations, and only the next
        // 150 frames are counted.
        AllocatedBy(window, game.World);
        var idleBytes = AllocatedBy(window, game.World);
        game.Swap("f5", "g5");
        // The test comes last, so at least one frame is timed and the list is never empty.
        do
        {
            busy.Add(Frame(window, game.World));
        }
        while (!game.Manager.IsSettled);

        return (bare, busy, idleBytes);
    }

    private static World BareWorld()
    {
        const int columns = 12;
        const int rows = 9;
        var world = new World();
        new SceneObject("camera").Add(new Camera { OrthographicSize = 6.8f });
        var scene = new SceneObject("scene");
        scene.AddSprite("background", "backdrops/level").Owner.LocalScale = new Vector2(13.6f / 10.8f);
        for (var i = 0; i < BareSprites; i++)
        {
            // Index 107 is the last tile. Index 108 starts the pieces with match1, and its row, 9
            // % 9, wraps to 0, so it lies on the first tile.
            var sprite = i < columns * rows ? "board/tile-dark" : $"pieces/match{i % 6 + 1}";
            scene.AddSprite("sprite", sprite).Owner.LocalPosition =
                new Vector2(i % columns - 5.5f, i / columns % rows - 4) * 1.41f;
        }

        return world;
    }

    private static long AllocatedBy(GameWindow window, World world)
    {
        // Counts this thread only; what other threads allocate during the frames is not seen.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < QuietFrames; i++)
        {
            Frame(window, world);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The time covers both the step and the drawing, in milliseconds.
    /// </summary>
    private static double Frame(GameWindow window, World world)
    {
        var start = Stopwatch.GetTimestamp();
        world.Step();
        window.Draw(world);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // The nearest rank, without interpolation: of 600 values, a share of 0.5 gives index 299,
        // the 300th smallest. An empty list or a share of 0 gives index -1 and throws.
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }
}
