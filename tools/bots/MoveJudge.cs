using EliminateModule;
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Tools;

/// <summary>
/// The skilled bot's choice: it weighs what each move hits and earns, and looks no further ahead. It never minds the
/// moves left, so a game played with a large budget shows how every smaller one would have ended.
/// </summary>
internal sealed class MoveJudge(BoardGame game, BoardSight sight)
{
    /// <summary>A special piece is kept until a move gets at least this share of its usual worth out of it.</summary>
    private const float Patience = 0.5f;

    /// <summary>Firing a piece takes a move of its own, so earning one is worth less than its blast.</summary>
    private const float ShareOnEarning = 0.9f;
    private const float NextToAnother = 1.5f;
    private const float CarriedBlast = 2.5f;

    private readonly Appraisal worth = new(game);

    public Move Best()
    {
        var (best, bestWorth) = (sight.Moves[0], float.MinValue);
        foreach (var move in sight.Moves)
        {
            // Which of two special pieces is dragged decides where they go off.
            foreach (var way in (ReadOnlySpan<Move>)(IsCombination(move) ? [move, new(move.To, move.From)] : [move]))
            {
                if (Weigh(way) is var weight && weight > bestWorth)
                {
                    (best, bestWorth) = (way, weight);
                }
            }
        }

        return best;
    }

    private static EliminateItemType Piece(EliminateGrid cell) => BoardSight.PieceIn(cell);

    private static bool IsCombination(Move move) =>
        !move.IsDoubleTap && Piece(move.From).IsSpecial() && Piece(move.To).IsSpecial();

    private static CellSet AreaOf(EliminateItemType special, EliminateGrid at) => special switch
    {
        Horizon or Vertical => Areas.Lines(at, isRow: special == Horizon),
        Bomb => Areas.Of(Blast.Bomb, at),
        Missle => Areas.Of(Blast.Missile, at),
        _ => default,
    };

    private float Weigh(Move move)
    {
        if (IsCombination(move))
        {
            return Combined(move) - Patience * (Usual(Piece(move.From)) + Usual(Piece(move.To)));
        }

        return move.IsDoubleTap
            ? Fired(move, move.From, move.To)
            : Arriving(move, move.From, move.To) + Arriving(move, move.To, move.From);
    }

    /// <summary>What one of the two swapped pieces does where it lands.</summary>
    private float Arriving(Move move, EliminateGrid from, EliminateGrid to)
    {
        if (Piece(from).IsSpecial())
        {
            return Fired(move, from, to);
        }

        var (cells, colour, earns) = sight.MatchOf(from, to);
        if (cells.IsEmpty)
        {
            return worth.Routes.WorthOfMoving(from, to);
        }

        var earned = earns == None ? 0 : ShareOnEarning * Usual(earns) * (TouchesSpecial(to) ? NextToAnother : 1);
        var wanted = earns != None && game.Manager.TargetCount(earns) > 0 ? Usual(Exchange) : 0;
        return worth.Matched(cells, colour) + Sown(cells, from: cells) + earned + wanted;
    }

    private float Fired(Move move, EliminateGrid from, EliminateGrid to)
    {
        var special = Piece(from);
        var kept = game.Manager.TargetCount(special) > 0 ? 0 : Patience * Usual(special);
        if (special == Exchange)
        {
            var colour = move.IsDoubleTap ? CommonestColour() : Piece(to);
            return worth.Matched(CellsOf(colour), colour) + Sown(CellsOf(colour), default(CellSet).With(to)) - kept;
        }

        return Blasted(AreaOf(special, to), move, to) + (special == Missle ? worth.BestBlast : 0) - kept;
    }

    private float Combined(Move move)
    {
        var (a, b, at) = (Piece(move.From), Piece(move.To), move.To);
        return (a < b ? (a, b) : (b, a)) switch
        {
            (Exchange, _) => Blasted(Areas.Everything, move, at),
            (var other, Exchange) => Math.Min(
                CellsOf(CommonestColour()).Count * Usual(other), worth.Blasted(Areas.Everything) * NextToAnother),
            (Missle, Missle) => Blasted(Areas.Of(Blast.TripleMissile, at), move, at) + 3 * worth.BestBlast,
            (Missle, _) => Blasted(AreaOf(Missle, at), move, at) + CarriedBlast * worth.BestBlast + Usual(Horizon),
            (Bomb, _) => Blasted(Areas.Of(Blast.BigBomb, at), move, at),
            (_, Bomb) => Blasted(
                Areas.Lines(at, isRow: true, spread: 1) | Areas.Lines(at, isRow: false, spread: 1), move, at),
            _ => Blasted(AreaOf(Horizon, at) | AreaOf(Vertical, at), move, at),
        };
    }

    /// <summary>An area, and the areas of the other special pieces that it sets off.</summary>
    private float Blasted(CellSet area, Move move, EliminateGrid centre)
    {
        var seen = default(CellSet).With(move.From).With(move.To);
        while (area - seen is { IsEmpty: false } fresh)
        {
            seen |= fresh;
            foreach (var index in fresh)
            {
                if (Areas.CellAt(game.Manager, index) is { } cell && cell.CanDoubleTap())
                {
                    area |= AreaOf(Piece(cell), cell);
                }
            }
        }

        return worth.Blasted(area) + Sown(area, from: default(CellSet).With(move.From).With(centre));
    }

    private float Sown(CellSet cells, CellSet from) =>
        (from & worth.Lawn).IsEmpty ? 0 : (cells & worth.Bare).Count * worth.LawnCell;

    /// <summary>What a special piece can be expected to bring when it is well placed.</summary>
    private float Usual(EliminateItemType special)
    {
        var cellsHit = special switch { Exchange => 22, Bomb => 13, Missle => 4, _ => 9 };
        return cellsHit * worth.AverageBlast + (special == Missle ? worth.BestBlast : worth.BestBlast / 2);
    }

    private static bool TouchesSpecial(EliminateGrid cell) => BoardGeometry.Sides.Any(side =>
        cell.Neighbour(side.Step().Dh, side.Step().Dw)?.CanDoubleTap() == true);

    private CellSet CellsOf(EliminateItemType colour) => game.Cells
        .Where(cell => cell.CanMatch() && Piece(cell) == colour)
        .Aggregate(default(CellSet), (cells, cell) => cells.With(cell));

    private EliminateItemType CommonestColour() =>
        Enumerable.Range(0, ItemKinds.ColourCount).Select(n => Match1 + n).MaxBy(colour => CellsOf(colour).Count);
}
