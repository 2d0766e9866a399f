namespace Tumbleberry.Graphics;

/// <summary>Puts pictures on the graphics card, small ones together so that a board is a few draw calls.</summary>
internal sealed class Atlas(GRContext context) : IDisposable
{
    private const int TallestShared = AtlasPage.Side / 6;
    private const int WidestShared = AtlasPage.Side / 2;
    private const long ScratchKeptMilliseconds = 200;

    private readonly List<AtlasPage> pages = [];
    private readonly List<SoleTexture> soleTextures = [];
    private AtlasPage? spare;
    private int pagesNeeded;

    /// <summary>
    /// Room is never given back one picture at a time. Once the pages outgrow what a frame was last seen to need,
    /// all are dropped, and the pictures still in use come back as they are drawn.
    /// </summary>
    public void BeginFrame()
    {
        // Skia keeps the textures that carried pictures onto the pages, for more of the same size that seldom come. It
        // would keep a large picture's texture too, once let go of, while the next screen's pictures are being made.
        if (soleTextures.RemoveAll(texture => texture.IsDisposed) > 0)
        {
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
        else
        {
            context.PurgeUnusedResources(ScratchKeptMilliseconds);
        }

        if (pagesNeeded == 0)
        {
            pagesNeeded = pages.Count;
        }
        else if (pages.Count > pagesNeeded + 1)
        {
            Dispose();
        }
    }

    /// <summary>
    /// Makes a page ahead of need, while nothing waits: the card clears a new page's 16 MB, which would otherwise hold
    /// up the frame that first shows a picture.
    /// </summary>
    public void MakeSparePage() => spare ??= new AtlasPage(context);

    public TextureSlot SlotOf(Picture picture)
    {
        if (picture.Slot is { Texture.IsDisposed: false } slot)
        {
            return slot;
        }

        picture.Slot = Upload(picture.Image);

        // A picture of its own stays on the card for as long as it is kept, and its pixels in main memory would double it.
        picture.LetGoOfPixels();
        return picture.Slot;
    }

    public void Dispose()
    {
        spare?.Dispose();
        spare = null;
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        pagesNeeded = 0;
    }

    private TextureSlot Upload(SKImage image)
    {
        if (image.Width > WidestShared || image.Height > TallestShared)
        {
            var texture = new SoleTexture(context, image);
            soleTextures.Add(texture);
            return new TextureSlot(texture, Vector2.Zero);
        }

        foreach (var page in pages)
        {
            if (page.Add(image) is { } slot)
            {
                return slot;
            }
        }

        pages.Add(spare ?? new AtlasPage(context));
        spare = null;
        return pages[^1].Add(image)!;
    }
}
