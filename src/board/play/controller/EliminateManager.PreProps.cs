namespace EliminateModule;

// Boosters that arrive as special pieces: chosen before the level, brought in a basket, or won from the video chest.
internal sealed partial class EliminateManager
{
    private const int OpenVideoPropChestInteractionCountDown = 10;

    private PrePropPieces? pendingPieces;

    public Action<Vector2>? OpenVideoPropChest { private get; set; }

    public void SetPreProps(PrePropType[]? prePropTypes, bool watched)
    {
        pendingPieces = isShowing && prePropTypes is { Length: > 0 }
            ? PrePropPieces.ChangePrePropTypeToItemType(prePropTypes, watched, World.Chance)
            : null;
        SetPreProps(shouldDelay: true);
    }

    /// <summary>Places the pending pieces, all or none: what does not fit now waits for a later idle frame.</summary>
    /// <param name="shouldDelay">A basket waits for the level's opening.</param>
    public void SetPreProps(bool shouldDelay)
    {
        if (pendingPieces is not { Count: > 0 } pending || ShouldTutoral()
            || Rules.GetCanGenerateGrids(pending.Count) is not { } places || places.Length < pending.Count)
        {
            return;
        }

        pendingPieces = null;
        IsSettled = false;
        if (pending.InBasket > 0)
        {
            Overlay.ShowBasket(shouldDelay, places[..pending.InBasket]);
            enableInteraction = false;
        }

        Reactions.SetPreProps(places[pending.InBasket..], [.. pending.Loose]);
        CheckHint();
    }

    /// <summary>The basket's pieces have reached their cells.</summary>
    public void BasketPropToGrid(EliminateGrid[] places)
    {
        Reactions.SetPreProps(places, [.. PrePropPieces.Basket.Take(places.Length)]);
        CheckHint();
    }

    public void EnableInteraction() => enableInteraction = true;

    public void VideoPropToGrid(PrePropType[] videoPropTypes, Vector2 startScreenPosition)
    {
        if (!isShowing)
        {
            return;
        }

        var pieces = PrePropPieces.ForVideoChest(videoPropTypes, World.Chance);
        if (Rules.GetCanGenerateGrids(pieces.Length) is { Length: > 0 } places)
        {
            Reactions.VideoPropToGrid(places, pieces[..places.Length], startScreenPosition);
        }
    }

    public void TryOpenVideoPropChest(EliminateGrid syntheticGrid)
    {
        if (Display.InteractionCountDown < OpenVideoPropChestInteractionCountDown && !isWin)
        {
            OpenVideoPropChest?.Invoke(baseCamera.WorldToScreen(syntheticGrid.Position));
        }
    }
}
