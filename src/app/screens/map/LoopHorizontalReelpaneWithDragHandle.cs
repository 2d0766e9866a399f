/*
 * Scrolls the strip of map pictures and passes its drags and wheel movement on to up to three
 * scenery strips, scaled by their rates. OnCreated works out the cells and their count; OnEnabled
 * then picks the opening cell and fills the strips from it. After a drag, OnLateFrame waits for
 * the map to slow down before it halts the scenery, and also moves the pin's picture. The map's
 * cells look up their level ranges here by index.
 */
namespace W.Framework.MatchGame;

/// <summary>The level map's scroller. It takes the drags, and leads the layers of scenery at their own rates.</summary>
internal sealed class LoopHorizontalReelpaneWithDragHandle : LoopHorizontalReelpane, IDragHandler
{
    /// <summary>The scenery stops coasting when the map has slowed to this.</summary>
    private const float RestingSpeed = 7;

    /// <summary>
    /// Added to the map's own cell count for the scenery strips, of which the foreground travels
    /// 1.2 times as far as the map by default.
    /// </summary>
    private const int SpareSceneryCells = 3;

    private List<CellMapLevel> cellMapLevels = [];
    /// <summary>
    /// True from the end of a drag until the map has slowed to RestingSpeed or another drag begins.
    /// </summary>
    private bool checking;

    /// <summary>The foreground.</summary>
    public LoopReelpane? reelpane1 { get; set; }

    /// <summary>The hills.</summary>
    public LoopReelpane? reelpane3 { get; set; }

    /// <summary>The sky.</summary>
    public LoopReelpane? reelpane4 { get; set; }

    public float LoopRect1_OffsetRate { get; set; } = 1.2f;

    public float LoopRect2_OffsetRate { get; set; } = 1;

    public float LoopRect3_OffsetRate { get; set; } = 0.5f;

    public float LoopRect4_OffsetRate { get; set; } = 0.2f;

    public ReelpaneTemplateSource levelPrefabSource { get; set; } = null!;

    /// <summary>The player's pin, drawn over every picture of the map.</summary>
    public SceneObject? pinPicture { get; set; }

    public int LoopRect2_CellCounts { get; private set; }

    /// <summary>The cell that the map opens on.</summary>
    public int curRectOffset { get; private set; }

    public int GetTotalCellCount()
    {
        // Counting also rebuilds the list that ComputeScrollViewOffset and
        // GetTargetSpecialCellMapLevel read, so this has to run before them.
        cellMapLevels = MapChapter.Cells(GameStart.Instance.MaxLevel);
        return cellMapLevels.Count;
    }

    public void ComputeScrollViewOffset()
    {
        var level = GameStart.Instance.NewestLevel;
        // Takes the first cell whose last level reaches the newest one. With cells for levels 1-2,
        // 3-19 and 20-33, level 19 gives index 1 and level 20 gives 2. When no cell reaches that
        // far, FindIndex returns -1 and the map opens on cell 0.
        curRectOffset = Math.Max(cellMapLevels.FindIndex(cell => level <= cell.endLevel), 0);
    }

    /// <summary>
    /// Gives null for an index outside the list, negative ones included.
    /// </summary>
    public CellMapLevel? GetTargetSpecialCellMapLevel(int cellIndex) => cellMapLevels.ElementAtOrDefault(cellIndex);

    public void OnPotentialDrag(Touch touch) => OnInitializePotentialDrag();

    public void OnBeginDrag(Touch touch)
    {
        BeginPointerDrag(touch);
        // Without this the check left from the last drag could stop the scenery in the middle of
        // the new one.
        checking = false;
        ForScenery((list, _) => list.OnBeginDragHandle());
    }

    public void OnDrag(Touch touch)
    {
        var delta = PointerDelta(touch);
        OnDragHandle(GetContentAnchoredPos(this, delta * LoopRect2_OffsetRate));
        ForScenery((list, rate) => list.OnDragHandle(GetContentAnchoredPos(list, delta * rate)));
    }

    public void OnEndDrag(Touch touch)
    {
        OnEndDragHandle();
        checking = true;
        ForScenery((list, _) => list.OnEndDragHandle());
    }

    public override void OnScroll(Vector2 notches)
    {
        var movement = WheelMovement(notches);
        // The correction goes in before the movement is shared, so the scenery scales the same
        // distance that the map is moved by.
        movement += CalculateOffset(movement);
        MoveBy(movement);
        ForScenery((list, rate) => list.MoveBy(movement * rate));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoopRect2_CellCounts = GetTotalCellCount();
    }

    protected override void OnEnabled()
    {
        // Sets curRectOffset, which the map and the scenery are both filled from below.
        ComputeScrollViewOffset();
        InitReelpane(LoopRect2_CellCounts, curRectOffset);
        ForScenery((list, _) => list.InitReelpane(LoopRect2_CellCounts + SpareSceneryCells, curRectOffset));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (checking && Math.Abs(velocity.X) <= RestingSpeed)
        {
            checking = false;
            ForScenery((list, _) => list.StopMovement());
        }

        FollowPin();
    }

    /// <summary>Puts the pin's picture on the cell that shows the player's pin, now that the map has moved.</summary>
    private void FollowPin()
    {
        if (pinPicture is null)
        {
            return;
        }

        // Cells without the map component, or whose pin is hidden, drop out here, which leaves
        // null when the newest level's cell isn't among the content.
        var shown = content.Children.Select(cell => cell.Get<ScrollIndexCallbackForMap2>()?.userIconObj)
            .FirstOrDefault(pin => pin is { ActiveInHierarchy: true });
        if (shown is null)
        {
            pinPicture.SetActive(false);
        }
        else
        {
            shown.Require<MapPin>().Follow(pinPicture);
        }
    }

    private void ForScenery(Action<LoopReelpane, float> act)
    {
        Visit(reelpane1, LoopRect1_OffsetRate);
        Visit(reelpane3, LoopRect3_OffsetRate);
        Visit(reelpane4, LoopRect4_OffsetRate);

        // A strip that isn't set is skipped. The second rate is missing above because it belongs
        // to the map itself.
        void Visit(LoopReelpane? list, float rate)
        {
            if (list is not null)
            {
                act(list, rate);
            }
        }
    }
}
