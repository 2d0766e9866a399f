using System.Diagnostics.CodeAnalysis;

namespace EliminateModule;

/// <summary>Refuses a well-formed level that could not be played, so that the board can trust its records.</summary>
internal static class LevelCheck
{
    /// <exception cref="LevelFormatException">With the first problem found.</exception>
    public static void Check(EliminateLevelCoverData cover)
    {
        Require(cover.subLevels.Length > 0, "the file has no variant");
        RequireSameLength("play counts and their variants", cover.times.Length, cover.index.Length);
        foreach (var index in cover.index)
        {
            Require(index >= 0 && index < cover.subLevels.Length, $"there is no variant {index}");
        }

        foreach (var level in cover.subLevels)
        {
            Check(level);
        }
    }

    /// <exception cref="LevelFormatException">With the first problem found.</exception>
    public static void Check(EliminateLevelData level)
    {
        Require(level.pages.Length > 0, "a variant has no page");
        var pages = Array.ConvertAll(level.pages, PageCheck.Check);

        foreach (var target in level.targets)
        {
            // It needs no icon, only to be something that can turn up in play.
            var assets = KindAssets.Of(target.targetType);
            Require(assets.Item != "" || assets.Fly != "", $"target: kind {target.targetType} has no template");
        }

        foreach (var rule in level.generateDatas.Where(rule => rule.destroyType != EliminateItemType.None))
        {
            Check(rule);
        }

        foreach (var wave in level.tutoralData.waves)
        {
            Check(wave, pages[0]);
        }
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string problem)
    {
        if (!condition)
        {
            throw new LevelFormatException(problem);
        }
    }

    public static void RequireSameLength(string lists, params int[] lengths) =>
        Require(lengths.All(length => length == lengths[0]), $"{lists}: the lists differ in length");

    public static void RequireItems(string place, params IEnumerable<EliminateItemType> kinds)
    {
        foreach (var kind in kinds)
        {
            Require(EliminateItemData.GetItemAssetName(kind) != "", $"{place}: kind {kind} has no item template");
        }
    }

    public static void RequireDraw(string place, EliminateItemType[] kinds, int[] weights)
    {
        RequireSameLength(place, kinds.Length, weights.Length);

        // Drawing nothing is a fair outcome for a palette or a generate rule; spawners check their kinds themselves.
        RequireItems(place, kinds.Where(kind => kind != EliminateItemType.None));
    }

    private static void Check(EliminateGenerateData rule)
    {
        var place = $"generate rule for {rule.destroyType}";
        RequireDraw(place, rule.samePlaceTypes, rule.samePlaceRates);
        RequireDraw(place, rule.mayTypes, rule.mayRates);
        RequireItems(place, rule.mustTypes);
    }

    private static void Check(TutoralWave wave, PageCheck page)
    {
        const string place = "tutorial step";
        page.RequireCells(place, wave.interactGridsH, wave.interactGridsW);
        page.RequireCells(place, wave.showGridsH, wave.showGridsW);
        PageCheck.RequireOnBoard(place, wave.infoH, wave.infoW);
        Require(Enum.IsDefined(wave.uiProp), $"{place}: {wave.uiProp} is not a booster");
    }
}
