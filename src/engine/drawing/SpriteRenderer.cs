namespace Tumbleberry.Engine;

/// <summary>Draws a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Slides the picture within its rectangle, wrapping round; 1 is its whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Sprite is not null)
        {
            var matrix = Matrix3x2.CreateScale(FlipX ? -at.Pixel : at.Pixel, at.Pixel) * at.Matrix;
            var kind = TextureOffset == Vector2.Zero ? DrawKind.Sprite : DrawKind.Scrolled;
            list.AddPicture(kind, Sprite, Sprite.Bounds, matrix, Color.Faded(at.Alpha), Additive, TextureOffset);
        }
    }
}
