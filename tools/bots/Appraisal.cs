/*
 * Scores a board once, in the constructor, so that later questions about a match or a blast are
 * sums over cell indices. A first pass gathers the collected kinds and the lawn, a second values
 * each cell's stack of items into separate tables for being matched, blasted or hit from beside,
 * and a last one adds a little for cells near goals or with many cells upstream. Matched and
 * Blasted add up those tables for a set of cells. The tables do not follow later changes, so a
 * changed board needs a new instance.
 */
using EliminateModule;
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Tools;

/// <summary>What a hit on each cell would do for the targets, in units of one wanted fruit.</summary>
internal sealed class Appraisal
{
    private const float AnyFruit = 0.05f;
    private const float WantedObstacle = 3;
    private const float InTheWay = 0.7f;
    private const float Spreading = 2;
    private const float Promising = 1.5f;
    private const float ExtraMove = 5;
    private const float ShareOfWhatIsBeneath = 0.8f;
    private const float NearGoal = 0.3f;

    private readonly EliminateManager manager;
    private readonly float[] matched = new float[CellSet.Positions];
    private readonly float[] blasted = new float[CellSet.Positions];
    private readonly float[] beside = new float[CellSet.Positions];
    private readonly float[] stirred = new float[CellSet.Positions];
    private readonly HashSet<EliminateItemType> collected = [];

    public Appraisal(BoardGame game)
    {
        manager = game.Manager;
        Routes = new TreatRoutes(game);
        // Appraise adds this for a cell without lawn, so it has to be set before the second loop.
        // With two still asked for it is 3 × (1 + 2 / 2) = 6, with ten it is 3.6, and with none 0.
        LawnCell = Urgency(Grass);
        // This pass must end before any cell is appraised: Fruit looks a colour up among the
        // collected kinds, and the item that collects it may stand later in the list than the
        // fruit.
        foreach (var cell in game.Cells)
        {
            collected.Add(cell.GetMatchItem()?.CollectType ?? None);
            Lawn = cell.ExistGrass() ? Lawn.With(cell) : Lawn;
            Bare = !cell.ExistGrass() && cell.CanSpreadGrass() ? Bare.With(cell) : Bare;
        }

        var goals = new List<EliminateGrid>();
        foreach (var cell in game.Cells)
        {
            if (Appraise(cell))
            {
                goals.Add(cell);
            }
        }

        MarkSurroundings(game, goals);
        BestBlast = blasted.Max();
        // Unlike BestBlast, this counts the worth of stirring too, and half a lawn cell for each
        // cell that lawn could spread to.
        AverageBlast = (Blasted(Areas.Everything) + Bare.Count * LawnCell / 2) / game.Cells.Count;
    }

    public TreatRoutes Routes { get; }

    public CellSet Lawn { get; }

    /// <summary>The cells that lawn could spread to right now.</summary>
    public CellSet Bare { get; }

    public float LawnCell { get; }

    public float BestBlast { get; }

    public float AverageBlast { get; }

    public static int IndexOf(EliminateGrid cell) => CellSet.IndexOf(cell.hIndex, cell.wIndex);

    public float Blasted(CellSet cells) => Sum(blasted, cells) + Sum(stirred, cells);

    /// <summary>The fruit itself, what lies under it and what stands next to it.</summary>
    public float Matched(CellSet cells, EliminateItemType colour)
    {
        // The table leaves out the fruit's own worth, which depends on the colour and is added
        // here per cell: three of a wanted colour give 3 × 1.05 = 3.15, three of an unwanted one
        // 0.15.
        var worth = Sum(matched, cells) + Sum(stirred, cells) + cells.Count * Fruit(colour);
        foreach (var index in Areas.Around(cells))
        {
            // A neighbour with a dye counts only for a match of its own colour. A position without
            // a cell has no dye and a worth of 0.
            var dye = Areas.CellAt(manager, index)?.GetMatchItem()?.DyeType() ?? None;
            worth += dye == None || dye == colour ? beside[index] : 0;
        }

        return worth;
    }

    private static float Sum(float[] worth, CellSet cells)
    {
        float sum = 0;
        foreach (var index in cells)
        {
            sum += worth[index];
        }

        return sum;
    }

    private float Fruit(EliminateItemType colour) =>
        AnyFruit + (manager.TargetCount(colour) > 0 || collected.Contains(colour) ? 1 : 0);

    /// <summary>The last few of anything are the hardest to get, and so the most worth going for.</summary>
    private float Urgency(EliminateItemType goal) =>
        goal != None && manager.TargetCount(goal) is > 0 and var left ? WantedObstacle * (1 + 2f / left) : 0;

    /// <summary>
    /// Values a hit on the cell's top item; true when the cell holds something that a target asks for.
    /// </summary>
    private bool Appraise(EliminateGrid cell)
    {
        var index = IndexOf(cell);
        var bare = !cell.ExistGrass() ? LawnCell : 0;
        var onRoute = Routes.WorthOfClearing(cell);
        // The first sum is what the next hit achieves, the second all that the cell still holds
        // for the targets, whether or not a hit gets to it yet.
        var (worth, wanted) = (0f, bare + onRoute);
        EliminateItem? top = null;
        foreach (var item in cell.GetAllItems())
        {
            if (item is null || item.itemType == Grass)
            {
                continue;
            }

            // Fruit and special pieces pass a hit on to the floor; anything else takes it alone.
            top = item;
            var passesOn = item.itemType.IsColour() || item.itemType.IsSpecial();
            var own = Urgency(GoalOf(item));
            // A cover that takes the hit alone gets only a share of what it hides. With an
            // unwanted cover worth 0.7 over something worth 6, and no lawn or route to add, that
            // is 0.7 + 6 × 0.8 = 5.5.
            worth = passesOn ? worth + onRoute + own : own + Nuisance(item) + wanted * ShareOfWhatIsBeneath;
            wanted += own;
        }

        if (top is not null)
        {
            var isFruit = top.itemType.IsColour();
            var spoils = top.IsFilthy && !isFruit;
            matched[index] = spoils ? 0 : worth;
            // A filthy item other than fruit turns its worth into a loss here, so that Matched
            // marks down a match made next to it, while a blast still earns the worth in full.
            beside[index] = !top.MatchInfluence(All) ? 0 : spoils ? -worth : worth;
            blasted[index] = top.IsFilthy || top.EnableDestroy(Bomb) ? worth + (isFruit ? Fruit(top.itemType) : 0) : 0;
        }

        return wanted > 0;
    }

    /// <summary>
    /// Fruit has no goal here because Fruit already counts a wanted colour; naming it would count
    /// it twice. The LinkListener arm comes before the general one, so that one which cannot be
    /// destroyed is worth nothing as a goal.
    /// </summary>
    private static EliminateItemType GoalOf(EliminateItem item) => item.itemType switch
    {
        PlaceHolder => Letter,
        LinkListener when !item.EnableDestroy(All) => None,
        >= MoveBox1 and <= MoveBox5 => item.TargetTypeOnDestroy(),
        var kind => kind.IsColour() ? None : KindNames.GoalOf(kind),
    };

    /// <summary>
    /// The last range of the third arm takes in every kind from ShooterUp1 upward, so it depends on
    /// the order of the enum. An item that adds one step scores 0.7 + 5 = 5.7.
    /// </summary>
    private static float Nuisance(EliminateItem item) => item.itemType switch
    {
        Virus => Spreading,
        Hat or DevilAngel or UnderIce or UnderIce1 => 0,
        MysteryBag or Generator5 or (>= Generator1 and <= Generator4) or Shooter or >= ShooterUp1 => Promising,
        _ => InTheWay + item.StepAdd() * ExtraMove,
    };

    /// <summary>
    /// With nothing to hit, a player works near the goals, and low down, where more fruit is set moving.
    /// </summary>
    private void MarkSurroundings(BoardGame game, List<EliminateGrid> goals)
    {
        foreach (var cell in game.Cells)
        {
            // One below the maximum, because 1 is added to it further down and would overflow.
            // With no goals the nearness then comes to practically 0.
            var nearest = int.MaxValue - 1;
            foreach (var goal in goals)
            {
                nearest = Math.Min(nearest, Math.Abs(goal.hIndex - cell.hIndex) + Math.Abs(goal.wIndex - cell.wIndex));
            }

            var (dh, dw) = cell.GetCurrentDirection().Step();
            var upstream = 0;
            // Walks straight against this cell's own fall direction and stops at the first missing
            // or frozen cell; a missing one gives null, which is not equal to false.
            while (cell.Neighbour(-dh * (upstream + 1), -dw * (upstream + 1))?.IsFallFreezed() == false)
            {
                upstream++;
            }

            // A goal cell gets 0.3 and one two steps away 0.1; each cell upstream adds 0.025.
            stirred[IndexOf(cell)] = NearGoal / (nearest + 1) + upstream * AnyFruit / 2;
        }
    }
}
