using Tumbleberry.Levels;

namespace EliminateModule.Tests;

/// <summary>Drawn boards for the tests of level play. Later statements override the drawing's own.</summary>
internal static class Boards
{
    /// <summary>Swapping c1 with c2 lines up three reds in the top row, and the refill starts no cascade.</summary>
    public const string OneMatch = """
        moves 20
        targets blue 99
        board
        r r g o b y
        b y r p o g
        y p b g y p
        o g y b p o
        g g p g b y
        first a1 g
        first b1 o
        first c1 p
        """;

    public static string Text(string statements = "", string board = OneMatch) =>
        LevelSource.Compile($"{board}\n{statements}");

    public static BoardGame Start(string statements = "", int level = BoardGame.DefaultLevel) =>
        BoardGame.Start(Text(statements), level: level);

    public static BoardGame MatchReds(this BoardGame game) => game.Swap("c1", "c2");

    public static int SpecialPieces(this BoardGame game) => game.Items.Count(item => item.GetItemType().IsSpecial());

    /// <summary>The names of the sounds that start from now on.</summary>
    public static List<string> Listen(this BoardGame game)
    {
        List<string> heard = [];
        game.World.Audio.Started += name => heard.Add(Path.GetFileName(name));
        return heard;
    }
}
