namespace W.Framework.MatchGame;

/// <summary>A vertical list that the player can drag.</summary>
internal sealed class LoopVerticalReelpaneWithDragHandle : LoopVerticalReelpane, IDragHandler
{
    /// <summary>The content's movement for each pixel of the pointer's.</summary>
    public float LoopRect2_OffsetRate { get; set; } = 1;

    public void OnPotentialDrag(Touch touch) => OnInitializePotentialDrag();

    public void OnBeginDrag(Touch touch) => BeginPointerDrag(touch);

    public void OnDrag(Touch touch) =>
        OnDragHandle(GetContentAnchoredPos(this, PointerDelta(touch) * LoopRect2_OffsetRate) with { X = 0 });

    public void OnEndDrag(Touch touch) => OnEndDragHandle();
}
