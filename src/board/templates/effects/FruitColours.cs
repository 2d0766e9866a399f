namespace EliminateModule;

/// <summary>The colour of each fruit's juice.</summary>
internal static class FruitColours
{
    /// <summary>Strawberry, orange, starfruit, pear, blueberry, grapes.</summary>
    public static readonly Color[] All =
    [
        Color.Hex(0xFF3B55), Color.Hex(0xFF9A1F), Color.Hex(0xFFDD33),
        Color.Hex(0x84DE33), Color.Hex(0x55B4FF), Color.Hex(0xB855F7),
    ];

    public static Color Of(EliminateItemType fruit) => All[fruit - EliminateItemType.Match1];
}
