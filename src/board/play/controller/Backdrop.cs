namespace EliminateModule;

/// <summary>The landscape behind the board, which changes as the player travels.</summary>
internal sealed class Backdrop(SpriteRenderer picture) : Behaviour
{
    private const int LevelsPerLandscape = 10;

    private static readonly string[] Landscapes =
        ["backdrops/level", "backdrops/level-river", "backdrops/level-autumn", "backdrops/level-hard"];

    public void Show(int level, Camera camera)
    {
        int stretch = Math.Max(level - 1, 0) / LevelsPerLandscape;
        picture.Sprite = World.Resources.Sprite(Landscapes[stretch % Landscapes.Length]);
        Owner.LocalScale = new Vector2(2 * camera.OrthographicSize * Screen.PixelsPerUnit / Screen.Height);
    }
}
