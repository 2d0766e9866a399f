/*
 * Builds the page record from a draft: each cell with its neighbours, spawners, exits, portal and
 * walls, and the wind for the whole grid. The constructor makes one flow map for the calm board
 * and a second if the wind turns. ToPage checks the flow, then converts cell by cell, asking the
 * maps which cells are sources, which get spawners, and which are ends, which may get exits. The
 * maps and the treats are worked out once and shared by all these steps.
 */
using static EliminateModule.EliminateConst;
using static EliminateModule.EliminateItemType;
using NextGrids = EliminateModule.EliminateGridData.DirectionNextGrids;

namespace Tumbleberry.Levels;

/// <summary>Turns a draft's board into a page record, deriving what the source leaves unsaid from its flow.</summary>
internal sealed class PageRecords
{
    private readonly LevelDraft draft;
    private readonly Drawing drawing;
    /// <summary>
    /// The first map is the calm flow and the last is the flow in the wind. Without wind they are
    /// the same single map, so code may use maps[^1] in both cases.
    /// </summary>
    private readonly FlowMap[] maps;
    /// <summary>
    /// The treats that are drawn or supplied, which is what an exit lets out when its statement
    /// names no kinds.
    /// </summary>
    private readonly EliminateItemType[] treats;
    /// <summary>
    /// One exit statement anywhere turns off the exits that would otherwise be derived for the
    /// whole board.
    /// </summary>
    private readonly bool hasOwnExits;

    public PageRecords(LevelDraft draft)
    {
        this.draft = draft;
        drawing = draft.Drawing;
        var calm = new FlowMap(drawing, cell => cell.Flow);
        // A cell that the wind does not turn keeps its calm flow in the second map.
        maps = draft.WindInterval > 0 ? [calm, new FlowMap(drawing, cell => cell.WindFlow ?? cell.Flow)] : [calm];
        var kinds = drawing.Cells.Select(cell => cell.Piece).Concat(draft.SuppliedKinds);
        treats = [.. kinds.Intersect([DoughNut, DoughNut1])];
        hasOwnExits = drawing.Cells.Any(cell => cell.ExitKinds is not null);
    }

    public EliminatePageData ToPage()
    {
        // This comes first so that a flow mistake is reported at its row of the drawing before any
        // record is made.
        CheckFlow();
        return new()
        {
            grids = Array.ConvertAll(drawing.Cells, ToCell),
            itemControllers = [.. draft.Controllers],
            wind = ToWind(),
            randomItem = new()
            {
                randomTypes = [.. draft.Colours.Select(share => share.Kind)],
                randomRates = [.. draft.Colours.Select(share => share.Weight)],
            },
        };
    }

    /// <summary>
    /// Puts a fresh record's default entries after the real indexes and cuts the list at Capacity,
    /// so the real ones keep their places at the front.
    /// </summary>
    private static NextGrids Padded(IEnumerable<int> indexes) =>
        new() { nexts = [.. indexes.Concat(new NextGrids().nexts).Take(NextGrids.Capacity)] };

    /// <summary>
    /// The wall is recorded from the cell's side, with the place it faces as the next grid. For a
    /// wall below the cell at (0, 3), that place would be (-1, 3) and is written as
    /// (MAX_GRID_HEIGHT, 3).
    /// </summary>
    private static EliminateClapBoardData ToWall(DraftCell cell, EliminateGridDirection side)
    {
        var (h, w) = (cell.H + side.Step().Dh, cell.W + side.Step().Dw);

        // No letter stands for -1, so beyond those edges the wall names another place off the board.
        return new()
        {
            direction = side,
            gridH = cell.H,
            gridW = cell.W,
            nextGridH = h < 0 ? MAX_GRID_HEIGHT : h,
            nextGridW = w < 0 ? MAX_GRID_WIDTH : w,
        };
    }

    /// <summary>What the drawing's flow must keep to. Circles and walls are the game's own check of the records.</summary>
    private void CheckFlow()
    {
        // A cell with an opening lacks a spawner only if it is a source in no map and has no mix
        // of its own with shares in it.
        if (drawing.Cells.FirstOrDefault(cell => cell.Opening.Length > 0 && !SpawningMaps(cell).Any()) is { } idle)
        {
            throw idle.Row.Mistake($"{idle.Name} has a \"first\" sequence but no spawner");
        }

        if (drawing.Cells.FirstOrDefault(cell => cell.ExitKinds?.Contains(cell.Converts) == true) is { } drain)
        {
            throw drain.Row.Mistake($"{drain.Name} makes what its own exit lets out, a drain without end");
        }
    }

    /// <summary>
    /// The maps in which the cell has a spawner: where it is a source, or all if it was given one anyway.
    /// </summary>
    private IEnumerable<FlowMap> SpawningMaps(DraftCell cell) =>
        (cell.Mix ?? draft.Mix).Shares.Length == 0 && cell.Opening.Length == 0
            ? []
            : MapsWhere(map => map.IsSource(cell), orAll: cell.Mix is { Shares.Length: > 0 });

    /// <summary>
    /// With its own exit statement a cell gets an exit wherever it is an end, or in all maps if it
    /// is an end in none. Without any such statement on the board, a level with treats gets exits
    /// at all its ends.
    /// </summary>
    private IEnumerable<FlowMap> ExitingMaps(DraftCell cell) =>
        cell.ExitKinds is not null || (!hasOwnExits && treats.Length > 0)
            ? MapsWhere(map => map.IsEnd(cell), orAll: cell.ExitKinds is not null)
            : [];

    /// <summary>
    /// The fallback applies only when no map passes. A cell that passes in the calm map alone gets
    /// that map alone, even with orAll set.
    /// </summary>
    private FlowMap[] MapsWhere(Predicate<FlowMap> test, bool orAll) =>
        Array.FindAll(maps, test) is var found && found.Length == 0 && orAll ? maps : found;

    private EliminateGridData ToCell(DraftCell cell)
    {
        // There is one group for each side, empty where the cell flows that way in no map. The
        // lists of H and W are both made from these groups, so an entry in one belongs to the
        // entry at the same place in the other.
        var nexts = BoardGeometry.Sides.Select(side => NextCells(cell, side)).ToList();
        // Both a missing and an empty list of kinds fall back to the level's treats.
        var exitKinds = cell.ExitKinds is [_, ..] ? cell.ExitKinds : treats;
        return new()
        {
            hIndex = cell.H,
            wIndex = cell.W,
            direction = cell.Flow,
            nextGridsH = [.. nexts.Select(group => Padded(group.Select(next => next.H)))],
            nextGridsW = [.. nexts.Select(group => Padded(group.Select(next => next.W)))],

            // Listeners are placed by their controllers.
            items = [.. cell.Items.Values.Where(item => item.itemType is not (PlaceHolder or LinkListener))],
            spawners = EliminateGridData.BySide(SpawningMaps(cell).Select(map => ToSpawner(cell, map.FlowOf(cell)))),
            exits = EliminateGridData.BySide(ExitingMaps(cell)
                .Select(map => new EliminateExitData { direction = map.FlowOf(cell), outTypes = exitKinds })),
            portal = cell.PortalTo is not { } outlet ? new() : new()
            {
                direction = cell.Flow,
                outDirection = outlet.Flow,
                outterGridH = outlet.H,
                outterGridW = outlet.W,
                visible = !cell.IsPortalHidden,
            },
            clapBoards = EliminateGridData.BySide(cell.Walls.Select(side => ToWall(cell, side))),
            varyType = cell.Converts,
        };
    }

    /// <summary>
    /// A cell has one list for a direction, so where the wind does not turn it the list must suit both maps.
    /// </summary>
    private List<DraftCell> NextCells(DraftCell cell, EliminateGridDirection side) =>
        maps.Where(map => map.FlowOf(cell) == side).Select(map => map.NextCells(cell)).ToList() is [_, ..] lists
            ? [.. lists[0].Intersect(lists[^1])]
            : [];

    /// <summary>
    /// The lists of types, rates, thresholds and conditions run in parallel: the same index in each
    /// describes the same share, so they must all come from the same shares in the same order.
    /// </summary>
    private EliminateSpwanData ToSpawner(DraftCell cell, EliminateGridDirection flow)
    {
        // A cell's own mix replaces the level's mix entirely; the two are not merged.
        var mix = cell.Mix ?? draft.Mix;
        var shares = mix.With(draft.Colours);
        return new()
        {
            direction = flow,
            centernTypes = cell.Opening,
            itemTypes = [.. shares.Select(share => share.Kind)],
            rates = [.. shares.Select(share => share.Weight)],
            mustExistThresholds = [.. shares.Select(share => share.Min)],
            sameTimeThresholds = [.. shares.Select(share => share.Max)],
            lessThanTargetCounts = [.. shares.Select(share => share.OnlyWhileWanted)],

            // A spawner of one colour would stop for good after two pieces.
            breakTripple = !mix.AllowsTriples && shares.Count(share => share.Kind.IsColour()) > 1,
        };
    }

    private EliminateWindData ToWind()
    {
        // The rows cover the full grid, not just the drawing, and places without a cell get Down.
        // Without wind the last map is the calm one, so a level that only shows its flow shows the
        // usual directions.
        var rows = Enumerable.Range(0, MAX_GRID_HEIGHT).Select(h => new EliminateWaveWidth
        {
            W = [.. Enumerable.Range(0, MAX_GRID_WIDTH)
                .Select(w => drawing.At(h, w) is { } cell ? maps[^1].FlowOf(cell) : EliminateGridDirection.Down)],
        });
        // An interval above 0 gives a wind that exists and is not just for show. With ShowsFlow
        // and no interval both flags are true, and with neither the wind does not exist.
        return new()
        {
            existWind = draft.ShowsFlow || draft.WindInterval > 0,
            isJustShow = draft.WindInterval == 0,
            timeInterval = draft.WindInterval,
            H0 = [.. rows],
        };
    }
}
