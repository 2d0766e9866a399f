/*
 * Sets up small boards from level source, makes one swap where the scene needs it, and yields
 * shots at chosen moments. One BoardGame serves all the scenes and each shot holds its live World,
 * so a shot must be painted before the next is asked for. All goes through the table of scenes
 * first, then films the reshuffle and bonus time, which start from a state of the game and not
 * from the swap. Film does the waiting and naming for all of them.
 */
using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>
/// Each special piece and each combination in the middle of its effect, the reshuffle and bonus time.
/// </summary>
internal static class EffectShots
{
    /// <summary>
    /// The blank last line makes the text end in a line break, so that a setup can be appended as
    /// lines of its own.
    /// </summary>
    private const string OpenBoard = """
        moves 8
        targets red 99
        board
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .

        """;

    /// <summary>No swap helps: every colour runs in diagonal stripes.</summary>
    private const string Deadlock = """
        targets red 99
        board
        r o y g b r o y g
        y g b r o y g b r
        b r o y g b r o y
        o y g b r o y g b
        g b r o y g b r o
        r o y g b r o y g
        y g b r o y g b r
        """;

    /// <summary>Each swaps d5 with e5. The times are seconds after that.</summary>
    private static readonly (string Name, string Setup, float[] Moments)[] Scenes =
    [
        ("match", "put d5 e4 e6 o\nput e5 e3 e7 f5 g\nput d4 d6 c5 b", [0.3f, 0.42f]),
        ("collect", "put d5 e4 e6 r\nput e5 e3 e7 f5 g\nput d4 d6 c5 o", [0.65f]),
        ("birth", "put d5 e3 e4 e6 e7 b\nput e5 e2 e8 f5 g\nput d4 d6 c5 o", [0.3f, 0.5f]),
        ("row", Lone("hline"), [0.3f, 0.42f]),
        ("column", Lone("vline"), [0.32f]),
        ("bomb", Lone("bomb"), [0.3f, 0.45f]),
        ("missile", Lone("missile"), [0.32f, 1.2f]),
        ("ball", Lone("ball"), [1.5f, 2.6f]),
        ("cross", Pair("hline", "vline"), [0.32f]),
        ("line-bomb", Pair("hline", "bomb"), [0.34f, 0.82f]),
        ("big-bomb", Pair("bomb", "bomb"), [0.32f, 0.5f]),
        ("three-missiles", Pair("missile", "missile"), [0.35f, 0.9f]),
        ("missile-row", Pair("missile", "hline"), [1.1f, 2.12f]),
        ("missile-column", Pair("missile", "vline"), [2.12f]),
        ("missile-bomb", Pair("missile", "bomb"), [1.1f, 2.15f]),
        ("ball-missiles", Pair("ball", "missile"), [1.8f, 3.2f]),
        ("ball-lines", Pair("ball", "hline"), [2.3f]),
        ("ball-bombs", Pair("ball", "bomb"), [2.3f]),
        ("two-balls", Pair("ball", "ball"), [0.55f, 0.95f]),
        ("fireworks", Lone("hline") + "put b5 fireup\nput h5 firedown\nput g5 fireup", [0.45f]),
    ];

    public static IEnumerable<Shot> All(WorldOptions options)
    {
        using var game = new BoardGame(options);
        foreach (var (name, setup, moments) in Scenes)
        {
            game.Show(LevelSource.Compile(OpenBoard + setup));
            game.Board.SetSyntheticPopShow(true);
            foreach (var shot in Film(game.Settle().Swap("d5", "e5"), name, moments))
            {
                yield return shot;
            }
        }

        // Filming starts once the manager reports the reshuffle, so its moments count from there.
        game.Show(LevelSource.Compile(Deadlock)).StepUntil(() => game.Manager.IsRefreshing(shouldReset: false));
        foreach (var shot in Film(game, "reshuffle", 0.6f, 1.6f))
        {
            yield return shot;
        }

        // Only one of the 8 moves is swapped by hand, so the count reaches 2 only when the game
        // spends the rest itself. The film starts there.
        game.Show(LevelSource.Compile(OpenBoard + Lone("hline") + "targets green 1")).Settle().Swap("d5", "e5");
        foreach (var shot in Film(game.StepUntil(() => game.MovesLeft == 2), "bonus-time", 0.3f, 1.95f))
        {
            yield return shot;
        }
    }

    /// <summary>
    /// The swap takes the piece to e5 and the g to d5. The other three neighbours of d5 are o, so
    /// the g makes no match there and only the piece's effect is seen.
    /// </summary>
    private static string Lone(string piece) => $"put d5 {piece}\nput e5 g\nput c5 d4 d6 o\n";

    private static string Pair(string moved, string other) => $"put d5 {moved}\nput e5 {other}\n";

    /// <summary>
    /// Moments count from the call and must ascend, since each wait is the difference from the one
    /// before: 0.3 and 0.42 wait 0.3 and then 0.12 seconds. Two moments of "row" give row-1 and
    /// row-2, while a single one keeps the bare name.
    /// </summary>
    private static IEnumerable<Shot> Film(BoardGame game, string name, params float[] moments)
    {
        float now = 0;
        foreach (var (index, moment) in moments.Index())
        {
            game.Wait(moment - now);
            now = moment;
            yield return new Shot(moments.Length == 1 ? name : $"{name}-{index + 1}", game.World);
        }
    }
}
