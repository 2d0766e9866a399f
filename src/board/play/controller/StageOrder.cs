namespace EliminateModule;

/// <summary>What is drawn over what in a level, back to front.</summary>
internal static class StageOrder
{
    // Sorting orders under the board's camera.
    public const int Backdrop = -3;
    public const int BackdropCover = -2;
    public const int BoardGround = -1;
    public const int Board = 0;
    public const int Display = 1;
    public const int Effects = 2;

    // Canvases drawn over the camera's picture, and under the app's windows.
    public const int Pop = -20;
    public const int Overlay = -10;
}
