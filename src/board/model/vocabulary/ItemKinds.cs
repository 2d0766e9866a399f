using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>The groups of kinds that the rules lean on.</summary>
internal static class ItemKinds
{
    public const int ColourCount = 6;

    /// <summary>One more than the highest kind, to size a table by kind.</summary>
    public const int Count = (int)ShooterRight5 + 1;

    public static bool IsColour(this EliminateItemType kind) => kind is >= Match1 and <= Match6;

    public static bool IsSpecial(this EliminateItemType kind) => kind is >= Missle and <= Exchange;

    /// <summary>Whether the kind can take a slot in a cell. Walls and mud have templates, but cannot.</summary>
    public static bool IsItem(this EliminateItemType kind) => ItemCatalogue.Find(kind) is not null;

    /// <summary>Whether the kind stands in a piece's place, and is no floor or cover.</summary>
    public static bool IsPiece(this EliminateItemType kind) =>
        ItemCatalogue.Find(kind)?.Stance.Layer == EliminateLayer.Middle;

    /// <summary>Whether a page's controller of this kind drives a group of listeners spread over cells.</summary>
    public static bool DrivesGroup(this EliminateItemType kind) => ItemCatalogue.Find(kind)?.Stance == Stance.Controller;

    /// <summary>The slot that an item of the kind takes in its cell.</summary>
    public static EliminateLayer LayerOf(this EliminateItemType kind) =>
        ItemCatalogue.Find(kind)?.Stance.Layer ?? EliminateLayer.Middle;

    /// <summary>The kinds that a spawner wraps around its pieces instead of dropping on their own.</summary>
    public static bool IsCoverIce(this EliminateItemType kind) => kind is CoverIce1 or CoverIce2;
}
