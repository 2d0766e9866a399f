using System.Globalization;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>One kind in the <see cref="ItemCatalogue"/>.</summary>
/// <param name="Art">
/// Its sprite, with # for the number of hits left; empty for a kind that shows nothing itself.
/// </param>
internal sealed record ItemRow(EliminateItemType Kind, Stance Stance, string Art, Debris Debris = Debris.None)
{
    public int Hits { get; init; } = 1;

    /// <summary>The goal that it counts for when it loses life <see cref="GoalLife"/>.</summary>
    public EliminateItemType Goal { get; init; }

    /// <summary>Lives count down, so 0 is the last.</summary>
    public int GoalLife { get; init; }

    /// <summary>The goal that it sends off by itself, when it is removed or has been through all its lives.</summary>
    public EliminateItemType Releases { get; init; }
    public EliminateFlyType Flight { get; init; } = EliminateFlyType.TargetNormal;

    /// <summary>Moves it gives.</summary>
    public int Moves { get; init; }
    public EliminateGridDirection Fires { get; init; } = EliminateGridDirection.None;
    public bool StopsLines { get; init; }

    /// <summary>No hit takes its last life: it goes with its controller.</summary>
    public bool KeepsLastLife { get; init; }

    /// <summary>Also hit when an item of these kinds is destroyed in its cell.</summary>
    public EliminateItemType[] ClearedWith { get; init; } = [];

    /// <summary>Moves until it bursts. Its sprite then shows the moves left instead of the hits.</summary>
    public int BurstsAfter { get; init; }

    /// <summary>How much a devil wants it. What neither creature wants, neither will jump on.</summary>
    public int Treat { get; init; }

    /// <summary>How much an angel wants it.</summary>
    public int Nuisance { get; init; }
    public ItemFlags Also { get; init; }

    /// <summary>Its sprites in the order its lives, or its moves, are indexed: the last comes first.</summary>
    public string[] Sprites => Art == ""
        ? []
        : [.. Enumerable.Range(1, Math.Max(Hits, BurstsAfter))
            .Select(left => Art.Replace("#", left.ToString(CultureInfo.InvariantCulture)))];

    public ItemTraits ToTraits() =>
        new(Kind, Stance.Layer, Stance.Flags | Also, [.. Enumerable.Range(0, Hits).Select(ToLife)])
        {
            direction = Fires,
            destroyTargetType = Releases,
            itemDestroyInfluence = ClearedWith,
            interactionCountDown = BurstsAfter,
            isPositive = Nuisance == 0 && !IsInTheWay,
            eatLevel = Treat + Nuisance > 0 ? Treat + Nuisance : ItemTraits.Inedible,
        };

    /// <summary>Missiles with nothing better to do go for these.</summary>
    private bool IsInTheWay => Treat == 0 && Stance.HitBy == HitBy.Neighbours;

    private ItemLife ToLife(int life)
    {
        var hitBy = life == 0 && KeepsLastLife ? HitBy.Nothing : Stance.HitBy;
        var nextDoor = hitBy is HitBy.Neighbours or HitBy.Colour ? All : None;
        var goal = life == GoalLife ? Goal : None;

        // A goal without a flying copy is counted on the spot.
        var flies = goal == None ? Goal == None && Moves == 0 : EliminateItemData.GetFlyItemName(goal) != "";
        return new()
        {
            destroyRestrictType = hitBy is HitBy.Direct or HitBy.Neighbours ? All : None,
            matchInfluence = nextDoor,
            propInfluence = nextDoor,
            targetType = goal,
            flyType = flies ? Flight : EliminateFlyType.None,
            stepAdd = Moves,
            stopLineInfluence = StopsLines,
            freezeGrassSpread = Stance.Layer == EliminateLayer.Middle && Stance.Flags.HasFlag(ItemFlags.freezeFall),
        };
    }
}
