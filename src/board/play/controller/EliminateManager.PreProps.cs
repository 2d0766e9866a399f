namespace EliminateModule;

// Boosters that arrive as special pieces: chosen before the level, brought in a basket, or won from the video chest.
internal sealed partial class EliminateManager
{
    private const int OpenVideoPropChestInteractionCountDown = 10;

    private PrePropPieces? pendingPieces;

    /// <summary>Loose pieces drawn onto their cells at the start, held back until the target prompt has gone.</summary>
    private (EliminateGrid[] Places, EliminateItemType[] Pieces)? openingPieces;

    public Action<Vector2>? OpenVideoPropChest { private get; set; }

    public void SetPreProps(PrePropType[]? prePropTypes, bool watched)
    {
        pendingPieces = isShowing && prePropTypes is { Length: > 0 }
            ? PrePropPieces.ChangePrePropTypeToItemType(prePropTypes, watched, World.Chance)
            : null;
        SetPreProps(shouldDelay: true);
    }

    /// <summary>Places the pending pieces, all or none: what does not fit now waits for a later idle frame.</summary>
    /// <param name="shouldDelay">
    /// The pieces wait for the level's opening, so that they arrive after the target prompt, in front of the player.
    /// </param>
    public void SetPreProps(bool shouldDelay)
    {
        if (pendingPieces is not { Count: > 0 } pending || ShouldTutoral()
            || Rules.GetCanGenerateGrids(pending.Count) is not { } places || places.Length < pending.Count)
        {
            return;
        }

        pendingPieces = null;
        IsSettled = false;
        bool waits = shouldDelay && Overlay.IsOpening;
        if (pending.InBasket > 0)
        {
            Overlay.ShowBasket(waits, places[..pending.InBasket]);
            enableInteraction = false;
        }

        if (waits && pending.Loose.Count > 0)
        {
            // The start freeze ends with the prompt; the board stays untouchable until the pieces stand on it.
            openingPieces = (places[pending.InBasket..], [.. pending.Loose]);
            enableInteraction = false;
            return;
        }

        Reactions.SetPreProps(places[pending.InBasket..], [.. pending.Loose]);
        CheckHint();
    }

    /// <summary>The target prompt has gone: the pieces held for the opening arrive now.</summary>
    public void OnOpeningDone()
    {
        if (openingPieces is not { } held)
        {
            return;
        }

        openingPieces = null;
        Reactions.SetPreProps(held.Places, held.Pieces);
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
