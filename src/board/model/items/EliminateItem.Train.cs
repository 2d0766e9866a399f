namespace EliminateModule;

// The train: every hit moves it one cell along its track instead of taking a life.
internal sealed partial class EliminateItem
{
    private const float StepsPerSecond = 3;
    private const float StepFallLock = 1;
    private const float ReleasedFallLock = 0.001f;

    /// <summary>The track, destination first.</summary>
    private EliminateGrid[] pathGrids = [];
    private EliminateItem[] tails = [];
    private int pathIndex;
    private Routine? pathMovingCoroutine;
    private bool isStepping;

    public bool IsPathItem => pathGrids.Length > 0;

    public void SetPath(EliminateGrid[] path)
    {
        pathGrids = path;
        pathIndex = path.Length;
        FaceNextStep();
    }

    /// <summary>Hitches carriages to the train, nearest first.</summary>
    public void SetTails(EliminateItem[] carriages) => tails = carriages;

    /// <summary>Whether a hit goes to the track. One that lands in the middle of a step is lost.</summary>
    public bool MoveOnPath()
    {
        if (IsPathItem && !isStepping)
        {
            manager.PlaySound(EliminateSoundType.Train, Position, timeControl: true);
            isStepping = true;
            pathMovingCoroutine = StartRoutine(RealMoveOnPath());
        }

        return IsPathItem;
    }

    private IEnumerable<Wait> RealMoveOnPath()
    {
        // Whatever holds the piece ahead expects to find it in its cell afterwards.
        var ahead = pathGrids[pathIndex - 1];
        while (ahead.GetMatchItem() is { } held && held.IsHeld() && held != this)
        {
            yield return Wait.Frame;
        }

        if (pathIndex == 1)
        {
            Arrive();
            yield break;
        }

        pathIndex--;
        var left = GetContainGrid();
        MakeRoom(ahead);
        CreateOneLotusLeaf(left);
        RemovePortal(ahead);
        var moves = Advance(ahead);
        animator?.Hit();

        var rate = 0f;
        while (rate < 1)
        {
            left.FallLockCountDown(StepFallLock);
            rate += World.DeltaTime * StepsPerSecond;
            foreach (var (car, from, to) in moves)
            {
                car.Position = Vector2.Lerp(from, to, Math.Min(rate, 1));
            }

            yield return Wait.Frame;
        }

        left.ForceSetFallLockCountDown(ReleasedFallLock);
        FaceNextStep();
        isStepping = false;
    }

    private void MakeRoom(EliminateGrid cell)
    {
        foreach (var item in cell.GetAllItems())
        {
            if (item is not null && item.CanDestroy(EliminateItemType.All))
            {
                item.ForceDestroy(delayDestroyTime);
            }
        }

        // What no hit can remove is run over all the same; it would otherwise be left without a slot.
        if (cell.GetItemInLayer(GetItemLayer()) is { dying: false } stubborn && stubborn != this)
        {
            stubborn.Dissolve();
        }
    }

    /// <summary>Moves the train into a cell and each carriage into the cell of the one ahead.</summary>
    private List<(EliminateItem Car, Vector2 From, Vector2 To)> Advance(EliminateGrid cell)
    {
        List<(EliminateItem, Vector2, Vector2)> moves = [];
        foreach (var car in tails.TakeWhile(tail => !tail.dying).Prepend(this))
        {
            var left = car.GetContainGrid();
            moves.Add((car, car.Position, cell.Position));
            car.FlipX(left.wIndex - cell.wIndex);
            left.RemoveItem(car, shouldFrush: true);
            cell.ReplaceItem(car, shouldReset: false, shouldResetTrans: false, shouldFrush: true);
            cell = left;
        }

        manager.CheckFall();
        return moves;
    }

    private void Arrive()
    {
        var (last, destination, carriages) = (GetContainGrid(), pathGrids[0], tails);
        manager.ItemGenerateTarget(this, isFilthy ? EliminateItemType.None : EliminateItemType.Train, 0);
        manager.PlaySound(EliminateSoundType.TrainFly, Position, timeControl: true);
        pathMovingCoroutine = null;
        dying = true;
        DestroyItem(shouldDelay: false);

        foreach (var carriage in carriages)
        {
            carriage.ForceDestroy(delayDestroyTime);
        }

        destination.GetMatchItem()?.ForceDestroy(delayDestroyTime);
        foreach (var cell in (ReadOnlySpan<EliminateGrid>)[last, destination])
        {
            CreateOneLotusLeaf(cell);
            RemovePortal(cell);
        }
    }

    private void FaceNextStep() => FlipX(GetContainGrid().wIndex - pathGrids[pathIndex - 1].wIndex);

    private void CreateOneLotusLeaf(EliminateGrid lotusGrid) => lotusGrid.Attach(EliminateConst.ITEM_LOTUSLEAF);

    /// <summary>A portal that carried pieces over the track is not needed where the train has passed.</summary>
    private void RemovePortal(EliminateGrid currGrid) => currGrid.Neighbour(1, 0)?.RemovePortal();

    private void StopTrain()
    {
        pathMovingCoroutine?.Stop();
        pathMovingCoroutine = null;
    }

    private void ResetTrain()
    {
        pathGrids = [];
        tails = [];
        isStepping = false;
    }
}
