using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>
/// Spreads one batch of bonus pieces over the board, so that none lands in the blast of an earlier one.
/// </summary>
internal sealed class BonusSpacing(List<EliminateGrid> allowed, Chance chance)
{
    /// <summary>So few moves are crowded in rather than kept waiting for a batch of their own.</summary>
    private const int MostCrowdedIn = 4;

    private static readonly List<EliminateItemType> Kinds = [Missle, Horizon, Vertical, Bomb];

    private readonly List<(EliminateGrid Cell, EliminateItemType Kind)> chosen = [];

    public List<(EliminateGrid Cell, EliminateItemType Kind)> Choose(int moves)
    {
        while (chosen.Count < moves && chance.AnyOf(allowed.FindAll(cell => BlastsOver(cell) == 0)) is { } free)
        {
            Take(free);
        }

        int shortfall = moves - chosen.Count;
        if (shortfall <= MostCrowdedIn)
        {
            allowed.OrderBy(BlastsOver).Take(shortfall).ToList().ForEach(Take);
        }

        return chosen;
    }

    private void Take(EliminateGrid cell)
    {
        allowed.Remove(cell);
        chosen.Add((cell, Kinds[chance.Range(0, Kinds.Count)]));
    }

    private int BlastsOver(EliminateGrid cell) => chosen.Count(piece =>
    {
        var (dh, dw) = (Math.Abs(cell.hIndex - piece.Cell.hIndex), Math.Abs(cell.wIndex - piece.Cell.wIndex));
        return piece.Kind switch
        {
            Horizon => dh == 0,
            Vertical => dw == 0,
            Missle => dh + dw <= 1,
            _ => dh + dw <= 2,
        };
    });
}
