using Tumbleberry.Levels;

namespace EliminateModule.Tests;

public class FallTests
{
    private const float Slant = 1.41421f;
    private const float ThroughPortal = 2;

    /// <summary>
    /// Each frame a falling piece covers the fall speed's worth of ground, a diagonal step and the way through a portal
    /// taken that much faster; the speed gathers once a frame up to its top, and starts over out of a portal.
    /// </summary>
    [Theory]
    [InlineData("r / _ / _ / _ / _ / _ / _ / _ / _", "", "a1 a2 a3 a4 a5 a6 a7 a8 a9", 38)]
    [InlineData("r _ / _ crate / g _ / o _ / y _", "", "a1 a2 b3 b4 b5", 22)]
    [InlineData("r - _ / _ - _ / _ - _ / _ - _", "portal a2 to c1", "a1 a2 c1 c2 c3 c4", 30)]
    public void A_falling_piece_keeps_the_tuned_pace_from_its_first_frame_to_its_landing(
        string board, string statements, string path, int landingFrame)
    {
        using var game = new BoardGame();
        game.Show(LevelSource.Compile($"targets purple 99\nspawn none\n{statements}\nboard\n{board.Replace('/', '\n')}"));
        var cells = path.Split(' ').Select(game.Cell).ToArray();
        var piece = cells[0].GetMatchItem()!;
        game.StepUntil(() => piece.IsFalling);

        List<Vector2> seen = [piece.Position];
        while (piece.IsFalling)
        {
            game.Step();
            seen.Add(piece.Position);
        }

        var expected = Schedule(cells);
        Assert.Equal(landingFrame, expected.Count - 1);
        for (var frame = 0; frame < Math.Min(seen.Count, expected.Count); frame++)
        {
            Assert.True(
                Vector2.Distance(expected[frame], seen[frame]) < 1e-3f,
                $"frame {frame}: expected {expected[frame]}, saw {seen[frame]}");
        }

        Assert.Equal(expected.Count, seen.Count);
        Assert.Same(piece, cells[^1].GetMatchItem());
    }

    /// <summary>Where the piece should be at the end of each frame of its fall, the last being its landing.</summary>
    private static List<Vector2> Schedule(EliminateGrid[] path)
    {
        var tuning = EliminateMoveConfig.Instance;
        List<(Vector2 From, Vector2 To, float Factor, bool Restart)> stretches = [];
        for (var i = 1; i < path.Length; i++)
        {
            var (from, to) = (path[i - 1], path[i]);
            if (from.ExistPortal(out var entrance, out var freight, out var exit) && exit == to)
            {
                stretches.Add((from.Position, entrance, ThroughPortal, false));
                stretches.Add((freight, to.Position, ThroughPortal, true));
            }
            else
            {
                var offset = to.Position - from.Position;
                bool slanted = Math.Abs(offset.X) > 0.5f && Math.Abs(offset.Y) > 0.5f;
                stretches.Add((from.Position, to.Position, slanted ? Slant : 1, false));
            }
        }

        List<Vector2> positions = [];
        var (speed, stretch, along) = (tuning.fallStartSpeed, 0, 0f);
        while (true)
        {
            // One frame's worth of ground, spent across as many stretches as it reaches.
            float pace = speed * World.DeltaTime;
            bool restart = false;
            while (stretch < stretches.Count)
            {
                var (from, to, factor, restarts) = stretches[stretch];
                float left = (Vector2.Distance(from, to) - along) / factor;
                if (pace < left)
                {
                    along += pace * factor;
                    break;
                }

                (pace, along, stretch) = (pace - left, 0, stretch + 1);
                restart |= stretch < stretches.Count && stretches[stretch].Restart;
            }

            if (stretch == stretches.Count)
            {
                positions.Add(path[^1].Position);
                return positions;
            }

            var now = stretches[stretch];
            positions.Add(Vector2.Lerp(now.From, now.To, along / Vector2.Distance(now.From, now.To)));
            speed = restart ? tuning.fallStartSpeed : Math.Min(speed + tuning.fallSpeedAcceleration, tuning.fallMaxSpeed);
        }
    }
}
