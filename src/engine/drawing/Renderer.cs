namespace Tumbleberry.Engine;

/// <summary>
/// Something that is drawn. Under a canvas it is drawn in the tree's order and a unit is a pixel; anywhere else a
/// camera draws it by sorting order, at 100 pixels of art to the unit.
/// </summary>
public abstract class Renderer : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is in front; ties go by the tree's order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds light instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Shown only inside the nearest <see cref="SpriteMask"/> above it.</summary>
    public bool Masked { get; set; }

    internal abstract void Draw(DrawList list, in Placement at);
}

/// <summary>Where a renderer is being drawn.</summary>
/// <param name="Matrix">From the object's space to the screen.</param>
/// <param name="View">From world space to the screen.</param>
/// <param name="Pixel">The size of a pixel of art in the object's units.</param>
/// <param name="Alpha">The fade of the object and all above it.</param>
internal readonly record struct Placement(Matrix3x2 Matrix, Matrix3x2 View, float Pixel, float Alpha)
{
    public Matrix3x2 PixelMatrix => Matrix3x2.CreateScale(Pixel) * Matrix;

    public Placement Enter(SceneObject child) =>
        new(child.LocalMatrix * Matrix, View, Pixel, Alpha * child.ShownAlpha);
}

/// <summary>Sorts everything below its object as one thing, at one order.</summary>
public sealed class SortingGroup : Behaviour
{
    public int SortingOrder { get; set; }
}

/// <summary>The shape to which the masked renderers anywhere under its object's parent are cut.</summary>
public sealed class SpriteMask : Behaviour
{
    public Sprite? Sprite { get; set; }
}
