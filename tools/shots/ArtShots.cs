/*
 * Groups the shipped sprites by the first part of their names and lays each group out as a
 * captioned grid in a world of its own. All yields the sheets lazily, LayOut works out the grid,
 * and Place puts each item on the sheet.
 */
namespace Tumbleberry.Tools;

/// <summary>A contact sheet of each folder of art, as the game itself draws it.</summary>
internal static class ArtShots
{
    private const float CaptionHeight = 24;

    private static readonly Color Paper = Color.Hex(0x6F9A8D);
    private static readonly TextStyle Caption = new(16, Color.White);

    public static IEnumerable<Shot> All(WorldOptions options)
    {
        foreach (var folder in ContentLibrary.Shipped.SpriteNames.GroupBy(name => name.Split('/')[0]))
        {
            // The world is disposed when the caller asks for the next shot, so a shot must be
            // painted before that.
            using var world = new World(options);
            var sheet = new SceneObject("Sheet");
            sheet.Add<Canvas>();
            Place(sheet, Screen.Center, Screen.Size).Add<Image>().Color = Paper;
            LayOut(sheet, [.. folder.Select(world.Resources.Sprite)]);
            yield return new Shot(folder.Key, world);
        }
    }

    private static void LayOut(SceneObject sheet, List<Sprite> sprites)
    {
        // Follows the screen's shape to keep cells roughly square: 20 sprites at an aspect of 0.5
        // give 4 columns, and the rows, rounded up, come to 5.
        var columns = (int)Math.Ceiling(Math.Sqrt(sprites.Count * Screen.Aspect));
        var cell = Screen.Size / new Vector2(columns, (sprites.Count + columns - 1) / columns);
        foreach (var (index, sprite) in sprites.Index())
        {
            // The bottom middle of the cell. Heights count upwards, so the first row is at the
            // top.
            var foot = new Vector2((index % columns + 0.5f) * cell.X, Screen.Height - (index / columns + 1) * cell.Y);
            var room = cell - new Vector2(CaptionHeight);
            var middle = foot + new Vector2(0, CaptionHeight + room.Y / 2);
            // Shrinks a sprite to fit but never enlarges it.
            var fit = Math.Min(1, Math.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y));
            Place(sheet, middle, sprite.Size * fit).Add<Image>().Sprite = sprite;
            Place(sheet, foot + new Vector2(0, CaptionHeight / 2), cell with { Y = CaptionHeight })
                .Add(new Text(Caption) { Value = Path.GetFileName(sprite.Name) });
        }
    }

    public static SceneObject Place(SceneObject sheet, Vector2 at, Vector2 size)
    {
        var item = new SceneObject("Item", sheet);
        item.Add<UiRect>().Size = size;
        item.LocalPosition = at - Screen.Center;
        return item;
    }
}
