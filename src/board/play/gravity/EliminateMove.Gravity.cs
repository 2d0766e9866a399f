using System.Runtime.CompilerServices;

namespace EliminateModule;

// The gravity pass: which resting pieces start to fall, where to, and which sources make a new one.
internal sealed partial class EliminateMove
{
    private readonly StraightFeed straightFeed = new();
    private bool isSomethingFalling;

    /// <summary>Whether a piece has fallen, or left by an exit, since the last call.</summary>
    public bool IsSomethingFalling()
    {
        bool wasFalling = isSomethingFalling;
        isSomethingFalling = false;
        return wasFalling;
    }

    /// <summary>Runs once a frame, and is the only clock of the cells' fall locks.</summary>
    public void CheckFalling()
    {
        if (manager.GetCurrentGrids() is null)
        {
            return;
        }

        var cells = manager.CellSpan;
        bool lockRanOut = false;
        foreach (var cell in cells)
        {
            lockRanOut |= cell.IsFallLocked() && cell.FallLockCountDown(-1);
        }

        if (!manager.ShouldCheckFall() && !lockRanOut)
        {
            return;
        }

        straightFeed.NoteFlow(cells);
        foreach (var cell in cells)
        {
            if (!cell.IsFallFreezed())
            {
                DropPiece(cell);
                Refill(cell);
            }
        }
    }

    private void DropPiece(EliminateGrid cell)
    {
        if (cell.GetMatchItem() is not { } piece || !piece.EnableFall() || !piece.CanFall())
        {
            return;
        }

        EliminateItem[] followers = [];
        cell.GetGridFallItems(out var fallItems);
        foreach (var item in cell.HoldsMoreThan(EliminateLayer.Middle) ? fallItems : [])
        {
            if (item is null || item == piece || !item.EnableFall())
            {
                continue;
            }

            // A piece waits for its cover, which would otherwise be left to wrap the next one.
            if (!item.CanFall())
            {
                return;
            }

            followers = [.. followers, item];
        }

        // Nearly every resting piece finds no room on nearly every pass: one without a portal is answered by a cell
        // alone, in a call with no step to fill in.
        if (cell.HasPortal())
        {
            DropThroughPortal(cell, piece, followers);
        }
        else if (NextCellAhead(cell, followers) is { } next)
        {
            StartFall(cell, piece, followers, next);
        }
    }

    // These two are kept out of the pass, which looks at every resting piece and starts a fall for about one in a
    // hundred: the steps they fill in would cost every look.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void DropThroughPortal(EliminateGrid cell, EliminateItem piece, EliminateItem[] followers)
    {
        if (NextGridToFall(cell, followers) is { } step)
        {
            cell.FallLockCountDown(EliminateMoveConfig.Instance.fallLockCountDown);
            StartRoutine(new Fall(this, piece, followers, isSpawned: false).OneItemFall(step));
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StartFall(EliminateGrid cell, EliminateItem piece, EliminateItem[] followers, EliminateGrid next)
    {
        cell.FallLockCountDown(EliminateMoveConfig.Instance.fallLockCountDown);
        StartRoutine(new Fall(this, piece, followers, isSpawned: false).OneItemFall(new FallStep(next, Portal: null)));
    }

    private void Refill(EliminateGrid cell)
    {
        if (cell.CanFallTo(EliminateLayer.Middle))
        {
            RefillEmpty(cell);
        }
    }

    // Kept apart from the look at every cell, which finds nearly all of them full: the fall it starts would clear a
    // frame for every look.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void RefillEmpty(EliminateGrid cell)
    {
        if (cell.Spawn() is [var piece, .. var covers])
        {
            StartRoutine(new Fall(this, piece, covers, isSpawned: true).OneItemFall(new FallStep(cell, Portal: null)));
        }
    }

    /// <summary>A portal first, then straight ahead, then aside into a cell that nothing will feed straight.</summary>
    private FallStep? NextGridToFall(EliminateGrid cell, EliminateItem[] followers)
    {
        if (cell.ExistPortal(out var entrance, out var freight, out var outterGrid) && HasRoom(outterGrid, followers))
        {
            return new FallStep(outterGrid, (entrance, freight));
        }

        return NextCellAhead(cell, followers) is { } next ? new FallStep(next, Portal: null) : null;
    }

    /// <summary>Straight ahead, then aside into a cell that nothing will feed straight.</summary>
    private EliminateGrid? NextCellAhead(EliminateGrid cell, EliminateItem[] followers)
    {
        cell.GetNextGrids(out var nexts, out var straights);

        // Scanning from either end at random shares the pieces between two open sides.
        bool forward = World.Chance.Range(0, 2) == 1;
        EliminateGrid? aside = null;
        for (int n = 0; n < nexts.Length; n++)
        {
            int i = forward ? n : nexts.Length - 1 - n;
            if (!HasRoom(nexts[i], followers))
            {
                continue;
            }

            if (straights[i])
            {
                return nexts[i];
            }

            if (!straightFeed.Feeds(nexts[i]))
            {
                aside = nexts[i];
            }
        }

        return aside;
    }

    /// <summary>The piece's own slot first: on a full board it is taken nearly always.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool HasRoom(EliminateGrid cell, EliminateItem[] followers) =>
        cell.CanFallTo(EliminateLayer.Middle) && (followers.Length == 0 || FollowersHaveRoom(cell, followers));

    private static bool FollowersHaveRoom(EliminateGrid cell, EliminateItem[] followers)
    {
        foreach (var follower in followers)
        {
            if (!cell.CanFallTo(follower.GetItemLayer()))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The next cell of a fall, and the two ends of the portal that leads there if any.</summary>
    private readonly record struct FallStep(EliminateGrid Cell, (Vector2 Entrance, Vector2 Freight)? Portal);
}
