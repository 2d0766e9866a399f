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
        seen.Clear();
        outlets.Clear();
        foreach (var cell in game.Cells)
        {
            if (cell.ExistPortal(out _, out _, out var outlet))
            {
                outlets.Add(outlet);
            }
        }

        foreach (var cell in game.Cells)
        {
            foreach (var item in cell.GetAllItems())
            {
                if (item is { IsFalling: true })
                {
                    seen.Add(item);
                    Follow(item, outlets.Contains(cell));
                }
            }
        }

        foreach (var item in falls.Keys.Where(item => !seen.Contains(item)).ToList())
        {
            falls.Remove(item);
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
    /// A fall keeps one pace through every cell it crosses, its speed growing by the same gain each frame up to its
    /// top. The ground a piece covers in a frame, taken that much faster on a slant, may not run ahead of the pace last
    /// seen by more than that gain for each frame since, nor drop behind it: a pause or a slowdown on the way is as
    /// much a lurch as a leap. Only frames spent on one kind of stretch show the pace plainly; a frame across a bend or
    /// a turn of the wind is left unjudged. A portal's way is left to the board's tests.
    /// </summary>
    private void Follow(EliminateItem item, bool nearPortal)
    {
        var tuning = EliminateMoveConfig.Instance;
        var now = item.Position;
        if (!falls.TryGetValue(item, out var track) || track.Incarnation != item.Incarnation)
        {
            falls[item] = new Track(item.Incarnation, now, Pace: null, Frames: 0, nearPortal);
            return;
        }

        if (nearPortal || track.NearPortal)
        {
            // Through a portal the pace doubles, the piece jumps, and its speed starts over: watch it afresh after.
            falls[item] = track with
            {
                Last = now,
                Pace = null,
                Frames = 0,
                NearPortal = nearPortal,
                Heading = default,
            };
            return;
        }

        var step = now - track.Last;
        float distance = step.Length();
        int frames = track.Frames + 1;
        if (distance < Slack)
        {
            if (track.Pace is not null)
            {
                Note($"a {item.GetItemType()} falling into {game.NameOf(item.GetContainGrid())} stood still for a "
                    + $"frame at {now}");
            }

            falls[item] = track with { Frames = frames };
            return;
        }

        var (across, along) = (Math.Abs(step.X), Math.Abs(step.Y));
        bool straight = Math.Min(across, along) < Slack;
        bool slanted = Math.Abs(across - along) < Slack;
        var heading = step / distance;
        if (!(straight || slanted) || Vector2.Dot(heading, track.Heading) < 1 - Slack)
        {
            // A frame across a bend, or where the wind turns the fall, is measured short.
            falls[item] = track with { Last = now, Frames = frames, Heading = heading };
            return;
        }

        float pace = distance / (straight ? 1 : Slant);
        if (track.Pace is { } last)
        {
            float gain = tuning.fallSpeedAcceleration * World.DeltaTime;
            float most = Math.Min(last + gain * frames, tuning.fallMaxSpeed * World.DeltaTime);
            if (pace > most + Slack || pace < last - Slack)
            {
                Note($"a {item.GetItemType()} falling into {game.NameOf(item.GetContainGrid())} covered "
                    + $"{distance:0.000} in a frame, a pace of {pace:0.000} where its speed allowed {last:0.000} to "
                    + $"{most:0.000}");
            }
        }

        falls[item] = track with { Last = now, Pace = pace, Frames = 0, Heading = heading };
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

    /// <param name="Pace">The ground covered in the last frame that showed it plainly, in straight-fall units.
    /// </param>
    /// <param name="Frames">The frames since that one.</param>
    private readonly record struct Track(
        int Incarnation, Vector2 Last, float? Pace, int Frames, bool NearPortal, Vector2 Heading = default);
}
