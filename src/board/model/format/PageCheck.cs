/*
 * Validates one page of a level before play, throwing a LevelFormatException at the first problem.
 * The static Check makes an instance, records which positions hold a cell, then tests the flow,
 * items and fixtures of each cell against that record, followed by the controllers, the wind, the
 * palette and the search for circular falls. The instance collects the cells, collectors and
 * listener slots met so far, so duplicates are found across the whole page. LevelCheck keeps the
 * returned instance and calls RequireCells on it to test the cells that tutorial steps name.
 */
using static EliminateModule.EliminateConst;
using static EliminateModule.LevelCheck;

namespace EliminateModule;

/// <summary>Checks one page of a level: that all it refers to exists, and that its lists agree.</summary>
internal sealed class PageCheck
{
    /// <summary>
    /// Indexed by row, then column, and complete before anything reads it. An index must be known
    /// to be on the board before it is used here.
    /// </summary>
    private readonly bool[,] hasCell = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];

    /// <summary>The page keeps one collector a cell, and a cell's slot holds one listener of any group.</summary>
    private readonly bool[,] hasCollector = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];
    /// <summary>
    /// Maps a slot to the controller that claimed it, across the page's controllers, so that a
    /// clash can name both.
    /// </summary>
    private readonly Dictionary<(int H, int W, EliminateLayer Layer), EliminateItemData> listenerOwners = [];

    public static PageCheck Check(EliminatePageData page)
    {
        Require(
            page.width is >= 0 and <= MAX_GRID_WIDTH && page.height is >= 0 and <= MAX_GRID_HEIGHT,
            $"a page of {page.width} x {page.height} does not fit the {MAX_GRID_WIDTH} x {MAX_GRID_HEIGHT} board");

        var check = new PageCheck();
        foreach (var cell in page.grids)
        {
            // Must precede the array accesses below, which would otherwise fail with an index
            // error instead of a level problem.
            RequireOnBoard("cell", cell.hIndex, cell.wIndex);
            Require(!check.hasCell[cell.hIndex, cell.wIndex], $"{Name(cell)} is listed twice");
            check.hasCell[cell.hIndex, cell.wIndex] = true;
        }

        // A second pass, because portals, walls and paths may refer to cells that the page lists
        // later.
        foreach (var cell in page.grids)
        {
            CheckFlow(cell);
            check.CheckItems(cell);
            check.CheckFixtures(cell);
        }

        // Empty slots are skipped but still counted, so the group reported with a problem is the
        // position in the page's own list.
        for (var group = 0; group < page.itemControllers.Length; group++)
        {
            if (page.itemControllers[group].itemType != EliminateItemType.None)
            {
                check.CheckController(page.itemControllers[group], group);
            }
        }

        CheckWind(page);
        RequireDraw("palette", page.randomItem.randomTypes, page.randomItem.randomRates);
        // Runs after the cell checks because PageFlow indexes its grid with next cells and portal
        // outlets without testing them, and takes a portal's outlet to be an existing cell.
        if (new PageFlow(page).FindLoop() is { } loop)
        {
            throw new LevelFormatException(
                $"pieces could fall in a circle through {Name(loop.H, loop.W)} and never come to rest")
            { Cell = loop };
        }

        return check;
    }

    public static void RequireOnBoard(string place, int h, int w) =>
        Require(BoardGeometry.IsOnBoard(h, w), $"{place}: {Name(h, w)} is off the board");

    public void RequireCells(string place, int[] rows, int[] columns)
    {
        // Zip stops at the shorter list, so without this the surplus positions would go unchecked.
        RequireSameLength(place, rows.Length, columns.Length);
        foreach (var (h, w) in rows.Zip(columns))
        {
            RequireCell(place, h, w);
        }
    }

    private static string Name(int h, int w) => $"(row {h}, column {w})";

    private static string Name(EliminateGridData cell) => $"cell {Name(cell.hIndex, cell.wIndex)}";

    private static IEnumerable<EliminateItemData> Present(EliminateItemData[] items) =>
        items.Where(item => item.itemType != EliminateItemType.None);

    /// <summary>A next cell may be a hole, which pieces simply cannot enter.</summary>
    private static void CheckFlow(EliminateGridData cell)
    {
        var place = Name(cell);
        Require(cell.direction != EliminateGridDirection.None, $"{place} has no flow direction");
        // Covers each of the board's sides, not only the cell's own direction, since a wind can
        // turn the flow to another.
        foreach (var (h, w) in BoardGeometry.Sides.SelectMany(cell.NextCells))
        {
            RequireOnBoard(place, h, w);
            // The larger of the two offsets: a diagonal step of (1, 1) gives 1 and passes, while
            // the cell itself gives 0 and a step of (2, 0) gives 2, and both are refused.
            var distance = Math.Max(Math.Abs(h - cell.hIndex), Math.Abs(w - cell.wIndex));
            Require(distance == 1, $"{place}: the next cell {Name(h, w)} is not a neighbour");
        }
    }

    private static void CheckSpawner(string cellName, EliminateSpwanData spawner)
    {
        // Most sides of most cells have none, and then there is nothing to check nor to name.
        if (spawner is
            {
                centernTypes: [], itemTypes: [], rates: [], mustExistThresholds: [], sameTimeThresholds: [],
                lessThanTargetCounts: [],
            })
        {
            return;
        }

        var place = $"spawner of {cellName}";
        RequireItems(place, [.. spawner.centernTypes, .. spawner.itemTypes]);
        // The four number lists run parallel to itemTypes, so three item types need three entries
        // in each; centernTypes stands outside this comparison.
        RequireSameLength(
            place,
            spawner.itemTypes.Length,
            spawner.rates.Length,
            spawner.mustExistThresholds.Length,
            spawner.sameTimeThresholds.Length,
            spawner.lessThanTargetCounts.Length);
    }

    private static void CheckWind(EliminatePageData page)
    {
        var wind = page.wind;
        if (!wind.existWind || wind.isJustShow)
        {
            return;
        }

        // Equal row lengths let the first row's width stand for the others below. A map with no
        // rows passes here.
        RequireSameLength("wind", [.. wind.H0.Select(row => row.W.Length)]);
        foreach (var cell in page.grids)
        {
            // With no rows the first comparison is already false, so H0[0] is not read and the
            // first cell is reported as uncovered.
            var isCovered = cell.hIndex < wind.H0.Length && cell.wIndex < wind.H0[0].W.Length;
            Require(isCovered, $"wind: no direction for {Name(cell)}");
        }
    }

    private void RequireCell(string place, int h, int w)
    {
        RequireOnBoard(place, h, w);
        Require(hasCell[h, w], $"{place}: there is no cell at {Name(h, w)}");
    }

    private void CheckItems(EliminateGridData cell)
    {
        foreach (var item in Present(cell.items))
        {
            var place = $"{item.itemType} in {Name(cell)}";
            RequireOnBoard(place, item.gridH, item.gridW);
            // A Random item has only its position checked; its template, path and collector are
            // passed over.
            if (item.itemType != EliminateItemType.Random)
            {
                RequireItems(Name(cell), item.itemType);
                RequireCells(place, item.pathH, item.pathW);
                CheckCollector(place, item, (cell.hIndex, cell.wIndex));
            }
        }
    }

    /// <summary>A collector is looked up by its cell, so it must name the cell it stands in and be alone there.</summary>
    private void CheckCollector(string place, EliminateItemData item, (int H, int W) cell)
    {
        var collect = item.collectData;
        if (collect.collectType == EliminateItemType.None)
        {
            return;
        }

        RequireCell(place, item.gridH, item.gridW);
        Require(
            (item.gridH, item.gridW) == cell,
            $"{place}: the collector names {Name(item.gridH, item.gridW)} as its cell", cell);
        // Cell items and controllers share this record, so a controller is also refused where an
        // item of the cell already collects.
        Require(!hasCollector[cell.H, cell.W], $"{place}: {Name(cell.H, cell.W)} already has a collector", cell);
        hasCollector[cell.H, cell.W] = true;
        Require(
            EliminateItemData.GetFlyItemName(collect.collectType) != "",
            $"{place}: kind {collect.collectType} has no flying copy to collect");
    }

    private void CheckFixtures(EliminateGridData cell)
    {
        var place = Name(cell);
        foreach (var spawner in cell.spawners)
        {
            CheckSpawner(place, spawner);
        }

        foreach (var kind in cell.exits.SelectMany(exit => exit.outTypes))
        {
            Require(EliminateItemData.GetFlyItemName(kind) != "", $"exit of {place}: kind {kind} has no flying copy");
        }

        if (cell.portal.direction != EliminateGridDirection.None)
        {
            // The outlet has to be a listed cell and not merely on the board: unlike a next cell,
            // it may not be a hole.
            RequireCell($"portal of {place}", cell.portal.outterGridH, cell.portal.outterGridW);
        }

        foreach (var wall in cell.clapBoards.Where(wall => wall.direction != EliminateGridDirection.None))
        {
            Require((wall.gridH, wall.gridW) == (cell.hIndex, cell.wIndex), $"a wall of {place} names another cell");
            CheckWallBeyond(place, cell, wall);
        }

        if (cell.varyType != EliminateItemType.None)
        {
            RequireItems($"converter in {place}", cell.varyType);
        }
    }

    /// <summary>
    /// Both cells of a wall hold it, so both must name each other; a wall that only one of them holds could never be
    /// broken from the other. Beside a hole or the edge there is no other side, and what the record names there does
    /// not matter.
    /// </summary>
    private void CheckWallBeyond(string place, EliminateGridData cell, EliminateClapBoardData wall)
    {
        var (dh, dw) = wall.direction.Step();
        var (h, w) = (cell.hIndex + dh, cell.wIndex + dw);
        // The tests run in this order so that hasCell is read only on the board. For a wall of
        // cell (3, 4) whose step is (1, 0), the record must name (4, 4), unless that is a hole or
        // off the board.
        Require(
            !BoardGeometry.IsOnBoard(h, w) || !hasCell[h, w] || (wall.nextGridH, wall.nextGridW) == (h, w),
            $"the wall {wall.direction} of {place} names {Name(wall.nextGridH, wall.nextGridW)} beyond it, not {Name(h, w)}",
            (cell.hIndex, cell.wIndex));
    }

    /// <summary>
    /// A listener takes its slot from whatever was there, so a second one in a slot would leave a group with a listener
    /// that is gone, and the group could never be finished.
    /// </summary>
    private void CheckController(EliminateItemData controller, int group)
    {
        var place = $"controller {controller.itemType}";
        Require(controller.itemType.DrivesGroup(), $"{place} drives no group of cells");
        RequireItems(place, controller.itemType);
        RequireCell(place, controller.gridH, controller.gridW);
        foreach (var listener in Present(controller.itemListeners))
        {
            RequireItems(place, listener.itemType);
            RequireCell(place, listener.gridH, listener.gridW);
            var (h, w) = (listener.gridH, listener.gridW);
            // The layer is part of the key, so two listeners may share a cell when their kinds lie
            // on different layers.
            var slot = (h, w, listener.itemType.LayerOf());
            if (listenerOwners.TryGetValue(slot, out var owner))
            {
                // Compared by identity, so two separate controllers of the same kind still get the
                // second message.
                var problem = ReferenceEquals(owner, controller)
                    ? $"{place} lists {Name(h, w)} twice"
                    : $"{place} and controller {owner.itemType} both hold {Name(h, w)}";
                throw new LevelFormatException(problem) { Cell = (h, w), Group = group };
            }

            listenerOwners[slot] = controller;
        }

        // The controller's own position is passed as the cell, so the test that the two agree
        // holds by itself; what counts here is that the cell has no other collector and that the
        // collected kind has a flying copy.
        CheckCollector(place, controller, (controller.gridH, controller.gridW));
    }
}
