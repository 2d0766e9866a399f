namespace EliminateModule;

/// <summary>Turns touches into presses, taps, double taps and swaps; the controller decides the rest.</summary>
internal sealed class EliminateInteraction(EliminateManager manager)
{
    private const float DOUBLE_TAP_TIME_GAP = 0.5f;

    /// <summary>The cell of the last tap that did not end in a swap.</summary>
    private EliminateGrid? lastSelectedGrid;

    /// <summary>The cell pressed by the touch in progress.</summary>
    private EliminateGrid? currentSelectedGrid;

    private float lastSelectedLeftTime;

    public enum InteractType
    {
        none,
        begin,
        move,
        end,
    }

    /// <summary>Whether two cells are side by side, with no wall between them and pieces that may be swapped.</summary>
    public static bool IsSwitch(EliminateGrid gridA, EliminateGrid gridB) => EliminateRule.CanSwap(gridA, gridB);

    /// <summary>One frame of board input.</summary>
    public void Interaction()
    {
        GetInteractInfo(out var interType, out var cell);
        if (lastSelectedLeftTime > 0)
        {
            lastSelectedLeftTime -= World.DeltaTime;
        }

        switch (interType)
        {
            case InteractType.begin:
                Press(cell);
                break;
            case InteractType.move:
                TrySwap(currentSelectedGrid, cell);
                break;
            case InteractType.end:
                Release(cell);
                break;
        }
    }

    /// <summary>Whether a touch ended this frame, anywhere on the screen.</summary>
    public bool WinInteraction() => manager.World.Input.AnyTouch is { Phase: TouchPhase.Ended };

    public void ClearInteractInfo()
    {
        lastSelectedLeftTime = 0;
        lastSelectedGrid = null;
        currentSelectedGrid = null;
    }

    /// <summary>The cell under a point of the board.</summary>
    public EliminateGrid? GetRaycastGrid(Vector2 position) => manager.World.Pick(position)?.Owner.Get<EliminateGrid>();

    private void GetInteractInfo(out InteractType interType, out EliminateGrid? cell)
    {
        var touch = manager.World.Input.Touch;
        interType = touch?.Phase switch
        {
            TouchPhase.Began => InteractType.begin,
            TouchPhase.Moved => InteractType.move,
            TouchPhase.Ended => InteractType.end,
            _ => InteractType.none,
        };
        cell = touch is { Position: var point } ? GetRaycastGrid(manager.baseCamera.ScreenToWorld(point)) : null;
    }

    private void Press(EliminateGrid? cell)
    {
        manager.InteractionBegin();
        if (cell is null)
        {
            return;
        }

        // A press that lands the hammer or the cross is spent: it must not also start a drag or a double tap.
        if (manager.OnlyClickOneGrid(cell))
        {
            ClearInteractInfo();
        }
        else if (IsDoubleTap(lastSelectedGrid, cell))
        {
            manager.TryDoubleTap(cell);
            ClearInteractInfo();
        }
        else if (cell.CanSwitch() || cell.CanDoubleTap())
        {
            currentSelectedGrid = cell;
        }
    }

    private void Release(EliminateGrid? cell)
    {
        if (TrySwap(lastSelectedGrid, cell) || currentSelectedGrid is not { } tapped)
        {
            return;
        }

        manager.ClickOneGrid(tapped);
        lastSelectedGrid = tapped;
        lastSelectedLeftTime = DOUBLE_TAP_TIME_GAP;
        currentSelectedGrid = null;
    }

    private bool TrySwap(EliminateGrid? from, EliminateGrid? to)
    {
        // The hand's tutorial is taught one tap at a time, through the display.
        if (from is null || to is null || !IsSwitch(from, to) || (manager.ShouldTutoral() && manager.IsHandClicked()))
        {
            return false;
        }

        manager.TrySwitch(from, to, isTutoralSwitch: false);
        ClearInteractInfo();
        return true;
    }

    private bool IsDoubleTap(EliminateGrid? gridA, EliminateGrid gridB) =>
        gridA == gridB && gridB.CanDoubleTap() && lastSelectedLeftTime > 0;
}
