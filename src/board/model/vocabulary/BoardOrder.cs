namespace EliminateModule;

/// <summary>The drawing order of what lies on the board, back to front.</summary>
internal static class BoardOrder
{
    public const int Track = 10;
    public const int Lotus = 20;
    public const int Converter = 30;
    public const int FilthOffset = 10;
    public const int Badge = 880;
    public const int Gate = 900;
    public const int Wall = 950;
    public const int Debris = 990;

    private const int PerLayer = 100;

    public static int Of(EliminateLayer layer) => (int)layer * PerLayer;

    /// <summary>
    /// Squeezes the orders of falling items into a band just behind the resting pieces, with nothing else in it, so
    /// that one pass of the mask clips them all.
    /// </summary>
    public static int WhileFalling(int order) => Of(EliminateLayer.Down1) + order / 10;
}
