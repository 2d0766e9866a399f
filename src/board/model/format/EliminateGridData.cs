using static EliminateModule.EliminateUtility;
using static EliminateModule.RecordWriter;

namespace EliminateModule;

/// <summary>One cell with everything placed in it. The arrays of four are indexed by direction.</summary>
internal sealed record EliminateGridData
{
    public int wIndex { get; init; }
    public int hIndex { get; init; }

    // The empty fixtures of a cell are made when first asked for: a level read from its text gives every cell its own,
    // and making them beforehand as well came to some twenty objects a cell that were thrown away at once.

    /// <summary>For each flow direction, the rows and the columns of the cells that pieces move on to.</summary>
    public DirectionNextGrids[] nextGridsH { get => field ??= PerSide<DirectionNextGrids>(); init; }
    public DirectionNextGrids[] nextGridsW { get => field ??= PerSide<DirectionNextGrids>(); init; }
    public EliminateGridDirection direction { get; init; } = EliminateGridDirection.Down;
    public EliminateItemData[] items { get; init; } = [];
    public EliminateSpwanData[] spawners { get => field ??= PerSide<EliminateSpwanData>(); init; }
    public EliminateExitData[] exits { get => field ??= PerSide<EliminateExitData>(); init; }
    public EliminatePortalData portal { get => field ??= new(); init; }
    public EliminateClapBoardData[] clapBoards { get => field ??= PerSide<EliminateClapBoardData>(); init; }

    /// <summary>Makes the cell a converter, which turns the piece in it into this kind.</summary>
    public EliminateItemType varyType { get; init; }

    /// <summary>The positions that pieces move on to under a flow, in order of preference. Some may be holes.</summary>
    /// <remarks>Read for every cell as a level is checked and built, and so counted out in plain loops.</remarks>
    public (int H, int W)[] NextCells(EliminateGridDirection flow)
    {
        var (rows, columns) = (nextGridsH[(int)flow].nexts, nextGridsW[(int)flow].nexts);
        var pairs = Math.Min(rows.Length, columns.Length);
        var count = 0;
        for (var i = 0; i < pairs; i++)
        {
            count += IsCell(rows[i], columns[i]) ? 1 : 0;
        }

        if (count == 0)
        {
            return [];
        }

        var cells = new (int H, int W)[count];
        for (int i = 0, found = 0; found < count; i++)
        {
            if (IsCell(rows[i], columns[i]))
            {
                cells[found++] = (rows[i], columns[i]);
            }
        }

        return cells;

        static bool IsCell(int h, int w) => h != DirectionNextGrids.NoCell && w != DirectionNextGrids.NoCell;
    }

    public static EliminateGridData ToGridData(string text, int symbolIndex)
    {
        var fields = new RecordReader("cell", text, symbolIndex);
        var place = fields.Fixed(0, length: 2);
        var (rows, columns) = ReadNextCells(fields);
        return new()
        {
            wIndex = WordToNumber(place[0]),
            hIndex = WordToNumber(place[1]),
            nextGridsH = rows,
            nextGridsW = columns,
            direction = fields.Direction(3),
            items = fields.OptionalRecords(4, EliminateItemData.ToItemData),
            spawners = BySide(fields.OptionalRecords(5, EliminateSpwanData.ToSpawnData)),
            exits = BySide(fields.OptionalRecords(6, EliminateExitData.ToExitData)),
            portal = fields.HoldsRecord(7) ? EliminatePortalData.ToPortalData(fields.Text(7)) : new(),
            clapBoards = BySide(fields.OptionalRecords(8, (wall, _) => EliminateClapBoardData.ToClapboardData(wall))),
            varyType = fields.Kind(9),
        };
    }

    public static string ToGridString(EliminateGridData cell, int symbolIndex)
    {
        var groups = BoardGeometry.Sides.Take(cell.nextGridsH.Length).Select(cell.NextCells).ToArray();
        var walls = cell.clapBoards.Where(wall => wall.direction != EliminateGridDirection.None);
        return Fields(
            symbolIndex,
            Letters(cell.wIndex, cell.hIndex),
            List(symbolIndex, groups.Select(group => Letters(group.Select(next => next.H)))),
            List(symbolIndex, groups.Select(group => Letters(group.Select(next => next.W)))),
            Number(cell.direction),
            Records(symbolIndex, cell.items, EliminateItemData.ToItemString),
            Records(symbolIndex, cell.spawners, EliminateSpwanData.ToSpawnString),
            Records(symbolIndex, cell.exits, EliminateExitData.ToExitString),
            cell.portal.direction == EliminateGridDirection.None ? "" : EliminatePortalData.ToPortalString(cell.portal),
            List(symbolIndex, walls.Select(EliminateClapBoardData.ToClapboardString)),
            Number(cell.varyType));
    }

    /// <summary>Sorts fixtures into the four slots of a cell. Of two on one side, the later stays.</summary>
    public static T[] BySide<T>(IEnumerable<T> fixtures)
        where T : class, ISideRecord, new()
    {
        var slots = new T?[BoardGeometry.SideCount];
        foreach (var fixture in fixtures)
        {
            if (fixture.direction != EliminateGridDirection.None)
            {
                slots[(int)fixture.direction] = fixture;
            }
        }

        // Only the sides that nothing stands on get an empty one.
        for (var side = 0; side < slots.Length; side++)
        {
            slots[side] ??= new T();
        }

        return slots!;
    }

    private static T[] PerSide<T>()
        where T : new() => [new(), new(), new(), new()];

    private static (DirectionNextGrids[] Rows, DirectionNextGrids[] Columns) ReadNextCells(RecordReader fields)
    {
        var (rows, columns) = (PerSide<DirectionNextGrids>(), PerSide<DirectionNextGrids>());
        if (!fields.HoldsRecord(1))
        {
            return (rows, columns);
        }

        var (rowGroups, columnGroups) = (fields.Entries(1), fields.Entries(2));
        if (rowGroups.Length < rows.Length || columnGroups.Length < columns.Length)
        {
            throw fields.Malformed("the next cells need a group for each of the four directions");
        }

        for (var side = 0; side < rows.Length; side++)
        {
            var count = rowGroups[side].Length;
            if (count > DirectionNextGrids.Capacity || columnGroups[side].Length < count)
            {
                throw fields.Malformed("a group of next cells holds at most three rows, and a column for each");
            }

            for (var i = 0; i < count; i++)
            {
                rows[side].nexts[i] = WordToNumber(rowGroups[side][i]);
                columns[side].nexts[i] = WordToNumber(columnGroups[side][i]);
            }
        }

        return (rows, columns);
    }

    /// <summary>The rows, or the columns, of the next cells of one flow direction.</summary>
    internal sealed record DirectionNextGrids
    {
        public const int Capacity = 3;
        public const int NoCell = -1;

        public int[] nexts { get; init; } = [NoCell, NoCell, NoCell];
    }
}
