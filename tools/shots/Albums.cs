namespace Tumbleberry.Tools;

/// <summary>Every scene of the game, by area. Albums are taken side by side, each on a thread of its own.</summary>
public static class Albums
{
    public static IReadOnlyList<Album> All { get; } =
    [
        new("art", ArtShots.All),
        new("levels", LevelShots.All),
        new("host", HostShots.All),
        new("screens", ScreenShots.All),
        new("dialogs", DialogShots.All),
        new("play", PlayShots.All),
        new("demo", PlayShots.Demo),
        new("effect", EffectShots.All),
        new("items", ItemShots.All),
    ];
}
