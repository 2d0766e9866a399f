using static EliminateModule.EliminateConst;

namespace EliminateModule;

// What obstacles do of their own accord. The items decide when; this is what then happens on the board.
internal sealed partial class EliminateReact
{
    private const float ShotStepDelay = 0.05f;

    /// <summary>When one of the cells has grass, it grows into the others.</summary>
    public void GrassSpread(IReadOnlyList<EliminateGrid> spreadGrids)
    {
        if (spreadGrids.Any(static cell => cell.ExistGrass()))
        {
            foreach (var cell in spreadGrids.Where(static cell => cell.GetTopCoverItem() is null))
            {
                cell.SpreadGrass();
            }
        }
    }

    /// <summary>The goo creeps into one more cell.</summary>
    public void VirusSpread()
    {
        CellSet candidates = default;
        foreach (var source in Grids.Cells(static cell => cell.ExistVirus()))
        {
            foreach (var side in BoardCells.Around)
            {
                if (Grids.Beside(source, side) is { } next
                    && next.CanVirusSpread() && !next.ExistVirus() && !source.ExistClapBoard(side))
                {
                    candidates = candidates.With(next);
                }
            }
        }

        if (World.Chance.AnyOf([.. Grids.Cells(candidates)]) is { } cell)
        {
            Place(EliminateItemType.Virus, cell, isPropBorn: false, shouldLock: false);
            PlaySound(EliminateSoundType.VirusSpread, cell.Position);
        }
    }

    /// <summary>Tells every item that a move is over.</summary>
    public void SpreadOneInteractionDoneEvent()
    {
        foreach (var cell in Grids)
        {
            cell?.OnOneInteractionDone();
        }
    }

    /// <summary>A pod bursts, and covers its own cell and the eight around it with goo.</summary>
    public void VirusSpawn(EliminateItem virusItem)
    {
        var pod = CellOf(virusItem);
        foreach (var (dh, dw) in Blast.Square(reach: 1))
        {
            if (Grids.At(pod.hIndex + dh, pod.wIndex + dw) is { } cell && !cell.ExistVirus())
            {
                Place(EliminateItemType.Virus, cell, isPropBorn: false, shouldLock: true);
            }
        }
    }

    /// <summary>A shot from the cell next to the shooter to the board's edge, passing over holes.</summary>
    public void Shoot(EliminateGrid centerGrid, EliminateGridDirection direction)
    {
        ShowBaseParticle(ShotEffect(direction), centerGrid.Position);
        var (dh, dw) = direction.Step();
        var line = new List<BlastCell>();
        var grass = centerGrid.ExistGrass();
        for (var steps = 1; steps < CellSet.Columns && direction != EliminateGridDirection.None; steps++)
        {
            if (Grids.Beside(centerGrid, direction, steps) is { } cell)
            {
                grass |= cell.ExistGrass();
                line.Add(new(dh * steps, dw * steps, ShotStepDelay * (line.Count + 1), Wave: 1, grass));
            }
        }

        if (line.Count > 0)
        {
            SpreadPropEffect(line, centerGrid.hIndex, centerGrid.wIndex, EliminateItemType.Shooter);
        }
    }

    /// <summary>The creature eats what is in the cell it fancies most, and a frame later stands there.</summary>
    public IEnumerable<Wait> DevilAngelMove(EliminateItem devilAngelItem)
    {
        if (devilAngelItem.IsDying() || manager.FindMostEatGrid(devilAngelItem) is not { } target)
        {
            yield break;
        }

        foreach (var item in target.GetDevilAngelEatItems().Where(item => item != devilAngelItem))
        {
            item.ForceDestroy(EliminateItem.devilAngleDelayDestroyTime);
            RouteGoal(item, GoalOf(item) with { Collector = null }, bursts: false);
        }

        var held = new HeldItem(devilAngelItem);
        somethingFlying = true;
        yield return Wait.Frame;

        // It never lands on something that it could not eat.
        if (held.Alive is { } creature && target.GetItemInLayer(creature.GetItemLayer())?.IsDying() != false)
        {
            CellOf(creature).RemoveItem(creature, shouldFrush: true);
            target.ReplaceItem(creature, shouldReset: false, shouldResetTrans: true, shouldFrush: true);
            target.ShowGridEffect();
            manager.CheckFall();
            manager.CheckGridsReactions();
        }
    }

    private static string ShotEffect(EliminateGridDirection direction) => direction switch
    {
        EliminateGridDirection.Up => PARTICLE_SHOOTER_UP,
        EliminateGridDirection.Down => PARTICLE_SHOOTER_DOWN,
        EliminateGridDirection.Left => PARTICLE_SHOOTER_LEFT,
        EliminateGridDirection.Right => PARTICLE_SHOOTER_RIGHT,
        _ => "",
    };
}
