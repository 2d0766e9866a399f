using static EliminateModule.EliminateLayer;
using static EliminateModule.ItemFlags;

namespace EliminateModule;

/// <summary>How an item sits in its cell: its layer, what it does and blocks there, and what can hit it.</summary>
internal sealed record Stance(EliminateLayer Layer, HitBy HitBy, ItemFlags Flags)
{
    private const ItemFlags Mobile = enableFall | enableSwitch | enableWave | enableSpreadInfluence;
    private const ItemFlags Rooted = freezeFall | freezeWave | freezeVirusSpread;
    private const ItemFlags HoldsPiece = freezeSwitch | freezeDoubleTap | freezeVirusSpread;

    public static readonly Stance Fruit = new(
        Middle, HitBy.Direct, Mobile | enableMatch | enableSyntheticMove | enableSecondDestroy | enableGenerateItem);

    public static readonly Stance Special = new(Middle, HitBy.Direct, Mobile | enableDoubleTap);

    /// <summary>Falls and swaps, but never matches.</summary>
    public static readonly Stance Loose = new(Middle, HitBy.Neighbours, Mobile | freezeVirusSpread);
    public static readonly Stance Dyeable = new(Middle, HitBy.Colour, Loose.Flags | enableDye);

    /// <summary>Falls and swaps, and leaves only by an exit.</summary>
    public static readonly Stance Cargo = Loose with { HitBy = HitBy.Nothing };

    public static readonly Stance Fixed = new(Middle, HitBy.Neighbours, Rooted);
    public static readonly Stance Untouchable = Fixed with { HitBy = HitBy.Nothing };

    /// <summary>Around a piece, and falls with it.</summary>
    public static readonly Stance Wrap = new(Up1, HitBy.Neighbours, HoldsPiece | freezeMatch | enableFall | enableWave);

    /// <summary>Holds a piece in place, where it can still be matched.</summary>
    public static readonly Stance Chain = new(Up2, HitBy.Direct, HoldsPiece | Rooted);
    public static readonly Stance Slime = new(Up3, HitBy.Neighbours, HoldsPiece | Rooted | freezeMatch);
    public static readonly Stance Bush = Slime with { Layer = Top };

    public static readonly Stance Floor = new(Down1, HitBy.Direct, none);
    public static readonly Stance Subfloor = Floor with { Layer = Down2 };
    public static readonly Stance Controller = new(Down3, HitBy.Nothing, countLifeFromListeners);
    public static readonly Stance Lawn = new(Bottom, HitBy.Nothing, enableGrassSpread);
}

/// <summary>What takes an item's lives.</summary>
internal enum HitBy
{
    Nothing,

    /// <summary>A match or a blast in its own cell.</summary>
    Direct,

    /// <summary>Those, and a match next door.</summary>
    Neighbours,

    /// <summary>First a match next door; after that only a match of the same colour, or a blast.</summary>
    Colour,
}
