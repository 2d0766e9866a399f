using static EliminateModule.EliminateConst;
using static EliminateModule.LevelCheck;

namespace EliminateModule;

/// <summary>Checks one page of a level: that all it refers to exists, and that its lists agree.</summary>
internal sealed class PageCheck
{
    private readonly bool[,] hasCell = new bool[MAX_GRID_HEIGHT, MAX_GRID_WIDTH];

    public static PageCheck Check(EliminatePageData page)
    {
        Require(
            page.width is >= 0 and <= MAX_GRID_WIDTH && page.height is >= 0 and <= MAX_GRID_HEIGHT,
            $"a page of {page.width} x {page.height} does not fit the {MAX_GRID_WIDTH} x {MAX_GRID_HEIGHT} board");

        var check = new PageCheck();
        foreach (var cell in page.grids)
        {
            RequireOnBoard("cell", cell.hIndex, cell.wIndex);
            Require(!check.hasCell[cell.hIndex, cell.wIndex], $"{Name(cell)} is listed twice");
            check.hasCell[cell.hIndex, cell.wIndex] = true;
        }

        foreach (var cell in page.grids)
        {
            CheckFlow(cell);
            check.CheckItems(cell);
            check.CheckFixtures(cell);
        }

        foreach (var controller in Present(page.itemControllers))
        {
            check.CheckController(controller);
        }

        CheckWind(page);
        RequireDraw("palette", page.randomItem.randomTypes, page.randomItem.randomRates);
        return check;
    }

    public static void RequireOnBoard(string place, int h, int w) =>
        Require(BoardGeometry.IsOnBoard(h, w), $"{place}: {Name(h, w)} is off the board");

    public void RequireCells(string place, int[] rows, int[] columns)
    {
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
        foreach (var (h, w) in BoardGeometry.Sides.SelectMany(cell.NextCells))
        {
            RequireOnBoard(place, h, w);
            var distance = Math.Max(Math.Abs(h - cell.hIndex), Math.Abs(w - cell.wIndex));
            Require(distance == 1, $"{place}: the next cell {Name(h, w)} is not a neighbour");
        }
    }

    private static void CheckSpawner(string place, EliminateSpwanData spawner)
    {
        RequireItems(place, [.. spawner.centernTypes, .. spawner.itemTypes]);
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

        RequireSameLength("wind", [.. wind.H0.Select(row => row.W.Length)]);
        foreach (var cell in page.grids)
        {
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
            if (item.itemType != EliminateItemType.Random)
            {
                RequireItems(Name(cell), item.itemType);
                RequireCells(place, item.pathH, item.pathW);
                CheckCollector(place, item);
            }
        }
    }

    private void CheckCollector(string place, EliminateItemData item)
    {
        var collect = item.collectData;
        if (collect.collectType != EliminateItemType.None)
        {
            RequireCell(place, item.gridH, item.gridW);
            Require(
                EliminateItemData.GetFlyItemName(collect.collectType) != "",
                $"{place}: kind {collect.collectType} has no flying copy to collect");
        }
    }

    private void CheckFixtures(EliminateGridData cell)
    {
        var place = Name(cell);
        foreach (var spawner in cell.spawners)
        {
            CheckSpawner($"spawner of {place}", spawner);
        }

        foreach (var kind in cell.exits.SelectMany(exit => exit.outTypes))
        {
            Require(EliminateItemData.GetFlyItemName(kind) != "", $"exit of {place}: kind {kind} has no flying copy");
        }

        if (cell.portal.direction != EliminateGridDirection.None)
        {
            RequireCell($"portal of {place}", cell.portal.outterGridH, cell.portal.outterGridW);
        }

        foreach (var wall in cell.clapBoards.Where(wall => wall.direction != EliminateGridDirection.None))
        {
            Require((wall.gridH, wall.gridW) == (cell.hIndex, cell.wIndex), $"a wall of {place} names another cell");
        }

        if (cell.varyType != EliminateItemType.None)
        {
            RequireItems($"converter in {place}", cell.varyType);
        }
    }

    private void CheckController(EliminateItemData controller)
    {
        var place = $"controller {controller.itemType}";
        foreach (var item in Present([controller, .. controller.itemListeners]))
        {
            RequireItems(place, item.itemType);
            RequireCell(place, item.gridH, item.gridW);
        }

        CheckCollector(place, controller);
    }
}
