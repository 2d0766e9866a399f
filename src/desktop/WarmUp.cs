using SkiaSharp;
using Tumbleberry.Graphics;

namespace Tumbleberry.Desktop;

/// <summary>Gets the art and the music ready in the background while the player looks at the title.</summary>
internal sealed class WarmUp : IDisposable
{
    // The title's music plays as the curtain lifts. The board's waits for the first level, and is worked out in less
    // memory than the title and the map are made in beside it.
    private static readonly (string Name, bool IsWantedSoon)[] Music = [("app/MenuMusic", true), ("board/Background", false)];

    private readonly CancellationTokenSource stop = new();
    private readonly Task parsing;

    /// <summary>Starts at once, and on the art as soon as its font and list have been read.</summary>
    public WarmUp(ContentLibrary content, Task<Artwork> artwork, ILogger log)
    {
        // Drawn beside the opening of the window and the making of the world, which it would otherwise hold up.
        const int side = GameWindow.IconSide;
        Icon = Task.Run(async () => (await artwork).Rasterise(content.FindSprite("title/app-icon")!, side, side));
        parsing = Task.Factory.StartNew(() => artwork.Result.ReadAll(stop.Token), TaskCreationOptions.LongRunning);
        var music = Task.Run(() => SynthesiseMusic(content));
        Task.WhenAll(parsing, music).ContinueWith(
            done => log.LogInformation("The art and the music are ready"),
            TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public Task<SKBitmap> Icon { get; }

    // Skia must not be at work on another thread while the process unloads it.
    public void Dispose()
    {
        stop.Cancel();
        Task.WaitAll(parsing, Icon);
        stop.Dispose();
    }

    private static async Task SynthesiseMusic(ContentLibrary content)
    {
        foreach (var (name, isWantedSoon) in Music)
        {
            await content.FindSound(name)!.Prepare(isWantedSoon);
        }
    }
}
