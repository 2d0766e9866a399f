/*
 * Sets off a blast around a centre cell, which the callers that fire a piece get by spending it;
 * Explode then breaks the boards, spreads the hits and shows the effects.
 */
namespace EliminateModule;

// Bombs, single and doubled.
internal sealed partial class EliminateReact
{
    public void BombReaction(EliminateReactInfo reactInfo) => BombReaction(SpendPiece(reactInfo, earnsBonus: true));

    public void BombReaction(EliminateGrid centre) => Explode(Blast.Bomb, centre);

    public void BigBombReaction(EliminateReactInfo reactInfo)
    {
        var centre = SpendPiece(reactInfo, earnsBonus: false);
        Explode(Blast.BigBomb, centre);
        ShowBaseParticle(ComboEffects.BigBomb, centre.Position);
    }

    private void Explode(BlastCell[] area, EliminateGrid centre)
    {
        DestroyCoveredClapBoards(area, centre.hIndex, centre.wIndex);
        PlaySound(EliminateSoundType.Bomb, centre.Position);
        // The centre's grass is read as an argument, so before the spread has hit any cell.
        SpreadPropEffect(area.WithGrass(centre.ExistGrass()), centre.hIndex, centre.wIndex, EliminateItemType.Bomb);
        manager.ShakeScreen(EliminateConst.CameraShakeAnimaName);
        ShowBaseParticle(EliminateConst.PARTICLE_BOMB, centre.Position);
    }
}
