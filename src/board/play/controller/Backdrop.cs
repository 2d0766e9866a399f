namespace EliminateModule;

/// <summary>The landscape behind the board, which changes as the player travels.</summary>
internal sealed class Backdrop(SpriteRenderer picture) : Behaviour
{
    private const int LevelsPerLandscape = 10;
    private const string Dusk = "backdrops/level-hard";

    private static readonly string[] Landscapes =
        ["backdrops/level", "backdrops/level-river", "backdrops/level-autumn"];

    public void Show(int level, Camera camera)
    {
        int stretch = Math.Max(level - 1, 0) / LevelsPerLandscape;

        // Every stretch but the first closes with a hard level, which is played at dusk.
        bool isDusk = stretch > 0 && level % LevelsPerLandscape == 0;
        picture.Sprite = World.Resources.Sprite(isDusk ? Dusk : Landscapes[stretch % Landscapes.Length]);
        Owner.LocalScale = new Vector2(2 * camera.OrthographicSize * Screen.PixelsPerUnit / Screen.Height);
    }
}
