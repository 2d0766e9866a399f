using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Watches a game for what a player would feel as the board's fault: a swap that lines up fruit and is refused, or
/// swaps back, while the board takes input and a move is free, and a falling piece that lurches ahead of the pace its
/// speed allows or falls behind it.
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
    private readonly List<Refusal> refusals = [];
    private readonly List<Bounce> bounces = [];
    private BoardGame game = null!;

    /// <summary>The first fault seen, with the board as it was.</summary>
    public string? Fault { get; private set; }

    public static PlayWatch On(BoardGame game)
    {
        var watch = game.World.Root.Add(new PlayWatch());
        watch.game = game;
        return watch;
    }

    /// <summary>
    /// Makes the move as <see cref="Move.Make"/> does, a touch phase a frame. A swap that lines up fruit and does not
    /// start, though nothing stood in its way before the press, before the drag or after it, is judged once the swaps
    /// then under way have ended: it was refused with a move to spend unless each move left went to one of them. One
    /// that starts and swaps back, though the fruit it lined up is all still there, is judged the same way.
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

        var piece = move.From.GetMatchItem();
        bool due = MustSwap(move);
        input.Press(game.ScreenPoint(move.From));
        game.Step();

        // A finger still down from before makes this press a mere move, and the interface may take a press.
        due &= input.Touch is { Phase: TouchPhase.Began } && MustSwap(move);
        var before = (MovesLeft: game.MovesLeft, UnderWay: Pin(game.Items.Where(item => item.IsSwitching())));
        var lined = due ? LinedUp(move) : [];
        input.Move(game.ScreenPoint(move.To));
        game.Step();
        var what = $"the swap of {game.NameOf(move.From)} and {game.NameOf(move.To)}, which lines up fruit,";
        if (due && piece?.IsSwitching() != true && MustSwap(move))
        {
            var underWay = Pin(game.Items.Where(item => item.IsSwitching()));
            refusals.Add(new Refusal(what, game.MovesLeft, underWay, $"{game}"));
        }
        else if (due && Pin([move.From.GetMatchItem(), move.To.GetMatchItem()]) is [_, _] own
            && own.TrueForAll(each => each.Item.IsSwitching() && !before.UnderWay.Exists(was => was.Item == each.Item)))
        {
            // Both pieces set off with this move, not with a swap made before it.
            bounces.Add(new Bounce(what, before.MovesLeft, before.UnderWay, own, lined, $"{game}"));
        }

        input.Release(game.ScreenPoint(move.To));
        game.Step();
    }

    protected override void OnLateFrame()
    {
        if (!game.Manager.IsShowing)
        {
            falls.Clear();
            refusals.Clear();
            bounces.Clear();
            return;
        }

        JudgeRefusals();
        JudgeBounces();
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
        var cells = game.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            foreach (var item in cells[i].GetAllItems())
            {
                if (item is { IsFalling: true })
                {
                    falling.Add((item, cells[i]));
                }
            }
        }
    }

    private void FindOutlets()
    {
        outlets.Clear();
        var cells = game.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].ExistPortal(out _, out _, out var outlet))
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
        if (!manager.TakesInput || manager.IsRefreshing(shouldReset: false)
            || manager.Display.IsUsingBooster || manager.Display.IsFunctionButtonClicked() || manager.ShouldTutoral()
            || !EliminateInteraction.IsSwitch(move.From, move.To))
        {
            return false;
        }

        var sight = new BoardSight(game);
        return sight.MatchOf(move.From, move.To) != default || sight.MatchOf(move.To, move.From) != default;
    }

    /// <summary>The pieces that the swap lines up with its own, where they stand.</summary>
    private List<Held> LinedUp(Move move)
    {
        var sight = new BoardSight(game);
        var cells = sight.MatchOf(move.From, move.To).Cells | sight.MatchOf(move.To, move.From).Cells;
        var grids = game.Manager.GetCurrentGrids()!;
        return Pin(grids.Cells(cells).Where(cell => cell != move.From && cell != move.To)
            .Select(cell => cell.GetMatchItem()));
    }

    private static List<Held> Pin(IEnumerable<EliminateItem?> items) =>
        [.. items.OfType<EliminateItem>().Select(item => new Held(item, item.Incarnation, item.GetContainGrid()))];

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
    /// A swap that is back where it started was not charged; any other may have been. The refused swap had a move to
    /// spend if more moves were left than swaps that may have been charged.
    /// </summary>
    private void JudgeRefusals()
    {
        for (var i = refusals.Count - 1; i >= 0; i--)
        {
            var refusal = refusals[i];
            if (refusal.UnderWay.Exists(IsSwitching))
            {
                continue;
            }

            refusals.RemoveAt(i);
            int charged = Charged(refusal.UnderWay);
            if (refusal.MovesLeft > charged)
            {
                Fault ??= $"the board refused {refusal.What} with {refusal.MovesLeft} moves left and {charged} of them "
                    + $"taken by the swaps under way, on this board:\n{refusal.Board}\nnow";
            }
        }
    }

    /// <summary>
    /// A swap is judged once it has ended; the swaps under way when it was made started before it, so theirs have been
    /// decided, and one still on its way back counts as charged. A swap that is back where it started had a move to
    /// spend if more moves were left than those swaps may have been charged; it was right to swap back only if the
    /// fruit it lined up had changed meanwhile, or had been held where it stood by a reaction.
    /// </summary>
    private void JudgeBounces()
    {
        for (var i = bounces.Count - 1; i >= 0; i--)
        {
            var bounce = bounces[i];
            if (bounce.Own.Exists(IsSwitching))
            {
                // A reaction may hold the fruit the swap lined up, keeping it from matching when the swap lands.
                bounce.WasHeld |= !bounce.Lined.TrueForAll(each => each.Cell.CanMatch());
                continue;
            }

            bounces.RemoveAt(i);
            int charged = Charged(bounce.UnderWay);
            if (bounce.Own.TrueForAll(IsWhereItWas) && bounce.Lined.TrueForAll(IsWhereItWas) && !bounce.WasHeld
                && bounce.MovesLeft > charged)
            {
                Fault ??= $"the board swapped back {bounce.What} with {bounce.MovesLeft} moves left and {charged} of "
                    + $"them taken by the swaps under way, on this board:\n{bounce.Board}\nnow";
            }
        }
    }

    /// <summary>How many of these swaps may have been charged: each that is not back where it started.</summary>
    private static int Charged(List<Held> underWay)
    {
        int back = underWay.Count(IsWhereItWas);
        return (underWay.Count + 1) / 2 - back / 2;
    }

    private static bool IsWhereItWas(Held each) =>
        each.Item.Incarnation == each.Incarnation && each.Item.GetContainGrid() == each.Cell && !each.Item.IsDying();

    private static bool IsSwitching(Held each) => each.Item.IsSwitching() && each.Item.Incarnation == each.Incarnation;

    private void Note(string fault) => Fault ??= $"{fault}\n{game}";

    private readonly record struct Held(EliminateItem Item, int Incarnation, EliminateGrid Cell);

    private sealed record Refusal(string What, int MovesLeft, List<Held> UnderWay, string Board);

    private sealed record Bounce(
        string What, int MovesLeft, List<Held> UnderWay, List<Held> Own, List<Held> Lined, string Board)
    {
        /// <summary>Some of the fruit it lined up could not match for a while before it ended.</summary>
        public bool WasHeld { get; set; }
    }

    /// <param name="Cell">The cell the piece was falling into, whose middle its path runs through.</param>
    /// <param name="Pace">The ground covered in the last frame, in straight-fall units.</param>
    private readonly record struct Track(
        int Incarnation, Vector2 Last, EliminateGrid Cell, float? Pace, bool NearPortal);
}
