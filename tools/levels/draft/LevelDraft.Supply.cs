/*
 * Reads the statements that bring in items after the start. ReadSpawn hands the words to ReadMix,
 * which builds its shares through ReadSpawnShare; the mix goes to the named cells or, without
 * cells, becomes the level's Mix. ReadOpening sets the opening kinds of chosen cells, and
 * ReadGenerateRule stores one rule per destroyed kind. SuppliedKinds gathers the kinds from these
 * places and may repeat one.
 */
namespace Tumbleberry.Levels;

// The statements that bring new items during play: spawners and generate rules.
internal sealed partial class LevelDraft
{
    /// <summary>What the flow's sources spawn unless they have a mix of their own.</summary>
    public SpawnMix Mix { get; private set; } = SpawnMix.Fruit;

    public SortedDictionary<EliminateItemType, EliminateGenerateData> GenerateRules { get; } = [];

    /// <summary>Every kind that may appear after the start.</summary>
    public IEnumerable<EliminateItemType> SuppliedKinds =>
    [
        .. Drawing.Cells.Select(cell => cell.Mix).Append(Mix).OfType<SpawnMix>()
            .SelectMany(mix => mix.With(Colours)).Select(share => share.Kind),
        .. Drawing.Cells.SelectMany(cell => cell.Opening.Append(cell.Converts)),
        .. GenerateRules.Values.SelectMany(rule => rule.samePlaceTypes.Concat(rule.mustTypes).Concat(rule.mayTypes)),
    ];

    private static bool FallsAsPiece(EliminateItemType kind) =>
        ItemCatalogue.Find(kind)?.Stance is { Layer: EliminateLayer.Middle } stance
        && stance.Flags.HasFlag(ItemFlags.enableFall);

    private static SpawnMix ReadMix(WordReader words)
    {
        List<Share> shares = [];
        if (!words.Take("none"))
        {
            do
            {
                // A number after "fruit" is an error, since the loop reads it as the next kind;
                // the colours bring their own weights from Colours.
                shares.Add(words.Take("fruit") ? new Share(EliminateItemType.Random) : ReadSpawnShare(words));
            }
            while (words.Next is not ("" or "triples"));
        }

        return new SpawnMix([.. shares], AllowsTriples: words.Take("triples"));
    }

    private static Share ReadSpawnShare(WordReader words)
    {
        var name = words.Next;
        var share = new Share(words.LooseKind(), words.TakeNumber() ?? Share.UsualWeight);
        words.Require(FallsAsPiece(share.Kind) || share.Kind.IsCoverIce(), $"{name} does not fall, so it cannot spawn");
        // Thresholds may come in any order, and a repeated one overwrites the first. "egg 10 min 1
        // max 2 wanted" gives weight 10, Min 1, Max 2 and OnlyWhileWanted.
        while (words.Next is "min" or "max" or "wanted")
        {
            share = words.Word("a threshold") switch
            {
                "min" => share with { Min = words.Number("a count", min: 1) },
                "max" => share with { Max = words.Number("a count", min: 1) },
                _ => share with { OnlyWhileWanted = true },
            };
        }

        return share;
    }

    private void ReadSpawn(WordReader words)
    {
        var cells = Drawing.TakeCells(words);
        var mix = ReadMix(words);
        cells.ForEach(cell => cell.Mix = mix);
        Mix = cells.Count == 0 ? mix : Mix;
    }

    private void ReadOpening(WordReader words)
    {
        var cells = Drawing.SomeCells(words);
        var kinds = words.LooseKinds();
        words.Require(kinds.All(FallsAsPiece), "only what falls can spawn");
        cells.ForEach(cell => cell.Opening = kinds);
    }

    private void ReadGenerateRule(WordReader words)
    {
        // Looked up before Kind moves the reader on. A bare family name writes the rule for each
        // of its kinds, so "barrel" sets five rules; "barrel2" is no family name and sets one.
        var family = KindNames.FindFamily(words.Next);
        var named = words.Kind();
        var becomes = words.Take("becomes") ? ReadShares(words) : [];
        var throws = words.Take("throws") ? words.LooseKinds() : [];
        // Zero means that the statement has no picks part, as a written count has to be at least
        // 1.
        var pickCount = words.Take("picks") ? words.Number("how many to pick", min: 1) : 0;
        var picks = pickCount > 0 ? ReadShares(words) : [];
        if (becomes.Length + throws.Length + picks.Length == 0)
        {
            throw words.Expected("becomes, throws or picks");
        }

        foreach (var kind in family ?? [named])
        {
            // Types and rates pair up by index: "picks 2 red 50, egg" gives mayCount 2, types
            // Match1 and DyeBag, rates 50 and 100. A later rule for a kind replaces the earlier
            // one whole.
            GenerateRules[kind] = new EliminateGenerateData
            {
                destroyType = kind,
                samePlaceTypes = [.. becomes.Select(share => share.Kind)],
                samePlaceRates = [.. becomes.Select(share => share.Weight)],
                mustTypes = throws,
                mayCount = pickCount,
                mayTypes = [.. picks.Select(share => share.Kind)],
                mayRates = [.. picks.Select(share => share.Weight)],
            };
        }
    }
}
