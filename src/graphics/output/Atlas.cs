namespace Tumbleberry.Graphics;

/// <summary>Puts pictures on the graphics card, small ones together so that a board is a few draw calls.</summary>
internal sealed class Atlas(GRContext context) : IDisposable
{
    private const int TallestShared = AtlasPage.Side / 6;
    private const int WidestShared = AtlasPage.Side / 2;

    private readonly List<AtlasPage> pages = [];
    private int pagesNeeded;

    /// <summary>
    /// Room is never given back one picture at a time. Once the pages outgrow what a frame was last seen to need,
    /// all are dropped, and the pictures still in use come back as they are drawn.
    /// </summary>
    public void BeginFrame()
    {
        if (pagesNeeded == 0)
        {
            pagesNeeded = pages.Count;
        }
        else if (pages.Count > pagesNeeded + 1)
        {
            Dispose();
        }
    }

    public TextureSlot SlotOf(Picture picture) =>
        picture.Slot is { Texture.IsDisposed: false } slot ? slot : picture.Slot = Upload(picture.Image);

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        pagesNeeded = 0;
    }

    private TextureSlot Upload(SKImage image)
    {
        if (image.Width > WidestShared || image.Height > TallestShared)
        {
            return new TextureSlot(new SoleTexture(context, image), Vector2.Zero);
        }

        foreach (var page in pages)
        {
            if (page.Add(image) is { } slot)
            {
                return slot;
            }
        }

        pages.Add(new AtlasPage(context));
        return pages[^1].Add(image)!;
    }
}
