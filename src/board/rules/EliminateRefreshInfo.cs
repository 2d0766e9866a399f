namespace EliminateModule;

/// <summary>One step of a reshuffle. A new piece comes from no cell; a piece that leaves goes to none.</summary>
internal sealed record EliminateRefreshInfo(EliminateGrid? fromG, EliminateGrid? toG, EliminateItem item);
