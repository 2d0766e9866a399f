/*
 * Starts levels and pictures them, either sixteen to a contact sheet or singly with each tutorial
 * step. Both ways go through Start, which lets the board settle and the target prompt pass. Sheets
 * turns each level into a texture in a game of its own, then arranges the textures in a fresh
 * world. InFull plays the tutorial through, then starts the level again for a plain picture.
 */
namespace Tumbleberry.Tools;

/// <summary>Levels as they start: in numbered contact sheets, or one at full size with its tutorial.</summary>
internal static class LevelShots
{
    private const int Across = 4;
    private const float TargetPromptTime = 2;
    private const float StepShowTime = 0.6f;

    /// <summary>
    /// As many tiles go down as across, so each keeps the shape of the screen and its picture is
    /// not stretched.
    /// </summary>
    private static readonly Vector2 Tile = Screen.Size / Across;
    private static readonly Vector2 Gutter = new(4);
    private static readonly Vector2 CaptionSize = new(70, 44);
    private static readonly TextStyle Caption = new(34, Color.White);

    public static IEnumerable<Shot> All(WorldOptions options) =>
        Sheets(LevelFile.CampaignNumbers.Select(number => LevelFile.OfCampaign(number)), options);

    public static IEnumerable<Shot> Sheets(IEnumerable<LevelFile> levels, WorldOptions options)
    {
        foreach (var page in levels.Chunk(Across * Across))
        {
            // Each picture opens and closes its own game, so all are finished before the sheet's
            // world is made.
            var pictures = Array.ConvertAll(page, level => Picture(level, options));
            using var world = new World(options);
            var sheet = new SceneObject("Sheet");
            sheet.Add<Canvas>();
            foreach (var (index, level) in page.Index())
            {
                // This is the tile's lower left corner, with y growing upwards. Index 0 gives (0,
                // 3), the top left tile, and index 5 gives (1, 2).
                var corner = new Vector2(index % Across, Across - 1 - index / Across) * Tile;
                ArtShots.Place(sheet, corner + Tile / 2, Tile - Gutter).Add<Image>().Sprite = pictures[index];
                var label = corner + (CaptionSize + Gutter) / 2;
                ArtShots.Place(sheet, label, CaptionSize).Add<Image>().Color = Color.Black;
                ArtShots.Place(sheet, label, CaptionSize).Add(new Text(Caption) { Value = $"{level.Number}" });
            }

            yield return new Shot($"{page[0].Number:000}-{page[^1].Number:000}", world);
        }
    }

    public static IEnumerable<Shot> InFull(LevelFile level, WorldOptions options)
    {
        using var game = Start(level, options);
        // A level with no tutorial skips the loop and yields only the plain picture.
        for (var step = 1; game.Manager.Tutorial.Step is { } shown; step++)
        {
            yield return new Shot($"{level.Number:000}-step{step}", game.World);
            game.FollowTutorial();
            // The same step still showing after it was followed means the board did not accept it,
            // and the loop would never end.
            if (game.Settle().Wait(StepShowTime).Manager.Tutorial.Step == shown)
            {
                throw new InvalidDataException($"Step {step} of the tutorial cannot be done on this board:\n{game}");
            }
        }

        // The first board has been changed by the tutorial's moves, so the plain picture needs a
        // new game.
        using var plain = Start(level, options);
        plain.Manager.Tutorial.CloseTutoral();
        yield return new Shot($"{level.Number:000}", plain.World);
    }

    private static RenderTexture Picture(LevelFile level, WorldOptions options)
    {
        using var game = Start(level, options);
        game.Manager.Tutorial.CloseTutoral();
        // The texture is used after this game has been disposed, when the sheet is drawn.
        return RenderTexture.OfScreen(game.World);
    }

    private static BoardGame Start(LevelFile level, WorldOptions options) =>
        new BoardGame(options).Show(level.Text, level.Number).Settle().Wait(TargetPromptTime);
}
