/*
 * Puts special pieces on the board in place of what the chosen cells hold, either at once or after
 * a flight from a screen position. Both routes end in ReplaceOnePropToGrid, which places the piece
 * through PlaceGift and reports it to the manager. The flying route chooses its cell again on
 * landing.
 */
namespace EliminateModule;

// Special pieces given to the player: those brought into the level, and those won from a video.
internal sealed partial class EliminateReact
{
    private const float GiftFlyTimeCost = 4;
    private const float GiftDip = 2;
    private const float GiftArc = 3.5f;

    public void SetPreProps(EliminateGrid[] replaceGrids, EliminateItemType[] prePropTypes)
    {
        // Zip stops at the shorter array, so a cell or type without a partner is passed over.
        foreach (var (cell, type) in replaceGrids.Zip(prePropTypes))
        {
            ReplaceOnePropToGrid(cell, type);
        }
    }

    public void VideoPropToGrid(
        EliminateGrid[] replaceGrids, EliminateItemType[] prePropTypes, Vector2 startScreenPosition)
    {
        foreach (var (cell, type) in replaceGrids.Zip(prePropTypes))
        {
            OneVideoPropToGrid(cell, type, startScreenPosition);
        }
    }

    private void ReplaceOnePropToGrid(EliminateGrid replaceGrid, EliminateItemType propType)
    {
        // A null means that the occupant would not give way, so nothing is reported as generated.
        if (PlaceGift(propType, replaceGrid, shouldLock: true, HitDelay) is not null)
        {
            manager.OnOneItemGenerateDone();
        }
    }

    private void OneVideoPropToGrid(EliminateGrid replaceGrid, EliminateItemType propType, Vector2 startScreenPosition)
    {
        var start = manager.baseCamera.ScreenToWorld(startScreenPosition);
        var end = replaceGrid.Position;
        var dips = World.Cosmetic.Range(0, 2) == 0;
        // The curve bends below the start or above the end, at even odds: from height 5 to height
        // 1, the corner lies at 3 or at 4.5.
        var corner = new Vector2((start.X + end.X) / 2, dips ? start.Y - GiftDip : end.Y + GiftArc);
        Fly(TakeFlyer(EliminateItemData.GetFlyItemName(propType), start), corner, end, GiftFlyTimeCost, () =>
        {
            // Play goes on during the flight, so the cell may by now hold something that the level needs.
            var cell = EliminateRule.CanTakeProp(replaceGrid)
                ? replaceGrid
                : World.Chance.AnyOf(Grids.Cells(EliminateRule.CanTakeProp));
            // Null only when no cell on the board can take the piece, which is then not placed.
            if (cell is not null)
            {
                ReplaceOnePropToGrid(cell, propType);
                // Unlike the sparkle in PlaceGift, this one hangs on no object and shows even if
                // the placing came to nothing.
                Sparkle(cell.Position, hook: null);
            }
        });
    }

    private EliminateItem? PlaceGift(EliminateItemType type, EliminateGrid cell, bool shouldLock, float evictDelay)
    {
        var piece = Place(type, cell, isPropBorn: true, shouldLock, evictDelay);
        if (piece is not null)
        {
            Sparkle(piece.Position, piece.Owner);
        }

        return piece;
    }

    private void Sparkle(Vector2 position, SceneObject? hook)
    {
        ShowBaseParticle(EliminateConst.PARTICLE_SYNTHETIC_WIN, position, hook);
        manager.PlaySound(EliminateSoundType.Synthetic, position, timeControl: false);
    }
}
