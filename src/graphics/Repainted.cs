namespace Tumbleberry.Graphics;

/// <summary>Where a frame was painted.</summary>
public enum Repainted
{
    /// <summary>Its picture is the last one, which is still on the kept canvas or the screen.</summary>
    Nothing,

    /// <summary>On the kept canvas, which now holds the whole picture.</summary>
    Kept,

    /// <summary>Whole, on the canvas that need not keep its pixels; the kept canvas holds an older picture.</summary>
    Passing,
}
