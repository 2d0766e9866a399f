using System.Globalization;
using EliminateModule;
using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>A level's text, wherever it came from.</summary>
/// <param name="Number">The level it is shown as, which decides the boosters and the backdrop.</param>
/// <param name="Path">The file it was read from; null for a level of the campaign or a generated one.</param>
internal sealed record LevelFile(int Number, string Text, string? Path = null)
{
    public static IEnumerable<int> CampaignNumbers => ContentLibrary.Shipped.PathsIn("eliminate/levels")
        .Select(path => int.Parse(System.IO.Path.GetFileName(path), CultureInfo.InvariantCulture))
        .Order();

    /// <summary>The segment's own file of a level where it has one, as in the game.</summary>
    /// <exception cref="InvalidDataException">There is no such level.</exception>
    public static LevelFile OfCampaign(int number, PlayerType branch = PlayerType.None) => new(
        number,
        ContentLibrary.Shipped.FindText(EliminateResource.LevelPath(number, branch))
            ?? ContentLibrary.Shipped.FindText(EliminateResource.LevelPath(number))
            ?? throw new InvalidDataException($"There is no level {number}."));

    /// <summary>
    /// A level text, or a source, which is held to the campaign's rules when it is named by a number.
    /// </summary>
    /// <exception cref="InvalidDataException">With a one-line reason.</exception>
    public static LevelFile Read(string path, PlayerType branch = PlayerType.None)
    {
        try
        {
            var text = File.ReadAllText(path);
            var name = System.IO.Path.GetFileNameWithoutExtension(path);
            var isNumbered = int.TryParse(name, CultureInfo.InvariantCulture, out var number) && number > 0;
            if (path.EndsWith(LevelSource.Extension, StringComparison.Ordinal))
            {
                var branches = LevelSource.CompileBranches(text, path, forCampaign: isNumbered);
                text = branches.GetValueOrDefault(branch, branches[PlayerType.None]);
            }

            var level = new LevelFile(isNumbered ? number : BoardGame.DefaultLevel, text, path);
            level.ToCover();
            return level;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or LevelSourceException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <exception cref="InvalidDataException">The game would refuse the text.</exception>
    public EliminateLevelCoverData ToCover() => EliminateLevelCoverData.TryRead(Text, out var cover, out var reason)
        ? cover
        : throw new InvalidDataException($"{Path}: {reason.ReplaceLineEndings(" ")}");

    public LevelFile WithMoves(int moves)
    {
        var cover = ToCover();
        var variants = Array.ConvertAll(cover.subLevels, variant => variant with { countDown = moves });
        return this with { Text = EliminateLevelCoverData.ToCoverString(cover with { subLevels = variants }) };
    }
}
