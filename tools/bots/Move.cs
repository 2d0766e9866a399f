using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>A swap of two cells, or a double tap when they are the same cell.</summary>
internal readonly record struct Move(EliminateGrid From, EliminateGrid To)
{
    public bool IsDoubleTap => From == To;

    public void Make(BoardGame game) => _ = IsDoubleTap ? game.DoubleTap(From) : game.Swap(From, To);
}

/// <summary>The fruit that a swap lines up through one cell, and the special piece that earns.</summary>
internal readonly record struct Match(CellSet Cells, EliminateItemType Colour, EliminateItemType Earns);
