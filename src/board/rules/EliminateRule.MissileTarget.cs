using static EliminateModule.EliminateItemType;

namespace EliminateModule;

// Where a missile does the most good.
internal sealed partial class EliminateRule
{
    private const int CollectedScore = 100;
    private const int BlockerScore = 100;

    /// <summary>One of the best cells that no other missile is flying at; null when there is none.</summary>
    public EliminateGrid? FindMostDestroyGrid()
    {
        if (manager.GetCurrentGrids() is not { } grids)
        {
            return null;
        }

        var collected = CollectedTypes();
        var shownByTutorial = TutorialCells();
        var open = grids.Cells(static cell => !cell.IsMissleLock());
        var scores = new MissileScores();
        foreach (var cell in open.Where(cell => !shownByTutorial.Contains(cell)))
        {
            foreach (var item in cell.GetAllItems())
            {
                if (item is not null && !item.IsDying())
                {
                    scores.Add(cell, ScoreOf(item, cell, scores));
                    scores.Add(cell, collected.Contains(item.GetItemType()) ? CollectedScore : 0);
                }
            }

            scores.Consider(cell);
        }

        return World.Chance.AnyOf(open.FindAll(scores.IsBest)) ?? World.Chance.AnyOf(open);
    }

    private HashSet<EliminateItemType> CollectedTypes() =>
    [
        .. from collector in manager.GetCollectors()?.OfType<EliminateItem>() ?? []
           where collector.CollectType != None
           select collector.CollectType,
    ];

    private int ScoreOf(EliminateItem item, EliminateGrid cell, MissileScores scores)
    {
        var type = item.GetItemType();

        // A box that still holds its dog is worth what a kennel is.
        if (type is >= MoveBox2 and <= MoveBox5 && item.LifeIndex >= 1)
        {
            type = DogBox1 + (type - MoveBox1);
        }

        return (item.GetItemController()?.GetItemType() ?? type) switch
        {
            Exchange => 0,
            Grass => -90,
            Virus or (>= Step1 and <= Step5) => 5,
            Train => manager.IsTarget(item.GetItemType()) ? 130 : 0,
            Letter => 80,
            Linker => item.CanDestroy(All) ? 150 : 0,
            DogBox1 => 25,
            >= DogBox2 and <= DogBox5 => item.LifeIndex < 1 ? 25 : 20,
            _ when !manager.IsTarget(type) => item.isPositive ? 0 : 3,
            _ when item.CanDestroy(All) => 20,
            _ when item.EnableFall() => ScoreWayDown(cell, scores),
            _ => 0,
        };
    }

    /// <summary>A target that has to fall is helped by clearing its way, so the score goes to the next cells.</summary>
    private static int ScoreWayDown(EliminateGrid cell, MissileScores scores)
    {
        cell.GetNextGrids(out var nexts, out var straights);
        var hasStraight = straights.Contains(true);
        for (var i = 0; i < nexts.Length; i++)
        {
            var blocks = nexts[i].ExistOverMiddleDestroyItem() && !nexts[i].IsMissleLock();
            if (hasStraight ? straights[i] : blocks)
            {
                scores.Add(nexts[i], blocks ? BlockerScore : 0);
                scores.Consider(nexts[i]);
            }
        }

        return 0;
    }

    /// <summary>The cells' scores during one choice, and the best seen so far.</summary>
    private sealed class MissileScores
    {
        private readonly int[,] scores = new int[CellSet.Rows, CellSet.Columns];
        private int best = int.MinValue;

        public void Add(EliminateGrid cell, int score) => scores[cell.hIndex, cell.wIndex] += score;

        public void Consider(EliminateGrid cell) => best = Math.Max(best, scores[cell.hIndex, cell.wIndex]);

        public bool IsBest(EliminateGrid cell) => scores[cell.hIndex, cell.wIndex] == best;
    }
}
