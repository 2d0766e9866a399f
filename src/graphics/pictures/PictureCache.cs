namespace Tumbleberry.Graphics;

/// <summary>Pictures by what they show, each kept until it has gone unused for a while.</summary>
internal sealed class PictureCache<TKey>(Func<TKey, Picture> make, Func<TKey, Picture, int> framesKept) : IDisposable
    where TKey : notnull
{
    private const int FramesBetweenSweeps = 10;

    private readonly Dictionary<TKey, Picture> pictures = [];
    private readonly Dictionary<TKey, Task<Picture>> coming = [];
    private int frame;

    /// <summary>Has a picture made on another thread, or keeps it if it is already there.</summary>
    public void Expect(TKey key)
    {
        if (pictures.TryGetValue(key, out var picture))
        {
            picture.LastUsedFrame = frame;
        }
        else if (!coming.ContainsKey(key))
        {
            coming[key] = MakeInBackground(key);
        }
    }

    public Picture Get(TKey key)
    {
        if (!pictures.TryGetValue(key, out var picture))
        {
            pictures[key] = picture = coming.Remove(key, out var task) ? task.Result : make(key);
        }

        picture.LastUsedFrame = frame;
        return picture;
    }

    /// <summary>The picture if it is kept, without making it or counting it as used.</summary>
    public Picture? Find(TKey key) => pictures.GetValueOrDefault(key);

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }

        foreach (var (key, task) in coming)
        {
            if (task.IsCompleted)
            {
                Get(key);
            }
        }

        foreach (var (key, picture) in pictures)
        {
            if (frame - picture.LastUsedFrame > framesKept(key, picture))
            {
                pictures.Remove(key);
                picture.Dispose();
            }
            else
            {
                // Pixels had again to be drawn in main memory, say for a still of the screen, are seldom wanted twice.
                picture.LetGoOfPixels();
            }
        }
    }

    /// <summary>Lets go at once of the pixels had again for a drawing in main memory, which is done with them.</summary>
    public void LetGoOfPixels()
    {
        foreach (var picture in pictures.Values)
        {
            picture.LetGoOfPixels();
        }
    }

    public void Dispose()
    {
        foreach (var picture in coming.Values.Select(task => task.Result).Concat(pictures.Values))
        {
            picture.Dispose();
        }

        coming.Clear();
        pictures.Clear();
    }

    private Task<Picture> MakeInBackground(TKey key) => Task.Run(() => make(key));
}
