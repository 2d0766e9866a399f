using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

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
        Require(level.countDown > 0, $"a budget of {level.countDown} moves leaves no move to make");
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

        var waves = level.tutoralData.waves;
        for (var step = 0; step < waves.Length; step++)
        {
            Check(waves[step], pages[0]);
            if (waves[step].uiProp == PropType.Hand)
            {
                CheckHandPicks(waves, step);
            }
        }
    }

    public static void Require(
        [DoesNotReturnIf(false)] bool condition, string problem, (int H, int W)? cell = null, int? step = null)
    {
        if (!condition)
        {
            throw new LevelFormatException(problem) { Cell = cell, Step = step };
        }
    }

    /// <summary>As the other, with a problem that is put into words only when the condition fails.</summary>
    public static void Require(
        [DoesNotReturnIf(false)] bool condition,
        [InterpolatedStringHandlerArgument(nameof(condition))] ref ProblemText problem,
        (int H, int W)? cell = null,
        int? step = null)
    {
        if (!condition)
        {
            throw new LevelFormatException(problem.ToStringAndClear()) { Cell = cell, Step = step };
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

    /// <summary>
    /// The hand swaps the pieces that the two steps after it pick. It refuses any pair but neighbours, and the lesson
    /// could never go on.
    /// </summary>
    private static void CheckHandPicks(TutoralWave[] waves, int handStep)
    {
        if (handStep + 2 < waves.Length && IsPick(waves[handStep + 1]) && IsPick(waves[handStep + 2]))
        {
            var (first, second) = (waves[handStep + 1], waves[handStep + 2]);
            var distance = Math.Abs(first.interactGridsH[0] - second.interactGridsH[0])
                + Math.Abs(first.interactGridsW[0] - second.interactGridsW[0]);
            Require(distance == 1, "the hand can only swap neighbours, and its two picks are not", step: handStep + 2);
        }

        static bool IsPick(TutoralWave wave) => wave is { interactGridsH.Length: 1, interactGridsW.Length: 1 };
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
