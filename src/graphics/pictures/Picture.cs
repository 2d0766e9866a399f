using System.Runtime.InteropServices;

namespace Tumbleberry.Graphics;

/// <summary>The pixels of a sprite or a text, trimmed to what can be seen: blending nothing takes time too.</summary>
internal sealed class Picture : IDisposable
{
    private const uint FullAlpha = 0xFF000000;
    private const int SmallestHalved = 8;

    // A picture that is seen over less of its bitmap than this is copied out, so as not to keep the clear rest.
    private static readonly (int Part, int Whole) CopiedBelowShare = (3, 4);

    private readonly SKRectI seen;
    private readonly SKAlphaType alpha;
    private readonly Func<SKBitmap>? redraw;
    private SKImage? image;
    private Picture? half;
    private MaskShape? shape;

    /// <summary>
    /// Takes over the bitmap. A picture that is given a way to <paramref name="redraw"/> the same bitmap may let go of
    /// its pixels in main memory once the graphics card holds them.
    /// </summary>
    public Picture(SKBitmap bitmap, Matrix3x2 toPixels, Func<SKBitmap>? redraw = null)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        seen = VisibleBounds(pixels, bitmap.Width, bitmap.Height);
        alpha = pixels.ContainsAnyExceptInRange(FullAlpha, uint.MaxValue) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        image = Crop(bitmap, seen, alpha);
        Bounds = SKRect.Create(seen.Width, seen.Height);
        ToPixels = toPixels * Matrix3x2.CreateTranslation(-seen.Left, -seen.Top);
        Matrix3x2.Invert(ToPixels, out var fromPixels);
        FromPixels = fromPixels;
        this.redraw = redraw;
    }

    /// <summary>The pixels in main memory, had again from the card or drawn again if they were let go of.</summary>
    public SKImage Image => image ??= PixelsAgain();

    public SKRect Bounds { get; }

    /// <summary>From the picture's own space (a sprite's unit square, a text's rectangle) to the image.</summary>
    public Matrix3x2 ToPixels { get; }

    public Matrix3x2 FromPixels { get; }

    public int LastUsedFrame { get; set; }

    /// <summary>Its copy on the graphics card, once it has been drawn there.</summary>
    public TextureSlot? Slot { get; set; }

    public MaskShape Shape => shape ??= new MaskShape(Image);

    /// <summary>
    /// Lets go of the pixels in main memory where the card holds them. The card's copy of a large picture is what every
    /// frame draws; the pixels are wanted again only to make a smaller picture, a mask or a picture in main memory.
    /// </summary>
    public void LetGoOfPixels()
    {
        if (image is not null && redraw is not null && IsOnCard)
        {
            image.Dispose();
            image = null;
        }
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>This picture, halved as often as it takes to be drawn through the matrix without sparkling.</summary>
    public Picture ReducedFor(in Matrix3x2 toSurface)
    {
        var stretch = (FromPixels * toSurface).Stretch();
        var picture = this;
        for (var scale = Math.Max(stretch.X, stretch.Y); scale < 0.5f && picture.CanHalve(); scale *= 2)
        {
            picture = picture.half ??= picture.Halve();
        }

        return picture;
    }

    public void Dispose()
    {
        image?.Dispose();
        Slot?.Release();
        half?.Dispose();
        shape?.Dispose();
    }

    /// <summary>
    /// Takes over the bitmap, and answers the area of it that is seen. Where little is cut away, and above all for a
    /// backdrop, which is seen whole, the image keeps the bitmap's own pixels in their rows: a copy would hold a large
    /// picture twice while it is being made, beside the next ones, until the card has it.
    /// </summary>
    private static SKImage Crop(SKBitmap bitmap, SKRectI area, SKAlphaType alpha)
    {
        var info = bitmap.Info.WithSize(area.Size).WithAlphaType(alpha);
        if (area.Width * (long)area.Height * CopiedBelowShare.Whole >= bitmap.Width * (long)bitmap.Height * CopiedBelowShare.Part)
        {
            var corner = bitmap.GetPixels() + area.Top * bitmap.RowBytes + area.Left * bitmap.BytesPerPixel;
            using var seen = new SKPixmap(info, corner, bitmap.RowBytes);
            return SKImage.FromPixels(seen, static (_, owner) => ((SKBitmap)owner).Dispose(), bitmap);
        }

        using (bitmap)
        {
            var image = SKImage.Create(info);
            using var from = bitmap.PeekPixels();
            using var into = image.PeekPixels();
            from.ReadPixels(into, area.Left, area.Top);
            return image;
        }
    }

    // One clear pixel is kept all round, for the edge to fade into.
    private static SKRectI VisibleBounds(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return right == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }

    private bool IsOnCard => Slot?.Texture is SoleTexture { IsOnCard: true, IsDisposed: false };

    // Reading the card's copy back costs far less than drawing the picture again.
    private SKImage PixelsAgain()
    {
        if (IsOnCard && ((SoleTexture)Slot!.Texture).Image.ToRasterImage(ensurePixelData: true) is { } read)
        {
            return read;
        }

        return Crop(redraw!(), seen, alpha);
    }

    private bool CanHalve() => Math.Min(Bounds.Width, Bounds.Height) >= SmallestHalved;

    private Picture Halve()
    {
        var bitmap = HalfBitmap();
        var shrink = Matrix3x2.CreateScale(bitmap.Width / Bounds.Width, bitmap.Height / Bounds.Height);
        return new Picture(bitmap, ToPixels * shrink, redraw: HalfBitmap);
    }

    private SKBitmap HalfBitmap()
    {
        var bitmap = NewBitmap((Image.Width + 1) / 2, (Image.Height + 1) / 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawImage(Image, bitmap.Info.Rect, SkiaConversions.Smooth);
        return bitmap;
    }
}
