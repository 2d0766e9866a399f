using EliminateModule;
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Tools;

/// <summary>
/// The moves that a player can see on the board as it stands. It asks the game's rules nothing, so that a move which
/// the game then refuses shows up as a fault.
/// </summary>
internal sealed class BoardSight
{
    // Row by row with a border of nothing all round, so that a look one step off the board needs no check: a run of
    // colour always ends at the border.
    private const int Stride = CellSet.Columns + 2;

    private readonly EliminateItemType[] colours = new EliminateItemType[(CellSet.Rows + 2) * Stride];

    public BoardSight(BoardGame game)
    {
        foreach (var cell in game.Cells)
        {
            colours[Place(cell.hIndex, cell.wIndex)] = cell.CanMatch() ? PieceIn(cell) : None;
        }

        foreach (var cell in game.Cells)
        {
            if (cell.CanDoubleTap())
            {
                Moves.Add(new Move(cell, cell));
            }

            AddSwap(cell, cell.Neighbour(0, 1));
            AddSwap(cell, cell.Neighbour(1, 0));
        }
    }

    public List<Move> Moves { get; } = [];

    public static EliminateItemType PieceIn(EliminateGrid cell) => cell.GetMatchItem()?.GetItemType() ?? None;

    /// <summary>What the piece in one cell lines up on being swapped into the other.</summary>
    public Match MatchOf(EliminateGrid from, EliminateGrid to)
    {
        var (h, w, colour) = (to.hIndex, to.wIndex, colours[Place(from.hIndex, from.wIndex)]);
        if (colour == None)
        {
            return default;
        }

        var (row, column) = (Run(0, 1) | Run(0, -1), Run(1, 0) | Run(-1, 0));
        var square = Square(1, 1) | Square(1, -1) | Square(-1, 1) | Square(-1, -1);
        var (across, along) = (row.Count + 1, column.Count + 1);
        var earns = (across, along) switch
        {
            ( >= 5, _) or (_, >= 5) => Exchange,
            ( >= 3, >= 3) => Bomb,
            (4, _) => Vertical,
            (_, 4) => Horizon,
            _ => square.IsEmpty ? None : Missle,
        };
        var cells = (across >= 3 ? row : default) | (along >= 3 ? column : default)
            | (earns == Missle ? square : default);
        return cells.IsEmpty ? default : new Match(cells.With(to), colour, earns);

        bool Same(int dh, int dw) =>
            colours[Place(h + dh, w + dw)] == colour && (h + dh, w + dw) != (from.hIndex, from.wIndex);

        CellSet One(int dh, int dw) => default(CellSet).With(CellSet.IndexOf(h + dh, w + dw));

        CellSet Square(int dh, int dw) =>
            Same(dh, 0) && Same(0, dw) && Same(dh, dw) ? One(dh, 0) | One(0, dw) | One(dh, dw) : default;

        CellSet Run(int dh, int dw)
        {
            CellSet run = default;
            for (var step = 1; Same(dh * step, dw * step); step++)
            {
                run |= One(dh * step, dw * step);
            }

            return run;
        }
    }

    private static int Place(int h, int w) => (h + 1) * Stride + w + 1;

    private void AddSwap(EliminateGrid a, EliminateGrid? b)
    {
        if (b is null || !EliminateInteraction.IsSwitch(a, b))
        {
            return;
        }

        if (Fires(a, b) || Fires(b, a) || !MatchOf(a, b).Cells.IsEmpty || !MatchOf(b, a).Cells.IsEmpty)
        {
            Moves.Add(new Move(a, b));
        }
    }

    private static bool Fires(EliminateGrid cell, EliminateGrid partner) => PieceIn(cell) == Exchange
        ? PieceIn(partner).IsColour() || PieceIn(partner).IsSpecial()
        : PieceIn(cell).IsSpecial();
}
