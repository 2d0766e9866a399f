/*
 * Takes a missile from launch to landing, whether alone, loaded with a line or bomb, or in a salvo
 * of three. Both entry points spend the piece and call TakeOff, which hits the cells around the
 * launch and starts MisslesFlyReaction; after the fuse each missile finds its own target, flies
 * there and ends in Land. The reaction type travels the whole way and chooses the flight, the
 * cargo shown and the effect on landing. The grass flag is read at launch and travels with it, so
 * later changes to the launch cell do not alter it.
 */
using static EliminateModule.EliminateReactType;

namespace EliminateModule;

// Missiles: a small blast where they take off, and a flight to where they do the most good.
internal sealed partial class EliminateReact
{
    private const float MissileFuse = 0.2f;
    private const int MissilesInSalvo = 3;

    /// <summary>A missile alone, or carrying the line or bomb that it was swapped with.</summary>
    public void MissleReaction(EliminateReactInfo reactInfo)
    {
        var centre = SpendPiece(reactInfo, earnsBonus: true);
        TakeOff(Blast.Missile, centre, reactInfo.reactType, centre.ExistGrass());
    }

    /// <summary>
    /// Unlike a single missile, a salvo adds no bonus. The grass is read after the piece is spent,
    /// which works because a spent item keeps its last cell.
    /// </summary>
    public void TrippleMissleReaction(EliminateReactInfo reactInfo) =>
        TakeOff(Blast.TripleMissile, SpendPiece(reactInfo, earnsBonus: false), trippleMissle, StandsOnGrass(reactInfo));

    private static bool StandsOnGrass(EliminateReactInfo react) =>
        CellOf(react.propItem!).ExistGrass() || react.mixItem?.GetContainGrid().ExistGrass() == true;

    private void TakeOff(BlastCell[] area, EliminateGrid centre, EliminateReactType missleType, bool grass)
    {
        SpreadPropEffect(area.WithGrass(grass), centre.hIndex, centre.wIndex, EliminateItemType.Missle);
        DestroyCoveredClapBoards(area, centre.hIndex, centre.wIndex);
        StartRoutine(MisslesFlyReaction(centre, missleType, MissileFuse, grass));
        // A lone missile shows only the first effect, a loaded one only the second, and a salvo
        // both.
        if (missleType is missle or trippleMissle)
        {
            ShowBaseParticle(EliminateConst.PARTICLE_MISSLE, centre.Position);
        }

        if (missleType != missle)
        {
            ShowBaseParticle(ComboEffects.MissileLaunch, centre.Position);
        }
    }

    private IEnumerable<Wait> MisslesFlyReaction(
        EliminateGrid fromG, EliminateReactType missleType, float delay, bool shouldMissleSpreadGrass)
    {
        // Targets are looked for after this wait, so they suit the board as it is then and not as
        // it was at launch.
        yield return Wait.For(Busy(delay));
        somethingFlying = true;
        PlaySound(EliminateSoundType.Missle, fromG.Position);
        var count = missleType == trippleMissle ? MissilesInSalvo : 1;
        for (var i = 0; i < count; i++)
        {
            // A salvo sets out a third of a turn apart, at 0, 120 and 240 degrees. A single
            // missile gets 0, which its flight does not use.
            var startAngle = MathF.Tau * i / count;
            OneMissleFlyReaction(fromG, missleType, startAngle, toG => Land(toG, missleType, shouldMissleSpreadGrass));
        }
    }

    private void OneMissleFlyReaction(
        EliminateGrid fromG, EliminateReactType missleType, float startAngle, Action<EliminateGrid> OnComplete)
    {
        var isRotateFly = missleType == trippleMissle;
        var template = isRotateFly ? EliminateConst.TRIPPLE_FLY_MISSLE : EliminateConst.NORMAL_FLY_MISSLE;
        // The target is sought first, so without one no flyer is taken. Both failures leave before
        // MissleLock, so a missile that does not fly leaves no cell locked, and it never lands.
        if (manager.FindMostDestroyGrid() is not { } toG || TakeFlyer(template, fromG.Position) is not { } flyMissle)
        {
            return;
        }

        toG.MissleLock(true);
        ShowBaseParticle(EliminateConst.PARTICLE_MISSLE_TARGET, toG.Position);
        // The child object is found by the name of the enum value, such as bombMissle. If the two
        // names part, the missile still flies but shows no cargo.
        var cargo = flyMissle.Find(missleType.ToString());
        cargo?.SetActive(true);
        void Arrive()
        {
            cargo?.SetActive(false);
            toG.MissleLock(false);
            OnComplete(toG);
        }

        if (isRotateFly)
        {
            manager.RotateFly(
                flyMissle, startAngle, toG.Position, Tuning.trippleMissleFlySpeed, NoDelay,
                OnLanding(flyMissle, Arrive));
            return;
        }

        var swing = new Vector2(-Tuning.missleCornerWidthScale, Tuning.missleCornerHeightScale) * Cell;
        Fly(flyMissle, fromG.Position + swing, toG.Position, Tuning.missleFlyTimeCost, Arrive, shouldRotate: true);
    }

    private void Land(EliminateGrid toG, EliminateReactType missleType, bool grass)
    {
        ShowBaseParticle(ComboEffects.MissileHit, toG.Position);
        if (missleType is missle or trippleMissle)
        {
            OnOneMissleFlyComplete(toG, grass);
            return;
        }

        // The grass goes down first, so that the cargo carries it on.
        if (grass)
        {
            toG.SpreadGrass();
        }

        if (missleType == bombMissle)
        {
            BombReaction(toG);
        }
        else
        {
            // A cargo that is neither bombMissle nor horizonMissle fires as a column.
            FireLine(missleType == horizonMissle ? Row : Column, toG.hIndex, toG.wIndex, shouldPlaySound: true);
        }
    }

    private void OnOneMissleFlyComplete(EliminateGrid toG, bool shouldSpreadGrass)
    {
        if (shouldSpreadGrass && toG.CanSpreadGrass())
        {
            toG.SpreadGrass();
        }

        // An uncovered special piece goes off in place of being hit. Under a cover, the ordinary
        // hit below decides what is reached.
        if (toG.GetTopCoverItem() is null && ReactionOf(toG.GetMatchItem()) is { } react)
        {
            FireNow(react);
            return;
        }

        var flyList = new List<FlyInfo>();
        foreach (var item in toG.TryNormalDestroy(EliminateItemType.Missle))
        {
            if (item.GetItemType() != EliminateItemType.Exchange)
            {
                PropDestroyItem(item, EliminateItemType.Missle, flyList);
            }

            // The lock is set for each item reached, even an exchange ball, which is not hit here.
            toG.FallLockCountDown(Tuning.itemDestroyLockGridFall);
        }

        TargetFlyReaction(flyList);
    }
}
