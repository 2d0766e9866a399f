using static EliminateModule.EliminateGridDirection;

namespace EliminateModule;

// Rockets along a row or a column, and the combinations made of them.
internal sealed partial class EliminateReact
{
    private const float LineFirstDelay = 0.02f;
    private const float LineStepDelay = 0.04f;
    private const float LineBombPause = 0.5f;

    private static readonly LineAxis Row = new(EliminateItemType.Horizon, Right, CellSet.Columns, [Up, Down]);
    private static readonly LineAxis Column = new(EliminateItemType.Vertical, Up, CellSet.Rows, [Right, Left]);

    public void HorizonReaction(EliminateReactInfo reactInfo) => FireLinePiece(reactInfo, Row);

    public void VerticalReaction(EliminateReactInfo reactInfo) => FireLinePiece(reactInfo, Column);

    public void HorizonReaction(int centerH, int centerW, bool shouldPlaySound) =>
        FireLine(Row, centerH, centerW, shouldPlaySound);

    public void VerticalReaction(int centerH, int centerW, bool shouldPlaySound) =>
        FireLine(Column, centerH, centerW, shouldPlaySound);

    /// <summary>The cross booster: a row and a column through one cell, with no piece spent.</summary>
    public void CrossReaction(EliminateGrid grid)
    {
        HorizonReaction(grid.hIndex, grid.wIndex, shouldPlaySound: true);
        VerticalReaction(grid.hIndex, grid.wIndex, shouldPlaySound: true);
        ShowBaseParticle(ComboEffects.Cross, grid.Position);
    }

    private void CrossLinesReaction(EliminateReactInfo react)
    {
        var centre = CellOf(react.propItem!);
        HorizonReaction(react);
        VerticalReaction(centre.hIndex, centre.wIndex, shouldPlaySound: true);
        ShowBaseParticle(ComboEffects.Cross, centre.Position);
    }

    /// <summary>Three lines along the swap, then three across it.</summary>
    private IEnumerable<Wait> LineBombReaction(EliminateReactInfo react)
    {
        var centre = CellOf(react.propItem!);
        var (first, second) = react.mixItem?.GetContainGrid().hIndex == centre.hIndex ? (Row, Column) : (Column, Row);
        FireLinePiece(react, first);
        FireBeside(first, 1, shouldPlaySound: false);
        FireBeside(first, -1, shouldPlaySound: false);
        ShowBaseParticle(ComboEffects.LineBomb, centre.Position);
        yield return Wait.For(Busy(LineBombPause));

        FireBeside(second, 1, shouldPlaySound: true);
        FireBeside(second, 0, shouldPlaySound: false);
        FireBeside(second, -1, shouldPlaySound: false);

        void FireBeside(LineAxis axis, int steps, bool shouldPlaySound)
        {
            var (dh, dw) = axis.Flanks[0].Step();
            FireLine(axis, centre.hIndex + dh * steps, centre.wIndex + dw * steps, shouldPlaySound);
        }
    }

    private void FireLinePiece(EliminateReactInfo react, LineAxis axis)
    {
        var centre = SpendPiece(react, earnsBonus: true);
        FireLine(axis, centre.hIndex, centre.wIndex, shouldPlaySound: true);
        DestroyPropInfluenceGrids(centre, axis.Flanks, axis.Piece);
    }

    private void FireLine(LineAxis axis, int h, int w, bool shouldPlaySound)
    {
        var position = manager.GetGridPosition(h, w);
        if (shouldPlaySound)
        {
            PlaySound(EliminateSoundType.Line, position);
        }

        List<BlastCell> line = [new(0, 0, Delay: 0, Wave: 1, Grids.At(h, w)?.ExistGrass() == true)];
        var forward = ExtendLine(line, h, w, axis.Forward, axis.Reach);
        var backward = ExtendLine(line, h, w, axis.Forward.Opposite(), axis.Reach);
        ShowBaseParticle(EliminateItemData.GetParticleName(axis.Piece), position, hook: null, forward, backward);
        DestroyCoveredClapBoards(line, h, w);
        SpreadPropEffect(line, h, w, axis.Piece);
    }

    /// <summary>
    /// Adds one half of a line, carrying grass on from the first it meets, and tells how far its rocket may fly.
    /// It runs on past the board's edge, which is how it comes to break a wall standing there.
    /// </summary>
    private float ExtendLine(List<BlastCell> line, int h, int w, EliminateGridDirection side, int reach)
    {
        var (dh, dw) = side.Step();
        var grass = line[0].Grass;
        for (var steps = 1; steps <= reach; steps++)
        {
            var cell = Grids.At(h + dh * steps, w + dw * steps);
            grass |= cell?.ExistGrass() == true;
            line.Add(new(dh * steps, dw * steps, LineFirstDelay + LineStepDelay * (steps - 1), Wave: 1, grass));
            if (cell?.ExistLineStopper() == true)
            {
                return (steps - 1) * Cell;
            }
        }

        return float.MaxValue;
    }

    /// <param name="Flanks">The sides of a firing piece that its line does not cover.</param>
    private sealed record LineAxis(
        EliminateItemType Piece, EliminateGridDirection Forward, int Reach, EliminateGridDirection[] Flanks);
}
