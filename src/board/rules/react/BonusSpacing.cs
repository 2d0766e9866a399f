using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>
/// Spreads one batch of bonus pieces over the board, so that none lands in the blast of an earlier one.
/// </summary>
internal sealed class BonusSpacing(List<EliminateGrid> allowed, Chance chance)
{
    /// <summary>So few moves are crowded in rather than kept waiting for a batch of their own.</summary>
    private const int MostCrowdedIn = 4;

    private static readonly EliminateItemType[] Kinds = [Missle, Horizon, Vertical, Bomb];

    private readonly List<(EliminateGrid Cell, EliminateItemType Kind)> chosen = [];

    public static EliminateItemType AnyKind(Chance chance) => chance.Pick(Kinds);

    public List<(EliminateGrid Cell, EliminateItemType Kind)> Choose(int moves)
    {
        while (chosen.Count < moves && GetGridFromUnCoverMap() is { } free)
        {
            SetUnCoverMap(free);
        }

        var shortfall = moves - chosen.Count;
        if (shortfall <= MostCrowdedIn)
        {
            ForceGetGridFromUnCoverMap(shortfall).ForEach(SetUnCoverMap);
        }

        return chosen;
    }

    /// <summary>Any cell that no blast of the batch covers.</summary>
    private EliminateGrid? GetGridFromUnCoverMap() => chance.AnyOf(allowed.FindAll(cell => BlastsOver(cell) == 0));

    /// <summary>The cells that the fewest blasts cover.</summary>
    private List<EliminateGrid> ForceGetGridFromUnCoverMap(int count) => [.. allowed.OrderBy(BlastsOver).Take(count)];

    /// <summary>Gives a cell a piece, whose blast then covers others.</summary>
    private void SetUnCoverMap(EliminateGrid cell)
    {
        allowed.Remove(cell);
        chosen.Add((cell, AnyKind(chance)));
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
