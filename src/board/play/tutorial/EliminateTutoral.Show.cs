/*
 * Turns the current step into what the overlay shows. The mask is made by laying hole sprites in
 * the world over showGrids and the prop button, then rendering their layer to a texture; the hand
 * is placed from the prop button or interGrids. Both wait out a delay, and the cell arrays are
 * read when it ends, while the step is the one passed in.
 */
namespace EliminateModule;

// How a step looks: holes in a dimmed screen, a hint beside them and a hand that points the way.
internal sealed partial class EliminateTutoral
{
    private const string CellHole = "board/hole";
    private const string BridgeHole = "board/hole-bridge";
    private const string ButtonHole = "board/hole-button";

    private void DelayShowHand(TutoralWave step, int frame) => AfterFrames(frame, () => ShowHand(step));

    /// <summary>
    /// The arguments are worked out inside the callback, so cell and camera positions are those of
    /// the moment of showing.
    /// </summary>
    private void DelayShowMask(TutoralWave step, int frame) => AfterFrames(frame, () => coverUI.ShowTutoral(
        World.Translate(step.info),
        manager.baseCamera.WorldToScreen(manager.GetGridPosition(step.infoH, step.infoW)),
        CreateTutoralMask(step)));

    private RenderTexture CreateTutoralMask(TutoralWave step)
    {
        var holes = Owner.AddChild("holes");
        holes.Layer = EliminateConst.LAYER_HOLE;
        foreach (var cell in showGrids)
        {
            Punch(holes, CellHole, cell.Position);

            // Rounded holes side by side leave notches between them; a bridge makes one window of the two.
            foreach (var next in showGrids.Where(other => IsNextAfter(cell, other)))
            {
                var bridge = Punch(holes, BridgeHole, (cell.Position + next.Position) / 2);
                // Cells (2,3) and (2,4) share a row, so their bridge stays unturned; (2,3) and
                // (3,3) need the quarter turn.
                bridge.LocalRotation = next.hIndex == cell.hIndex ? 0 : 90;
            }
        }

        if (step.uiProp != PropType.None)
        {
            // The button's place comes in screen coordinates, but holes are laid in the world,
            // hence the conversion.
            var button = manager.GetUIPropButtonScreenPosition(step.uiProp);
            Punch(holes, ButtonHole, manager.baseCamera.ScreenToWorld(button));
        }

        var mask = manager.baseCamera.RenderToTexture(EliminateConst.LAYER_HOLE);
        // The holes must last until the render above is done, and go afterwards so that the next
        // mask does not include them.
        holes.Destroy();
        return mask;
    }

    /// <summary>
    /// A prop button takes precedence over cells. No cells, or the same cell given twice, shows no
    /// hand.
    /// </summary>
    private void ShowHand(TutoralWave step)
    {
        if (step.uiProp != PropType.None)
        {
            coverUI.ShowHand(manager.GetUIPropButtonScreenPosition(step.uiProp), EliminateGridDirection.None);
        }
        else if (interGrids is [var tapped])
        {
            coverUI.ShowHand(ScreenPoint(tapped), EliminateGridDirection.None);
        }
        else if (interGrids is [var from, var to, ..] && from != to)
        {
            coverUI.ShowHand(ScreenPoint(from), Heading(from, to));
        }
    }

    private Vector2 ScreenPoint(EliminateGrid cell) => manager.baseCamera.WorldToScreen(cell.Position);

    private SceneObject Punch(SceneObject holes, string shape, Vector2 position) =>
        holes.AddChild(shape, position).Add(new SpriteRenderer { Sprite = World.Resources.Sprite(shape) }).Owner;

    /// <summary>
    /// Looks only towards the higher column or row, so each touching pair gets one bridge, not two.
    /// </summary>
    private static bool IsNextAfter(EliminateGrid cell, EliminateGrid other) =>
        (other.hIndex - cell.hIndex, other.wIndex - cell.wIndex) is (0, 1) or (1, 0);

    /// <summary>
    /// Rows are compared before columns, and a higher hIndex is up. Equal cells would give Left, so
    /// the caller rules them out.
    /// </summary>
    private static EliminateGridDirection Heading(EliminateGrid from, EliminateGrid to) =>
        to.hIndex < from.hIndex ? EliminateGridDirection.Down
        : to.hIndex > from.hIndex ? EliminateGridDirection.Up
        : to.wIndex > from.wIndex ? EliminateGridDirection.Right
        : EliminateGridDirection.Left;
}
