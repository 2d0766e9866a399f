using System.Runtime.CompilerServices;

namespace EliminateModule;

// One piece on its way down.
internal sealed partial class EliminateMove
{
    /// <summary>
    /// Carries a piece and its covers from cell to cell until it lands. The piece belongs to each cell from the moment
    /// it sets off for it.
    /// </summary>
    private sealed class Fall(EliminateMove mover, EliminateItem piece, EliminateItem[] followers, bool isSpawned)
    {
        private const float PortalFactor = 2;

        /// <summary>A diagonal step takes as long as a straight one.</summary>
        private const float SlantFactor = 1.41421f;
        private const float SlantThreshold = 0.5f;

        private readonly EliminateMoveConfig config = EliminateMoveConfig.Instance;
        private int incarnation = piece.Incarnation;
        private EliminateGrid cell = piece.GetContainGrid();
        private float speed;

        /// <summary>
        /// How far along the current stretch the piece is about to be, in straight-fall units: a stretch taken faster
        /// counts as that much shorter. What is left over at a stretch's end carries on into the next, so the piece
        /// keeps one pace through every cell it crosses.
        /// </summary>
        private float covered;

        /// <summary>Just out of a portal: from the next frame on, the piece gathers speed from the start again.</summary>
        private bool restarts;

        /// <summary>Destroyed on the way, and perhaps already out of the pool again as another piece.</summary>
        private bool IsGone
        {
            // Asked on every frame of every fall.
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => !piece.Owner.ActiveInHierarchy || piece.Incarnation != incarnation;
        }

        public IEnumerable<Wait> OneItemFall(FallStep first)
        {
            mover.isSomethingFalling = true;
            speed = config.fallStartSpeed;
            covered = World.DeltaTime * speed;
            piece.StartFall(isSpawned);
            foreach (var follower in followers)
            {
                follower.StartFall(isSpawnFall: false);
            }

            // The path runs from where the piece rests, or from its spawner, through the centre of every cell.
            var start = piece.Position;
            for (FallStep? next = first; next is { } step; next = NextStep())
            {
                Enter(step.Cell);
                var end = step.Cell.Position;
                float factor = IsSlanted(end - start) ? SlantFactor : 1;
                if (step.Portal is { } portal)
                {
                    factor = PortalFactor;
                    while (Advance(start, portal.Entrance, factor))
                    {
                        yield return Wait.Frame;
                    }

                    (start, restarts) = (portal.Freight, true);
                }

                while (Advance(start, end, factor))
                {
                    yield return Wait.Frame;
                }

                start = end;
            }

            Land();
        }

        private static bool IsSlanted(Vector2 offset) =>
            Math.Abs(offset.X) > SlantThreshold && Math.Abs(offset.Y) > SlantThreshold;

        private void Enter(EliminateGrid next)
        {
            // A new piece is in its cell already, and has not been anything else that it could turn back into.
            piece = next.FallTo(next == cell ? piece : cell.LeaveFrom(piece));
            incarnation = piece.Incarnation;
            foreach (var follower in followers)
            {
                cell.RemoveItem(follower, shouldFrush: true);
                next.FallTo(follower);
            }

            cell = next;
            mover.manager.CheckFall();
        }

        /// <summary>Moves the piece for one frame; false once the stretch is behind it, in this same frame.</summary>
        private bool Advance(Vector2 start, Vector2 end, float factor)
        {
            if (IsGone)
            {
                return false;
            }

            float length = Vector2.Distance(start, end) / factor;
            if (covered >= length)
            {
                covered -= length;
                return false;
            }

            MoveTo(Vector2.Lerp(start, end, covered / length));
            speed = restarts
                ? config.fallStartSpeed
                : Math.Min(speed + config.fallSpeedAcceleration, config.fallMaxSpeed);
            restarts = false;
            covered += World.DeltaTime * speed;
            mover.isSomethingFalling = true;
            return true;
        }

        private void MoveTo(Vector2 position)
        {
            piece.Position = position;
            DropLostFollowers();
            foreach (var follower in followers)
            {
                follower.Position = position;
            }
        }

        /// <summary>A cover can be destroyed on the way while its piece falls on.</summary>
        private void DropLostFollowers()
        {
            foreach (var follower in followers)
            {
                if (cell.GetItemInLayer(follower.GetItemLayer()) != follower)
                {
                    followers = [.. followers.Except([follower])];
                }
            }
        }

        private FallStep? NextStep()
        {
            DropLostFollowers();
            // A reaction that holds the piece means to come back to it in the cell it reached, as it would at rest.
            return IsGone || piece.IsDying() || piece.IsItemLocked() || cell.IsFallFreezed()
                ? null
                : mover.NextGridToFall(cell, followers);
        }

        private void Land()
        {
            // Covers come to rest even when their piece was destroyed under them.
            foreach (var follower in followers)
            {
                follower.Position = cell.Position;
                follower.FinishFall(speed);
            }

            if (IsGone)
            {
                return;
            }

            piece.Position = cell.Position;
            piece.FinishFall(speed);
            mover.manager.OnOneItemFallFinish();
            mover.TryExitMove(piece);
        }
    }
}
