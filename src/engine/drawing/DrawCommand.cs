namespace Tumbleberry.Engine;

public enum DrawKind
{
    /// <summary>The sprite stretched over the rectangle; without a sprite, plain colour.</summary>
    Sprite,

    /// <summary>The sprite with its borders kept, shrunk only when the rectangle is too small for them.</summary>
    Sliced,

    /// <summary>The sprite repeated, shifted by the offset (in sprite sizes).</summary>
    Scrolled,

    /// <summary>Plain colour wherever the sprite is transparent.</summary>
    Cutout,

    Text,

    /// <summary>A triangle strip over a range of the list's vertices.</summary>
    Ribbon,

    /// <summary>Until the matching pop, draws only inside the rectangle.</summary>
    PushClip,

    /// <summary>Until the matching pop, draws only in a share (offset x) of a turn, clockwise from the top.</summary>
    PushPie,

    /// <summary>Until the matching pop, draws only where the sprite is at least half opaque.</summary>
    PushMask,

    Pop,
}

/// <summary>One thing to draw. The matrix takes the rectangle to screen pixels; y points up on both sides.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public bool Additive;
    public Matrix3x2 Matrix;
    public Rect Rect;

    /// <summary>Multiplies the sprite. For a text it is the fill, and its alpha fades the outline too.</summary>
    public Color Color;
    public Sprite? Sprite;
    public Vector2 Offset;
    public string? Text;
    public TextStyle? Style;
    public int FirstVertex;
    public int VertexCount;
}

public readonly record struct Vertex(Vector2 Position, Color Color);
