using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>
/// Small boards without spawners, on which a test lays out each move's pieces just before it plays them.
/// </summary>
internal static class Bench
{
    /// <summary>Later statements override the bench's own.</summary>
    public static BoardGame Start(string board, string statements = "")
    {
        // A bench has no move until the test lays one out, and that must not end the level.
        var game = new BoardGame();
        game.Board.AddRefreshTooManyEvent(null);
        string source = $"targets purple 99\nspawn none\n{statements.Replace(';', '\n')}";
        return game.Show(LevelSource.Compile($"{source}\nboard\n{board.Replace('/', '\n')}")).Settle();
    }

    /// <summary>One cell, a2, under the left end of an empty row to play in.</summary>
    public static BoardGame Under(string subject, string statements = "") =>
        Start($"_ _ _ _ / {subject} - - -", statements);

    /// <summary>Matches three of a colour in a1 to c1, by a real swap.</summary>
    public static BoardGame MatchTopRow(this BoardGame game, EliminateItemType colour = Match1) =>
        game.Lay("a1", colour).Lay("b1", colour).Lay("c1", Match5).Lay("d1", colour).Swap("d1", "c1").Settle();

    public static BoardGame Fire(this BoardGame game, string cell, EliminateItemType special) =>
        game.Lay(cell, special).DoubleTap(cell).Settle();

    public static BoardGame Hammer(this BoardGame game, string cell) =>
        game.PressBooster(PropType.Hammer).Tap(cell).Settle();

    public static BoardGame Lay(this BoardGame game, string cell, EliminateItemType kind)
    {
        game.Cell(cell).PlaceItem(kind);
        return game;
    }

    public static void Shows(this BoardGame game, string board) =>
        Assert.Equal(board, game.ToString().Replace("\n", " / "));

    /// <summary>
    /// Plays the moves twice: with two wanted they count once, on the last of them; with one they win.
    /// </summary>
    public static void CountsOnceAndWins(Func<int, BoardGame> start, int moves, Action<BoardGame> move)
    {
        using (var game = start(2))
        {
            for (var i = 0; i < moves; i++)
            {
                Assert.Equal([2], game.TargetsLeft);
                move(game);
            }

            Assert.Equal([1], game.Wait(3).TargetsLeft);
        }

        using (var game = start(1))
        {
            for (var i = 0; i < moves; i++)
            {
                move(game);
            }

            Assert.Single(game.PlayOut().Heard.Wins);
        }
    }
}
