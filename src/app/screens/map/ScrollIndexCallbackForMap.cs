namespace W.Framework.MatchGame;

/// <summary>A list cell that shows one of a repeating strip of pictures, at the picture's own size.</summary>
internal class ScrollIndexCallbackForMap : Behaviour
{
    public required IReadOnlyList<Sprite> sprites { get; init; }

    public required Image image { get; init; }

    public int imageIndex { get; private set; }

    public int cellIndex { get; private set; }

    public virtual void ScrollCellIndex(int idx)
    {
        cellIndex = idx;
        imageIndex = (idx % sprites.Count + sprites.Count) % sprites.Count;
        image.Sprite = sprites[imageIndex];
        image.SetNativeSize();
        Owner.Name = image.Sprite.Name;
        Owner.Rect!.Size = image.Sprite.Size;
    }
}
