namespace Tumbleberry.Engine;

/// <summary>The way a partly filled image grows.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>
/// Draws a sprite over its object's rectangle, sliced when the sprite has borders; plain colour when it has no
/// sprite. It does not stop the pointer: add a <see cref="Blocker"/> for that.
/// </summary>
public sealed class Image : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Draws the colour everywhere except where the sprite is: a dimmer with holes.</summary>
    public bool Cutout { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public void SetNativeSize() => Owner.Rect!.Size = Sprite?.Size ?? Vector2.Zero;

    internal override void Draw(DrawList list, in Placement at)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        var (rect, matrix) = (Owner.Rect!.Bounds, at.PixelMatrix);
        var kind = Sprite is null ? DrawKind.Sprite
            : Cutout ? DrawKind.Cutout
            : Sprite.Slice == default ? DrawKind.Sprite : DrawKind.Sliced;
        if (PreserveAspect && Sprite is not null && kind == DrawKind.Sprite)
        {
            var fit = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(fit.X, fit.Y));
        }

        if (FillAmount < 1)
        {
            PushFill(list, rect, matrix);
        }

        list.AddPicture(kind, Sprite, rect, matrix, Color.Faded(at.Alpha), Additive);
        if (FillAmount < 1)
        {
            list.Pop();
        }
    }

    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();

    private void PushFill(DrawList list, Rect rect, in Matrix3x2 matrix)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            list.Push(DrawKind.PushPie, rect, matrix, share: FillAmount);
            return;
        }

        var share = FillMethod == FillMethod.FromLeft ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        list.Push(DrawKind.PushClip, rect with { Size = rect.Size * share }, matrix);
    }
}
