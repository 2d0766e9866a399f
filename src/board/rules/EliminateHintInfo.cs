namespace EliminateModule;

/// <summary>A move to suggest to the player: a swap, or a double tap when it has no swap cells.</summary>
internal sealed class EliminateHintInfo
{
    /// <summary>True for a swap that makes a match, false for one that only fires a special piece.</summary>
    public bool isMatch;
    public EliminateGrid? switchFromGrid;
    public EliminateGrid? switchToGrid;

    /// <summary>The other cells to draw the eye to.</summary>
    public EliminateGrid[] otherGrids = [];
}
