namespace EliminateModule;

/// <summary>A decision of the rules, for the reactions to play out.</summary>
internal sealed class EliminateReactInfo
{
    public EliminateReactType reactType;

    /// <summary>The special piece that a match earns; None for a plain match.</summary>
    public EliminateItemType syntheticType;

    /// <summary>The cell in which that piece is born.</summary>
    public EliminateGrid? syntheticGrid;

    /// <summary>The matched pieces, row by row upward, each row from the left.</summary>
    public EliminateItem[] matchItems = [];

    /// <summary>The special piece that leads the reaction.</summary>
    public EliminateItem? propItem;

    /// <summary>Its partner: another special piece, or the fruit swapped with a colour ball.</summary>
    public EliminateItem? mixItem;

    /// <summary>The cells that a colour ball shines on.</summary>
    public EliminateGrid[] exchangeGrids = [];

    /// <summary>The colour that a colour ball takes.</summary>
    public EliminateItemType exchangeType;
}
