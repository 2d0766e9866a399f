using static EliminateModule.Debris;
using static EliminateModule.EliminateFlyType;
using static EliminateModule.EliminateGridDirection;
using static EliminateModule.EliminateItemType;
using static EliminateModule.ItemFlags;
using static EliminateModule.Stance;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>Every kind that can stand on the board: one row says what it is.</summary>
internal static class ItemCatalogue
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static ItemCatalogue()
    {
    }

    /// <remarks>
    /// A row gives the kind, its stance, its sprite (# is the hits left) and its debris. It takes one hit and counts
    /// for nothing unless it says otherwise. <c>Ladder</c> repeats a row for kinds of 1, 2, 3... hits.
    /// </remarks>
    public static readonly IReadOnlyList<ItemRow> Rows =
    [
        .. Each(Match1, Match6, (kind, n) => new(kind, Fruit, $"pieces/match{n}") { Goal = kind, Treat = 1 }),
        new(Missle, Special, "pieces/missle") { Goal = Missle, Treat = 2 },
        new(Vertical, Special, "pieces/vertical") { Goal = Vertical, Treat = 2 },
        new(Horizon, Special, "pieces/horizon") { Goal = Horizon, Treat = 2 },
        new(Bomb, Special, "pieces/bomb") { Goal = Bomb, Treat = 3 },

        // The others crack the ice under them with their own blast; the colour ball has none.
        new(Exchange, Special, "pieces/exchange") { Goal = Exchange, Treat = 4, Also = enableSecondDestroy },

        // Obstacles in the piece's place.
        .. Ladder([ObstacleOne, ObstacleTwo, ObstacleThree, ObstacleFour, ObstacleFive],
            new(default, Fixed, "items/crate#", Wood) { Goal = ObstacleFive, Nuisance = 2 }),
        .. Ladder([Cookie, Cookie1], new(default, Loose, "items/cookie#", Crumbs) { Goal = Cookie, Nuisance = 1 }),
        new(Scallop, Fixed, "items/shell#", Shell) { Hits = 3, StopsLines = true, Nuisance = 3 },
        new(DyeBag, Loose, "items/egg#", Shell) { Hits = 2, Goal = DyeBag, Nuisance = 1 },
        new(DyeOnlyBag, Dyeable, "items/dye-egg", Shell) { Hits = 2, Goal = DyeOnlyBag },

        // Floors.
        .. Ladder([UnderIce, UnderIce1], new(default, Floor, "items/underice#", Ice) { Goal = UnderIce }),
        new(Grass, Lawn, Art: ""),

        // Covers.
        .. Ladder([CoverIce1, CoverIce2],
            new(default, Wrap, "items/coverice#", Ice) { Goal = CoverIce1, Nuisance = 1 }),
        .. Ladder([Locker, Locker1], new(default, Chain, "items/chain#", Metal) { Goal = Locker, Nuisance = 1 }),
        new(CoverGrass, Bush, "items/bush", Leaves) { Goal = CoverGrass, Nuisance = 1 },
        new(Virus, Slime, "items/goo", Goo) { Goal = Virus, Nuisance = 4 },
        new(VirusSpawner, Untouchable, "items/pod#", Goo) { BurstsAfter = 3 },

        // Things to bring home.
        new(DoughNut, Cargo, "items/doughnut") { Goal = DoughNut },
        new(DoughNut1, Cargo, "items/cupcake") { Goal = DoughNut1 },
        new(TargetBear, Loose, "items/teddy", Sparkle) { Goal = TargetBear },
        .. Ladder([TargetBox0, TargetBox1],
            new(default, Fixed, "items/giftbox#", Confetti) { Goal = TargetBear, Flight = TargetPop }),
        new(Hat, Fixed, "items/hat", Sparkle) { Releases = TargetBear, Flight = TargetPop, Also = enableLifeLoop },
        .. Ladder(Run(DogBox1, DogBox5),
            new(default, Fixed, "items/kennel#", Wood) { Goal = TargetDog, Flight = TargetPop }),
        .. Ladder(Run(MoveBox1, MoveBox5),
            new(default, Loose, "items/movebox#", Cardboard) { Goal = TargetDog, GoalLife = 1, Flight = TargetPop }),
        new(Collector, Untouchable, "items/basket", Sparkle) { Goal = Collector, Flight = TargetShake },
        .. Each(Step1, Step5, (kind, n) => new(kind, Loose, $"items/step{n}", Sparkle) { Moves = n, Treat = 2 }),

        // Several cells as one: a controller, and a listener in each cell.
        new(Letter, Controller, "items/letter3x6") { Releases = Letter, Flight = TargetShake },
        new(PlaceHolder, Subfloor, "items/frost", Ice) { ClearedWith = [UnderIce, UnderIce1] },
        new(Linker, Controller, Art: "") { Releases = Linker },
        new(LinkListener, Fixed, "items/post#", Wood) { Hits = 2, KeepsLastLife = true },

        // The level's generate rules say what comes out of these.
        new(MysteryBag, Loose, "items/bag", Confetti) { Goal = MysteryBag },
        .. Ladder([Generator1, Generator2, Generator3, Generator4, Generator5],
            new(default, Fixed, "items/barrel#", Wood) { Goal = Generator5 }),

        // Things that fire along their arrow.
        .. Fireworks(ShooterUp1, Up),
        .. Fireworks(ShooterDown1, Down),
        .. Fireworks(ShooterLeft1, Left),
        .. Fireworks(ShooterRight1, Right),
        new(Shooter, Fixed, "items/launcher#", Sparkle) { Hits = 3, Fires = Up, Goal = Shooter, Also = enableLifeLoop },

        // Things that move by themselves.
        new(DevilAngel, Fixed, "items/imp-asleep", Sparkle) { Also = enableLifeLoop | isSkeloShow },
        new(Train, Fixed, "items/train", Water) { Flight = TargetPop },
        new(TrainTail, Untouchable, "items/train-tail", Water),
        new(TrainTarget, Untouchable, "items/train-target", Sparkle),
    ];

    private static readonly Dictionary<EliminateItemType, ItemRow> ByKind = Rows.ToDictionary(row => row.Kind);

    /// <summary>Null for a kind that never stands in a cell.</summary>
    public static ItemRow? Find(EliminateItemType kind) => ByKind.GetValueOrDefault(kind);

    private static IEnumerable<EliminateItemType> Run(EliminateItemType first, EliminateItemType last) =>
        Enumerable.Range(0, last - first + 1).Select(step => first + step);

    private static IEnumerable<ItemRow> Each(
        EliminateItemType first, EliminateItemType last, Func<EliminateItemType, int, ItemRow> row) =>
        Run(first, last).Select((kind, index) => row(kind, index + 1));

    private static IEnumerable<ItemRow> Ladder(IEnumerable<EliminateItemType> kinds, ItemRow row) =>
        kinds.Select((kind, index) => row with { Kind = kind, Hits = index + 1 });

    /// <summary>Each counts as itself, which picks its flying copy; the display counts them all as shooters.</summary>
    private static IEnumerable<ItemRow> Fireworks(EliminateItemType first, EliminateGridDirection direction) =>
        Each(first, first + 4, (kind, n) =>
            new(kind, Fixed, $"items/firework-{direction}#".ToLowerInvariant(), Confetti)
            {
                Hits = n,
                Fires = direction,
                Goal = kind,
            });
}
