/*
 * Looks up, by item kind, the template names that stand for the kind on the board, in flight and
 * among the goals. Callers go through Of, which reads the ByKind table and falls back on one
 * shared entry, so a kind without a row still yields an object. Each row works out its IconPath
 * while it is being built. The table is filled during static initialisation and only read by the
 * code here afterwards. The ITEM_ and FLY_ names come from EliminateConst through the static
 * using, and the keys from EliminateItemType in the same way.
 */
using static EliminateModule.EliminateConst;
using static EliminateModule.EliminateItemType;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The templates that belong to a kind: its item, its flying copy and its goal icon. Empty for none.</summary>
internal sealed record KindAssets(string Item, string Fly = "", string Icon = "")
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static KindAssets()
    {
    }

    /// <summary>
    /// One instance serves every kind that has no row, so two such lookups return the same object.
    /// It carries no item, fly or icon name, and its IconPath is empty as well.
    /// </summary>
    private static readonly KindAssets Nothing = new("");

    /// <summary>
    /// This initialiser runs as part of the static constructor above, which is how NoOptimization
    /// comes to cover it; keep that constructor although its body is empty. Rows are set through
    /// the indexer, so a kind listed twice would not throw: the later row would silently replace
    /// the earlier. Names may be shared: ObstacleOne to ObstacleFive have their own items but one
    /// flying copy and one icon. A row may also lack an item, as TargetDog and DyeOnlyBag1 to
    /// DyeOnlyBag6 do, so having a row does not mean that the kind can be placed on the board.
    /// </summary>
    private static readonly Dictionary<EliminateItemType, KindAssets> ByKind = new()
    {
        [Match1] = new(ITEM_MATCH1, FLY_MATCH1, "matchs/match1"),
        [Match2] = new(ITEM_MATCH2, FLY_MATCH2, "matchs/match2"),
        [Match3] = new(ITEM_MATCH3, FLY_MATCH3, "matchs/match3"),
        [Match4] = new(ITEM_MATCH4, FLY_MATCH4, "matchs/match4"),
        [Match5] = new(ITEM_MATCH5, FLY_MATCH5, "matchs/match5"),
        [Match6] = new(ITEM_MATCH6, FLY_MATCH6, "matchs/match6"),
        [Missle] = new(ITEM_MISSLE, NORMAL_FLY_MISSLE, "props/missle"),
        [Vertical] = new(ITEM_VERTICAL, FLY_VERTICAL, "props/vertical"),
        [Horizon] = new(ITEM_HORIZON, FLY_HORIZON, "props/horizon"),
        [Bomb] = new(ITEM_BOMB, FLY_BOMB, "props/bomb"),
        [Exchange] = new(ITEM_EXCHANGE, FLY_EXCHANGE, "props/exchange"),
        [Grass] = new(ITEM_GRASS, Icon: "grass"),
        [ClapBoard] = new(ITEM_CLAPBOARD),
        [Virus] = new(ITEM_VIRUS, FLY_VIRUS, "virus"),
        [Shooter] = new(ITEM_SHOOTER, FLY_SHOOTER, "shooter"),
        [Scallop] = new(ITEM_SCALLOP),
        [VirusSpawner] = new(ITEM_VIRUSSPAWNER),
        [DevilAngel] = new(ITEM_DEVILANGEL),
        [Filth] = new(ITEM_FILTH),
        [Train] = new(ITEM_TRAIN, FLY_TRAIN, "train"),
        [TrainTail] = new(ITEM_TRAINTAIL),
        [Hat] = new(ITEM_HAT),
        [DoughNut] = new(ITEM_DOUGHNUT, FLY_DOUGHNUT, "doughnut"),
        [Cookie] = new(ITEM_COOKIE, FLY_COOKIE, "cookie"),
        [TargetBox0] = new(ITEM_TARGETBOX0),
        [TargetBox1] = new(ITEM_TARGETBOX1),
        [TargetBear] = new(ITEM_TARGETBEAR, FLY_BEAR, "targetbear"),
        [UnderIce] = new(ITEM_UNDERICE, FLY_UNDERICE, "underice"),
        [Letter] = new(ITEM_LETTER, FLY_LETTER, "letter"),
        [Locker] = new(ITEM_LOCKER, Icon: "locker"),
        [Linker] = new(ITEM_LINKER, Icon: "linker"),
        [LinkListener] = new(ITEM_LINKERLISTENER),
        [Step1] = new(ITEM_STEP1, FLY_STEPADD1),
        [Step2] = new(ITEM_STEP2, FLY_STEPADD2),
        [Step3] = new(ITEM_STEP3, FLY_STEPADD3),
        [Step4] = new(ITEM_STEP4, FLY_STEPADD4),
        [Step5] = new(ITEM_STEP5, FLY_STEPADD5),
        [Collector] = new(ITEM_COLLECTOR, FLY_COLLECTOR, "collector"),
        [MysteryBag] = new(ITEM_MYSTERYBAG, Icon: "mysterybag"),
        [Generator5] = new(ITEM_GENERATOR5, Icon: "generator"),
        [PlaceHolder] = new(ITEM_PLACEHOLDER),
        [DoughNut1] = new(ITEM_DOUGHNUT1, FLY_DOUGHNUT1, "doughnut1"),
        [TrainTarget] = new(ITEM_TRAINTARGET),
        [ObstacleFive] = new(ITEM_OBSTACLE5, FLY_OBSTACLE5, "obstaclefive"),
        [ObstacleFour] = new(ITEM_OBSTACLE4, FLY_OBSTACLE5, "obstaclefive"),
        [ObstacleThree] = new(ITEM_OBSTACLE3, FLY_OBSTACLE5, "obstaclefive"),
        [ObstacleTwo] = new(ITEM_OBSTACLE2, FLY_OBSTACLE5, "obstaclefive"),
        [ObstacleOne] = new(ITEM_OBSTACLE1, FLY_OBSTACLE5, "obstaclefive"),
        [Cookie1] = new(ITEM_COOKIE1, FLY_COOKIE, "cookie"),
        [UnderIce1] = new(ITEM_UNDERICE1, FLY_UNDERICE, "underice"),
        [Locker1] = new(ITEM_LOCKER1, Icon: "locker"),
        [Generator1] = new(ITEM_GENERATOR1, Icon: "generator"),
        [Generator2] = new(ITEM_GENERATOR2, Icon: "generator"),
        [Generator3] = new(ITEM_GENERATOR3, Icon: "generator"),
        [Generator4] = new(ITEM_GENERATOR4, Icon: "generator"),
        [TargetDog] = new("", FLY_TARGETDOG, "targetdog"),
        [MoveBox1] = new(ITEM_MOVEBOX1),
        [MoveBox2] = new(ITEM_MOVEBOX2),
        [MoveBox3] = new(ITEM_MOVEBOX3),
        [MoveBox4] = new(ITEM_MOVEBOX4),
        [MoveBox5] = new(ITEM_MOVEBOX5),
        [DogBox1] = new(ITEM_DOGBOX1),
        [DogBox2] = new(ITEM_DOGBOX2),
        [DogBox3] = new(ITEM_DOGBOX3),
        [DogBox4] = new(ITEM_DOGBOX4),
        [DogBox5] = new(ITEM_DOGBOX5),
        [DyeBag] = new(ITEM_DYEBAG, FLY_DYEBAG, "dyebag"),
        [CoverIce1] = new(ITEM_COVERICE1, FLY_COVERICE, "coverice"),
        [CoverIce2] = new(ITEM_COVERICE2, FLY_COVERICE, "coverice"),
        [CoverGrass] = new(ITEM_COVERGRASS, FLY_COVERGRASS, "covergrass"),
        [DyeOnlyBag] = new(ITEM_DYEONLYBAG, FLY_DYEONLYBAG, "dyeonlybag"),
        [DyeOnlyBag1] = new("", FLY_DYEONLYBAG1),
        [DyeOnlyBag2] = new("", FLY_DYEONLYBAG2),
        [DyeOnlyBag3] = new("", FLY_DYEONLYBAG3),
        [DyeOnlyBag4] = new("", FLY_DYEONLYBAG4),
        [DyeOnlyBag5] = new("", FLY_DYEONLYBAG5),
        [DyeOnlyBag6] = new("", FLY_DYEONLYBAG6),
        [ShooterUp1] = new(ITEM_SHOOTER_UP1, FLY_SHOOTER_UP),
        [ShooterUp2] = new(ITEM_SHOOTER_UP2, FLY_SHOOTER_UP),
        [ShooterUp3] = new(ITEM_SHOOTER_UP3, FLY_SHOOTER_UP),
        [ShooterUp4] = new(ITEM_SHOOTER_UP4, FLY_SHOOTER_UP),
        [ShooterUp5] = new(ITEM_SHOOTER_UP5, FLY_SHOOTER_UP),
        [ShooterDown1] = new(ITEM_SHOOTER_DOWN1, FLY_SHOOTER_DOWN),
        [ShooterDown2] = new(ITEM_SHOOTER_DOWN2, FLY_SHOOTER_DOWN),
        [ShooterDown3] = new(ITEM_SHOOTER_DOWN3, FLY_SHOOTER_DOWN),
        [ShooterDown4] = new(ITEM_SHOOTER_DOWN4, FLY_SHOOTER_DOWN),
        [ShooterDown5] = new(ITEM_SHOOTER_DOWN5, FLY_SHOOTER_DOWN),
        [ShooterLeft1] = new(ITEM_SHOOTER_LEFT1, FLY_SHOOTER_LEFT),
        [ShooterLeft2] = new(ITEM_SHOOTER_LEFT2, FLY_SHOOTER_LEFT),
        [ShooterLeft3] = new(ITEM_SHOOTER_LEFT3, FLY_SHOOTER_LEFT),
        [ShooterLeft4] = new(ITEM_SHOOTER_LEFT4, FLY_SHOOTER_LEFT),
        [ShooterLeft5] = new(ITEM_SHOOTER_LEFT5, FLY_SHOOTER_LEFT),
        [ShooterRight1] = new(ITEM_SHOOTER_RIGHT1, FLY_SHOOTER_RIGHT),
        [ShooterRight2] = new(ITEM_SHOOTER_RIGHT2, FLY_SHOOTER_RIGHT),
        [ShooterRight3] = new(ITEM_SHOOTER_RIGHT3, FLY_SHOOTER_RIGHT),
        [ShooterRight4] = new(ITEM_SHOOTER_RIGHT4, FLY_SHOOTER_RIGHT),
        [ShooterRight5] = new(ITEM_SHOOTER_RIGHT5, FLY_SHOOTER_RIGHT),
    };

    /// <summary>
    /// Computed once from the constructor's Icon: "matchs/match1" becomes
    /// "eliminate/targets/matchs/match1". A kind without an icon gets an empty path instead of the
    /// bare folder, so a caller can still tell that there is none. Because the value is stored, a
    /// copy made using a with expression that changes Icon would keep the old path; build a new
    /// KindAssets instead.
    /// </summary>
    public string IconPath { get; } = Icon == "" ? "" : "eliminate/targets/" + Icon;

    /// <summary>
    /// Never returns null and does not throw for a kind that has no row. Letter1x2, for instance,
    /// is a kind that LetterShape knows but the table does not, so it gets Nothing, while Letter
    /// has a row of its own. A forgotten row therefore shows up as empty names at the caller and
    /// not as an error here.
    /// </summary>
    public static KindAssets Of(EliminateItemType kind) => ByKind.GetValueOrDefault(kind, Nothing);
}
