/*
 * Reads the statements about flow into the cells of the drawing and the wind settings, from which
 * PageRecords later derives its records. Each method takes one statement's words in order, so the
 * drawing must exist first. A later statement replaces a cell's earlier direction, portal, exit or
 * converter, while walls add up.
 */
using static EliminateModule.EliminateGridDirection;

namespace Tumbleberry.Levels;

// The statements that shape the flow: directions, wind, walls, portals, exits and converters.
internal sealed partial class LevelDraft
{
    /// <summary>Seconds between two turns of the wind; 0 when it never turns.</summary>
    public float WindInterval { get; private set; }

    public bool ShowsFlow { get; private set; }

    private void ReadFlow(WordReader words)
    {
        var direction = words.Direction();
        Drawing.CellsOrAll(words).ForEach(cell => cell.Flow = direction);
    }

    private void ReadWind(WordReader words)
    {
        // Showing the flow sets the interval back to 0, so directions from an earlier wind
        // statement stay on the cells but no longer count.
        if (words.Take("show"))
        {
            (ShowsFlow, WindInterval) = (true, 0);
            return;
        }

        WindInterval = words.Seconds();
        // Each direction applies to the cells named after it, or to the whole board if none are,
        // so a later direction can override an earlier one.
        do
        {
            var direction = words.Direction();
            Drawing.CellsOrAll(words).ForEach(cell => cell.WindFlow = direction);
        }
        while (!words.AtEnd);
    }

    private void ReadWall(WordReader words)
    {
        do
        {
            var side = words.OneOf(("above", Up), ("below", Down), ("left", Left), ("right", Right));
            foreach (var cell in Drawing.SomeCells(words))
            {
                cell.Walls.Add(side);
                // A wall belongs to both cells it parts. At a hole or the board's edge there is no
                // neighbour, and only the named cell records it.
                Drawing.Beside(cell, side)?.Walls.Add(side.Opposite());
            }
        }
        while (!words.AtEnd);
    }

    private void ReadPortal(WordReader words)
    {
        var entrances = Drawing.SomeCells(words);
        words.OneOf(("to", true));
        var outlets = Drawing.SomeCells(words);
        // Entrances and outlets are paired in the order written, and Zip would silently drop the
        // surplus of the longer list. With a1:c1 to a5:c5, a1 leads to a5 and c1 to c5.
        words.Require(entrances.Count == outlets.Count, $"{entrances.Count} cells cannot lead to {outlets.Count}");
        var isHidden = words.Take("hidden");
        foreach (var (entrance, outlet) in entrances.Zip(outlets))
        {
            (entrance.PortalTo, entrance.IsPortalHidden) = (outlet, isHidden);
        }
    }

    private void ReadExit(WordReader words)
    {
        var cells = Drawing.SomeCells(words);
        // Without kinds the list is empty and not null, because null would mean that the cell has
        // no exit.
        var kinds = words.AtEnd ? [] : words.LooseKinds();
        cells.ForEach(cell => cell.ExitKinds = kinds);
    }

    private void ReadConverter(WordReader words)
    {
        var cells = Drawing.SomeCells(words);
        var kind = words.LooseKind();
        words.Require(FallsAsPiece(kind), "a converter can only make something that falls");
        cells.ForEach(cell => cell.Converts = kind);
    }
}
