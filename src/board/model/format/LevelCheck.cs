using System.Diagnostics.CodeAnalysis;

namespace EliminateModule;

/// <summary>Refuses a well-formed level that could not be played, so that the board can trust its records.</summary>
internal static class LevelCheck
{
    public const int MaxTargets = 3;
    private const int MaxMayCount = 1000;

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

        Require(level.targets.Length <= MaxTargets, $"a level has at most {MaxTargets} targets");
        foreach (var target in level.targets)
        {
            Require(EliminatePageData.TargetPath(target.targetType) != "", $"{target.targetType} cannot be a target");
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
            Require(ItemCatalogue.Find(kind) is not null, $"{place}: kind {kind} has no item template");
        }
    }

    /// <summary>Spawners and converters make what stands in a piece's place, never floors or covers.</summary>
    public static void RequirePieces(string place, params IEnumerable<EliminateItemType> kinds)
    {
        foreach (var kind in kinds)
        {
            RequireItems(place, kind);
            Require(ItemCatalogue.Find(kind)!.Stance.Layer == EliminateLayer.Middle, $"{place}: {kind} is not a piece");
        }
    }

    public static void RequireDraw(string place, EliminateItemType[] kinds, int[] weights)
    {
        RequireSameLength(place, kinds.Length, weights.Length);
        Require(weights.All(weight => weight >= 0), $"{place}: a weight is negative");
        Require(weights.Sum(weight => (long)weight) < int.MaxValue, $"{place}: the weights are too large");

        // Drawing nothing is a fair outcome for a palette or a generate rule; spawners check their kinds themselves.
        RequireItems(place, kinds.Where(kind => kind != EliminateItemType.None));
    }

    private static void Check(EliminateGenerateData rule)
    {
        var place = $"generate rule for {rule.destroyType}";
        RequireDraw(place, rule.samePlaceTypes, rule.samePlaceRates);
        RequireDraw(place, rule.mayTypes, rule.mayRates);
        RequireItems(place, rule.mustTypes);
        Require(rule.mayCount <= MaxMayCount, $"{place}: more than {MaxMayCount} draws");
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
