namespace Tumbleberry.Tools;

/// <summary>Every scene of the game, by area. Albums are taken side by side, each on a thread of its own.</summary>
public static class Albums
{
    public static IReadOnlyList<Album> All { get; } =
    [
        new("art", ArtShots.All),
        new("chest", ShopShots.Chests),
        new("dialogs", DialogShots.All),
        new("play", PlayShots.All),
        new("demo", PlayShots.Demo),
        new("effect", EffectShots.All),
        new("host", HostShots.All),
        new("items", ItemShots.All),
        new("levels", LevelShots.All),
        new("offer", ShopShots.Offers),
        new("rush", ShopShots.Rush),
        new("screens", ScreenShots.All),
        new("shop", ShopShots.Shop),
    ];
}
