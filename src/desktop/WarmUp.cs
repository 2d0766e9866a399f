using Tumbleberry.Graphics;

namespace Tumbleberry.Desktop;

/// <summary>Gets the art and the music ready in the background while the player looks at the title.</summary>
internal sealed class WarmUp : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Task parsing;

    public WarmUp(Artwork artwork, IEnumerable<SoundClip> music)
    {
        parsing = Task.Factory.StartNew(() => artwork.ParseAll(stop.Token), TaskCreationOptions.LongRunning);
        foreach (var clip in music)
        {
            _ = clip.Prepare();
        }
    }

    // Skia must not be at work on another thread while the process unloads it.
    public void Dispose()
    {
        stop.Cancel();
        parsing.Wait();
        stop.Dispose();
    }
}
