namespace Tumbleberry.Graphics;

/// <summary>Where a picture's top left corner lies on the graphics card.</summary>
internal sealed record TextureSlot(Texture Texture, Vector2 Origin)
{
    public void Release() => (Texture as SoleTexture)?.Dispose();
}

/// <summary>An image on the graphics card.</summary>
internal abstract class Texture : IDisposable
{
    private SKShader? shader;

    public SKShader Shader => shader ??= MakeShader();

    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        IsDisposed = true;
        DropShader();
    }

    protected static SKShader ShaderOf(SKImage image) =>
        image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth);

    protected abstract SKShader MakeShader();

    protected void DropShader()
    {
        shader?.Dispose();
        shader = null;
    }
}

/// <summary>A texture for one picture that is too large to share.</summary>
internal sealed class SoleTexture(GRContext context, SKImage pixels) : Texture
{
    // A picture too large for the card stays in main memory, from where Skia draws it in tiles.
    public SKImage Image { get; } = pixels.ToTextureImage(context, mipmapped: false, budgeted: false) ?? pixels;

    /// <summary>False where the card has no room for it, and the picture's own pixels are drawn.</summary>
    public bool IsOnCard => Image.IsTextureBacked;

    public override void Dispose()
    {
        base.Dispose();
        Image.Dispose();
    }

    protected override SKShader MakeShader() => ShaderOf(Image);
}

/// <summary>A texture that many small pictures share, packed on shelves.</summary>
internal sealed class AtlasPage(GRContext context) : Texture
{
    public const int Side = 2048;

    private const int ShelfStep = 16;

    private readonly SKSurface surface = SKSurface.Create(context, budgeted: false, new SKImageInfo(Side, Side));
    private readonly Dictionary<int, SKPointI> shelfEnds = [];
    private int nextShelfTop;

    /// <summary>Null when there is no room.</summary>
    public TextureSlot? Add(SKImage image)
    {
        // The edge pixels are repeated all round, so that smoothing never picks up a neighbour.
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (Reserve(width, height) is not { } corner)
        {
            return null;
        }

        // A surface that is drawn on while its snapshot lives is copied whole.
        DropShader();
        var origin = SKMatrix.CreateTranslation(corner.X + 1, corner.Y + 1);
        using var uploaded = image.ToTextureImage(context, mipmapped: false, budgeted: false);
        using var clamped = uploaded.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, origin);
        using var paint = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(corner.X, corner.Y, width, height, paint);
        return new TextureSlot(this, new Vector2(origin.TransX, origin.TransY));
    }

    public override void Dispose()
    {
        base.Dispose();
        surface.Dispose();
    }

    protected override SKShader MakeShader()
    {
        using var snapshot = surface.Snapshot();
        return ShaderOf(snapshot);
    }

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelfEnds.TryGetValue(shelfHeight, out var end) || end.X + width > Side)
        {
            if (nextShelfTop + shelfHeight > Side)
            {
                return null;
            }

            end = new SKPointI(0, nextShelfTop);
            nextShelfTop += shelfHeight;
        }

        shelfEnds[shelfHeight] = end with { X = end.X + width };
        return end;
    }
}
