/*
 * Scores, for the bot, how much clearing a cell or moving a piece helps wanted treats towards an
 * exit. The constructor does the heavy work: it builds one table of step counts for each wanted
 * kind found on the board, then walks down from each treat and credits the cells on its way. The
 * two public methods read those tables, which are not refreshed, so an instance fits only the
 * board it was built from.
 */
using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>How far each wanted treat is from an exit, and which cells stand in its way.</summary>
internal sealed class TreatRoutes
{
    private const float WorthOfAStep = 3;
    private const int SwapSteps = 4;
    private const int NoRoute = 200;

    private readonly Dictionary<EliminateItemType, int[]> stepsByKind = [];
    private readonly float[] clearing = new float[CellSet.Positions];

    public TreatRoutes(BoardGame game)
    {
        foreach (var cell in game.Cells)
        {
            if (cell.GetMatchItem() is not { itemType: EliminateItemType.DoughNut or EliminateItemType.DoughNut1 } treat
                || game.Manager.TargetCount(treat.itemType) <= 0)
            {
                continue;
            }

            // Treats of one kind share the table made for the first of them.
            if (!stepsByKind.TryGetValue(treat.itemType, out var steps))
            {
                stepsByKind[treat.itemType] = steps = StepsToExit(game, treat);
            }

            // Each step must lower the count, so the walk ends even if the falls form a loop. The
            // treat's own cell earns nothing.
            for (var at = cell; Below(at) is { } next && Steps(steps, next) < Steps(steps, at); at = next)
            {
                // Worths add up where the paths of several treats cross.
                clearing[Appraisal.IndexOf(next)] += WorthOfAStep;
            }
        }
    }

    public float WorthOfClearing(EliminateGrid cell) => clearing[Appraisal.IndexOf(cell)];

    /// <summary>
    /// A move from 6 steps to 1 gains 5, is held to 4 and is worth 12; the reverse is worth -12. A
    /// piece without a table is worth 0.
    /// </summary>
    public float WorthOfMoving(EliminateGrid from, EliminateGrid to) =>
        stepsByKind.TryGetValue(BoardSight.PieceIn(from), out var steps)
            ? WorthOfAStep * Math.Clamp(Steps(steps, from) - Steps(steps, to), -SwapSteps, SwapSteps)
            : 0;

    private static int Steps(int[] steps, EliminateGrid cell) => steps[Appraisal.IndexOf(cell)];

    /// <summary>Where a piece falls when the way is clear.</summary>
    private static EliminateGrid? Below(EliminateGrid cell)
    {
        // A portal takes precedence over the straight way down; with neither, nothing is below.
        cell.GetNextGrids(out var nexts, out var straights);
        return cell.ExistPortal(out _, out _, out var beyond) ? beyond
            : Array.IndexOf(straights, true) is >= 0 and var ahead ? nexts[ahead]
            : null;
    }

    private static int[] StepsToExit(BoardGame game, EliminateItem treat)
    {
        var steps = new int[CellSet.Positions];
        Array.Fill(steps, NoRoute);
        // Sweeps repeat until none lowers a count. Counts only fall and cannot pass zero, so this
        // ends.
        for (var improved = true; improved;)
        {
            improved = false;
            foreach (var cell in game.Cells)
            {
                // A fall costs 1 and a sideways swap 4. A fall into a cell without a route gives
                // 201, which is not below 200 and so is not stored.
                var best = cell.Exit(treat, out _) ? 0 : Below(cell) is { } next ? Steps(steps, next) + 1 : NoRoute;
                foreach (var side in BoardGeometry.Sides)
                {
                    if (!cell.ExistClapBoard(side) && cell.Neighbour(side.Step().Dh, side.Step().Dw) is { } neighbour)
                    {
                        best = Math.Min(best, Steps(steps, neighbour) + SwapSteps);
                    }
                }

                if (best < Steps(steps, cell))
                {
                    steps[Appraisal.IndexOf(cell)] = best;
                    improved = true;
                }
            }
        }

        return steps;
    }
}
