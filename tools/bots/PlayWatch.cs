using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Watches a game for what a player would feel as the board's fault: a swap that lines up fruit and is refused, or
/// swaps back, while the board takes input and a move is free, and a falling piece that lurches ahead of the pace its
/// speed allows or falls behind it, and a move spent twice: a moves counter below nothing, or more moves charged than
/// swaps and taps were carried out. Whether a swap lines up fruit is the board's own test, asked when the board asks
/// it; what the watch adds is the count of the moves.
/// </summary>
internal sealed class PlayWatch : Behaviour
{
    private const float Slant = 1.41421f;
    private const float Slack = 1e-3f;

    private readonly Dictionary<EliminateItem, Track> falls = [];
    private readonly HashSet<EliminateItem> seen = [];
    private readonly HashSet<EliminateGrid> outlets = [];

    // Kept from frame to frame, so that watching a frame allocates nothing.
    private readonly List<(EliminateItem Item, EliminateGrid Cell)> falling = [];
    private readonly List<EliminateItem> gone = [];
    private readonly List<Bounce> bounces = [];
    private Landing? landing;
    private BoardGame game = null!;
    private bool watches;

    // Counted from the level's start: every swap the board set off and saw land, and every double tap it fired.
    private int swapsMade;
    private int swapsLanded;
    private int tapsMade;
    private int lastCharged;

    /// <summary>The first fault seen, with the board as it was.</summary>
    public string? Fault { get; private set; }

    /// <param name="watches">
    /// Whether to judge the moves and the falls. Without it the watch only makes the moves, frame for frame as it would
    /// while watching, so that the game is the same.
    /// </param>
    public static PlayWatch On(BoardGame game, bool watches)
    {
        var watch = game.World.Root.Add(new PlayWatch());
        (watch.game, watch.watches) = (game, watches);
        if (watches)
        {
            game.Manager.SwapMade = watch.OnSwapMade;
            game.Manager.SwapLanding = watch.OnSwapLanding;
            game.Manager.TapMade = _ => watch.tapsMade++;
        }

        return watch;
    }

    /// <summary>
    /// Makes the move as <see cref="Move.Make"/> does, a touch phase a frame. A swap that lines up fruit and does not
    /// start, though nothing stood in its way before the press, before the drag or after it, was refused: the board
    /// turns a swap away for want of a move only when none is left. One that starts is judged as it lands.
    /// </summary>
    public void Make(Move move)
    {
        if (move.IsDoubleTap)
        {
            move.Make(game);
            return;
        }

        var input = game.World.Input;
        while (!input.IsIdle)
        {
            game.Step();
        }

        if (watches)
        {
            MakeWatched(move);
            return;
        }

        // The same touches, frame for frame, with nothing to judge.
        input.Press(game.ScreenPoint(move.From));
        game.Step();
        input.Move(game.ScreenPoint(move.To));
        game.Step();
        input.Release(game.ScreenPoint(move.To));
        game.Step();
    }

    // Apart, so that a game played unwatched never compiles the watching.
    private void MakeWatched(Move move)
    {
        var input = game.World.Input;
        var piece = move.From.GetMatchItem();
        bool due = MustSwap(move);
        input.Press(game.ScreenPoint(move.From));
        game.Step();

        // A finger still down from before makes this press a mere move, and the interface may take a press.
        due = due && input.Touch is { Phase: TouchPhase.Began } && MustSwap(move);
        var underWay = due ? Pin(game.Items.Where(item => item.IsSwitching())) : [];
        var what = due ? $"the swap of {game.NameOf(move.From)} and {game.NameOf(move.To)}, which lines up fruit," : "";

        // Watched from before the drag, as a swap made earlier may land in the frame that this one starts.
        var bounce = due
            ? new Bounce(what, move, game.MovesLeft, underWay.Select(each => each.Cell).ToHashSet(), $"{game}")
            : null;
        if (bounce is not null)
        {
            bounces.Add(bounce);
        }

        input.Move(game.ScreenPoint(move.To));
        game.Step();

        // Both pieces set off with this move, not with a swap made before it.
        bool started = due && Pin([move.From.GetMatchItem(), move.To.GetMatchItem()]) is [_, _] own
            && own.TrueForAll(each => each.Item.IsSwitching() && !underWay.Exists(was => was.Item == each.Item));
        if (bounce is not null && !started)
        {
            bounces.Remove(bounce);
        }

        if (due && piece?.IsSwitching() != true && MustSwap(move) && game.MovesLeft > 0)
        {
            Fault ??= $"the board refused {what} with {game.MovesLeft} moves left, on this board:\n{game}\nnow";
        }

        input.Release(game.ScreenPoint(move.To));
        game.Step();
    }

    protected override void OnLateFrame()
    {
        if (!watches)
        {
            return;
        }

        if (!game.Manager.IsShowing)
        {
            falls.Clear();
            bounces.Clear();
            landing = null;
            (swapsMade, swapsLanded, tapsMade, lastCharged) = (0, 0, 0, 0);
            return;
        }

        SettleLanding();
        CountCharges();
        FindFalling();
        if (falling.Count > 0)
        {
            FindOutlets();
        }

        seen.Clear();
        foreach (var (item, cell) in falling)
        {
            seen.Add(item);
            Follow(item, outlets.Contains(cell));
        }

        // Every piece seen has a track by now, so there is a track to drop only when there are more tracks.
        if (falls.Count > seen.Count)
        {
            gone.Clear();
            foreach (var item in falls.Keys)
            {
                if (!seen.Contains(item))
                {
                    gone.Add(item);
                }
            }

            foreach (var item in gone)
            {
                falls.Remove(item);
            }
        }
    }

    /// <summary>The pieces falling now, in the board's order, with their cells.</summary>
    private void FindFalling()
    {
        falling.Clear();
        foreach (var cell in game.Manager.CellSpan)
        {
            foreach (var item in cell.GetAllItems())
            {
                if (item is { IsFalling: true })
                {
                    falling.Add((item, cell));
                }
            }
        }
    }

    private void FindOutlets()
    {
        outlets.Clear();
        foreach (var cell in game.Manager.CellSpan)
        {
            if (cell.ExistPortal(out _, out _, out var outlet))
            {
                outlets.Add(outlet);
            }
        }
    }

    /// <summary>
    /// Whether the board, as it stands, must take this swap: it lines up fruit and nothing is in its way.
    /// </summary>
    private bool MustSwap(Move move)
    {
        var manager = game.Manager;
        return manager.TakesInput && !manager.IsRefreshing(shouldReset: false) && !manager.Display.IsUsingBooster
            && !manager.Display.IsFunctionButtonClicked() && !manager.ShouldTutoral()
            && EliminateInteraction.IsSwitch(move.From, move.To) && manager.Rules.LinesUp(move.From, move.To);
    }

    private static List<Held> Pin(IEnumerable<EliminateItem?> items) =>
        [.. items.OfType<EliminateItem>().Select(item => new Held(item, item.GetContainGrid()))];

    /// <summary>
    /// A fall keeps one pace along its path, its speed growing by the same gain each frame up to its top: the ground a
    /// piece covers in a frame, taken that much faster on a slant, must be the pace of the frame before with that gain,
    /// no more and no less. A pause or a slowdown on the way is as much a lurch as a leap. The path runs straight to
    /// the middle of the cell the piece is falling into and from there to the next, so a frame in which the piece
    /// changed cells is measured through the middle of the one it left, whichever way it turned, straight back
    /// included. A portal's way is left to the board's tests.
    /// </summary>
    private void Follow(EliminateItem item, bool nearPortal)
    {
        var tuning = EliminateMoveConfig.Instance;
        var (now, cell) = (item.Position, item.GetContainGrid());
        if (!falls.TryGetValue(item, out var track) || track.Incarnation != item.Incarnation || nearPortal
            || track.NearPortal)
        {
            // Through a portal the pace doubles, the piece jumps, and its speed starts over: watch it afresh after.
            falls[item] = new Track(item.Incarnation, now, cell, Pace: null, nearPortal);
            return;
        }

        var bend = track.Cell.Position;
        float pace = cell == track.Cell ? Ground(track.Last, now) : Ground(track.Last, bend) + Ground(bend, now);
        if (track.Pace is { } last)
        {
            float due = Math.Min(last + tuning.fallSpeedAcceleration * World.DeltaTime,
                tuning.fallMaxSpeed * World.DeltaTime);
            if (pace < Slack)
            {
                Note($"a {item.GetItemType()} falling into {game.NameOf(cell)} stood still for a frame at {now}");
            }
            else if (Math.Abs(pace - due) > Slack)
            {
                Note($"a {item.GetItemType()} falling into {game.NameOf(cell)} covered "
                    + $"{Vector2.Distance(track.Last, now):0.000} in a frame, a pace of {pace:0.000} where its speed "
                    + $"gave {due:0.000}");
            }
        }

        falls[item] = track with { Last = now, Cell = cell, Pace = pace };
    }

    /// <summary>The ground covered along one straight leg, in straight-fall units.</summary>
    private static float Ground(Vector2 from, Vector2 to)
    {
        var leg = to - from;
        bool slanted = Math.Min(Math.Abs(leg.X), Math.Abs(leg.Y)) > Slack;
        return leg.Length() / (slanted ? Slant : 1);
    }

    /// <summary>
    /// A swap is made: whether it lines up fruit now, as the board takes it, decides whether a move is kept for it. A
    /// fruit that stood in line when the finger went down may have set off falling in the frame the swap was made.
    /// </summary>
    private void OnSwapMade(EliminateGrid fromG, EliminateGrid toG)
    {
        swapsMade++;
        if (bounces.Find(each => each.Move.From == fromG && each.Move.To == toG) is { } bounce)
        {
            bounce.LinedUpAsMade = game.Manager.Rules.LinesUp(fromG, toG);
        }
    }

    /// <summary>
    /// A swap lands: whether it lines up fruit is asked now, before the board decides, since a cascade, a cover or
    /// another swap may have changed its fruit on the way. What the landing before it cost shows by now.
    /// </summary>
    private void OnSwapLanding(EliminateGrid fromG, EliminateGrid toG)
    {
        SettleLanding();
        swapsLanded++;
        var bounce = bounces.Find(each => each.Move.From == fromG && each.Move.To == toG);
        bool linesUp = bounce is not null && game.Manager.Rules.LinesUp(fromG, toG);
        landing = new Landing(fromG, toG, game.MovesLeft, bounce, linesUp, Math.Max(swapsMade - swapsLanded, 0));
    }

    /// <summary>
    /// Swaps land in the order they were made, so those under way when a swap was made have all been decided when it
    /// lands, and the moves they took are all it cannot have: it must stand if it lines up fruit and they left one. Only
    /// a swap that lined up fruit as it was made holds its move meanwhile; one that lines up only as it lands has what
    /// is left then, since a double tap made while it was on its way may have taken the rest, and what is left once
    /// every swap still under way has had one, since any of those may hold a move it was let through on.
    /// </summary>
    private void SettleLanding()
    {
        if (landing is not { } landed)
        {
            return;
        }

        landing = null;
        bool charged = game.MovesLeft < landed.MovesBefore;
        foreach (var bounce in bounces)
        {
            if (bounce != landed.Swap && (bounce.Earlier.Contains(landed.From) || bounce.Earlier.Contains(landed.To)))
            {
                bounce.TakenBefore += charged ? 1 : 0;
            }
        }

        if (landed.Swap is not { } swap)
        {
            return;
        }

        bounces.Remove(swap);
        var (left, taken) = swap.LinedUpAsMade
            ? (swap.MovesLeft, swap.TakenBefore)
            : (landed.MovesBefore, landed.StillUnderWay);
        if (landed.LinesUp && !charged && left > taken)
        {
            Fault ??= $"the board swapped back {swap.What} with {left} moves left and {taken} of "
                + $"them taken by the swaps under way, on this board:\n{swap.Board}\nnow";
        }
    }

    /// <summary>
    /// Each swap and each double tap pays one move at most, and a move is paid only while one is left. A level begun
    /// again starts its count of moves afresh, and so does the watch.
    /// </summary>
    private void CountCharges()
    {
        int charged = game.Board.GetInteractionUsedCount();
        if (charged < lastCharged)
        {
            (swapsMade, swapsLanded, tapsMade) = (0, 0, 0);
        }

        lastCharged = charged;
        if (game.MovesLeft < 0)
        {
            Note($"the moves counter went below nothing, to {game.MovesLeft}, with {charged} moves charged");
        }
        else if (charged > swapsMade + tapsMade)
        {
            Note($"{charged} moves were charged for {swapsMade} swaps and {tapsMade} double taps");
        }
    }

    private void Note(string fault) => Fault ??= $"{fault}\n{game}";

    private readonly record struct Held(EliminateItem Item, EliminateGrid Cell);

    /// <param name="Earlier">The cells of the swaps under way when it was made.</param>
    private sealed record Bounce(string What, Move Move, int MovesLeft, HashSet<EliminateGrid> Earlier, string Board)
    {
        /// <summary>The moves taken by the swaps under way when it was made, as they landed.</summary>
        public int TakenBefore { get; set; }

        /// <summary>Whether it lined up fruit as the board took it.</summary>
        public bool LinedUpAsMade { get; set; }
    }

    /// <param name="Swap">The watched swap that landed, if it is one.</param>
    /// <param name="StillUnderWay">The swaps made before or since that had not landed yet.</param>
    private sealed record Landing(
        EliminateGrid From, EliminateGrid To, int MovesBefore, Bounce? Swap, bool LinesUp, int StillUnderWay);

    /// <param name="Cell">The cell the piece was falling into, whose middle its path runs through.</param>
    /// <param name="Pace">The ground covered in the last frame, in straight-fall units.</param>
    private readonly record struct Track(
        int Incarnation, Vector2 Last, EliminateGrid Cell, float? Pace, bool NearPortal);
}
