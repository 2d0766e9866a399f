/*
 * Translates the words of a source into item kinds, and kinds into the targets they count for.
 * ListNames expands Families once into ByName, which Find reads; FindFamily answers only for a
 * bare family name. StandsAlone and GoalOf hold rules about a kind once it is found, and in GoalOf
 * the first matching arm wins, so the special kinds stand before the catalogue's values.
 */
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Levels;

/// <summary>What a source calls each kind.</summary>
internal static class KindNames
{
    /// <summary>Where a family has several kinds, a digit picks one, and the bare name means the first.</summary>
    private static readonly Dictionary<string, EliminateItemType[]> Families = new()
    {
        ["red"] = [Match1],
        ["orange"] = [Match2],
        ["yellow"] = [Match3],
        ["green"] = [Match4],
        ["blue"] = [Match5],
        ["purple"] = [Match6],
        ["missile"] = [Missle],
        ["vline"] = [Vertical],
        ["hline"] = [Horizon],
        ["bomb"] = [Bomb],
        ["ball"] = [Exchange],
        ["crate"] = [ObstacleOne, ObstacleTwo, ObstacleThree, ObstacleFour, ObstacleFive],
        ["biscuit"] = [Cookie, Cookie1],
        ["shell"] = [Scallop],
        ["egg"] = [DyeBag],
        ["dyeegg"] = [DyeOnlyBag],
        ["ice"] = [UnderIce, UnderIce1],
        ["lawn"] = [Grass],
        ["frozen"] = [CoverIce1, CoverIce2],
        ["chain"] = [Locker, Locker1],
        ["bush"] = [CoverGrass],
        ["goo"] = [Virus],
        ["pod"] = [VirusSpawner],
        ["doughnut"] = [DoughNut],
        ["cupcake"] = [DoughNut1],
        ["teddy"] = [TargetBear],
        ["giftbox"] = [TargetBox0, TargetBox1],
        ["hat"] = [Hat],
        ["dog"] = [TargetDog],
        ["kennel"] = FiveFrom(DogBox1),
        ["movebox"] = FiveFrom(MoveBox1),
        ["basket"] = [Collector],
        ["step"] = FiveFrom(Step1),
        ["letter"] = [Letter],
        ["post"] = [LinkListener],
        ["bag"] = [MysteryBag],
        ["barrel"] = [Generator1, Generator2, Generator3, Generator4, Generator5],
        ["firework"] = [Shooter],
        ["fireup"] = FiveFrom(ShooterUp1),
        ["firedown"] = FiveFrom(ShooterDown1),
        ["fireleft"] = FiveFrom(ShooterLeft1),
        ["fireright"] = FiveFrom(ShooterRight1),
        ["launcher"] = [Shooter],
        ["imp"] = [DevilAngel],
        ["frog"] = [Train],
        ["froglet"] = [TrainTail],
        ["lily"] = [TrainTarget],
    };

    /// <summary>
    /// Has to stay below Families, as static fields are set in the order they are written and
    /// ListNames reads that table. ToDictionary throws on a repeated name, so a word can stand for
    /// one kind only.
    /// </summary>
    private static readonly Dictionary<string, EliminateItemType> ByName = ListNames().ToDictionary();

    /// <summary>
    /// The empty word that WordReader gives at the end of a statement finds nothing, which ends the
    /// loops over names.
    /// </summary>
    public static EliminateItemType? Find(string name) => ByName.TryGetValue(name, out var kind) ? kind : null;

    /// <summary>
    /// Returns the table's own array, so callers must not change it. "crate2" and "r" give null.
    /// </summary>
    public static EliminateItemType[]? FindFamily(string name) => Families.GetValueOrDefault(name);

    /// <summary>
    /// Through LooseKind this keeps the listed kinds out of spawns, openings, generate rules and
    /// colours.
    /// </summary>
    public static bool StandsAlone(EliminateItemType kind) =>
        kind is not (TargetDog or Collector or Letter or LinkListener or Train);

    /// <summary>The target that one of this kind counts for; <c>None</c> when it counts for nothing.</summary>
    public static EliminateItemType GoalOf(EliminateItemType kind) => (kind, ItemCatalogue.Find(kind)) switch
    {
        (Grass or Train or TargetDog, _) => kind,
        (LinkListener, _) => Linker,
        (_, null) => None,
        (_, { Fires: not EliminateGridDirection.None }) => Shooter,
        (_, { Releases: not None } row) => row.Releases,
        (_, var row) => row.GoalLife < row.Hits ? row.Goal : None,
    };

    /// <summary>
    /// Counts on the five enum values following one another without a gap.
    /// </summary>
    private static EliminateItemType[] FiveFrom(EliminateItemType first) =>
        [first, first + 1, first + 2, first + 3, first + 4];

    private static IEnumerable<(string, EliminateItemType)> ListNames()
    {
        foreach (var (name, kinds) in Families)
        {
            yield return (name, kinds[0]);
            // A colour also gets its first letter, such as "r", so two colours may not share an
            // initial.
            if (kinds[0].IsColour())
            {
                yield return (name[..1], kinds[0]);
            }

            // Only families with several kinds get numbered names, counted from 1: biscuit1 is
            // Cookie, biscuit2 is Cookie1, and there is no shell1.
            for (var i = 0; kinds.Length > 1 && i < kinds.Length; i++)
            {
                yield return ($"{name}{i + 1}", kinds[i]);
            }
        }
    }
}
