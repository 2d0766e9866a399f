namespace Tumbleberry.Graphics;

/// <summary>Pictures by what they show, each kept until it has gone unused for a while.</summary>
internal sealed class PictureCache<TKey>(Func<TKey, Picture> make, Func<TKey, Picture, int> framesKept) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Picture> pictures = [];
    private int frame;

    public bool Has(TKey key) => pictures.ContainsKey(key);

    public Picture Get(TKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
        {
            pictures[key] = picture = make(key);
        }

        picture.LastUsedFrame = frame;
        return picture;
    }

    /// <summary>Makes several pictures side by side.</summary>
    public void MakeAll(IReadOnlyCollection<TKey> keys)
    {
        foreach (var (key, picture) in keys.AsParallel().Select(key => (key, make(key))).ToList())
        {
            picture.LastUsedFrame = frame;
            pictures.Add(key, picture);
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, picture) in pictures)
        {
            if (frame - picture.LastUsedFrame > framesKept(key, picture))
            {
                pictures.Remove(key);
                picture.Dispose();
            }
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
        {
            picture.Dispose();
        }

        pictures.Clear();
    }
}
