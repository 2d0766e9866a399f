using EliminateModule;

namespace Tumbleberry.Tools;

/// <summary>
/// Watches a game for what a player would feel as the board's fault: a swap that lines up fruit and is refused while
/// the board takes input and a move is free, and a falling piece that lurches ahead of the pace its speed allows.
/// </summary>
internal sealed class PlayWatch : Behaviour
{
    private const float Slant = 1.41421f;
    private const float Slack = 1e-3f;

    private readonly Dictionary<EliminateItem, Track> falls = [];
    private readonly HashSet<EliminateItem> seen = [];
    private readonly HashSet<EliminateGrid> outlets = [];
    private readonly List<Refusal> refusals = [];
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
    /// then under way have ended: it was refused with a move to spend unless each move left went to one of them.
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
        input.Move(game.ScreenPoint(move.To));
        game.Step();
        if (due && piece?.IsSwitching() != true && MustSwap(move))
        {
            var underWay = game.Items.Where(item => item.IsSwitching())
                .Select(item => (item, item.Incarnation, item.GetContainGrid())).ToList();
            var what = $"the swap of {game.NameOf(move.From)} and {game.NameOf(move.To)}, which lines up fruit,";
            refusals.Add(new Refusal(what, game.MovesLeft, underWay, $"{game}"));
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
            return;
        }

        JudgeRefusals();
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

    /// <summary>Whether the board, as it stands, must take this swap: it lines up fruit and nothing is in its way.</summary>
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

    /// <summary>
    /// The ground a piece covers in a frame, taken that much faster on a slant or through a portal, may grow by no
    /// more than the fall's gain of speed in a frame. Only frames spent on one kind of stretch show the pace plainly; a
    /// frame across a bend or a turn of the wind is left unjudged, and the bound grows by a frame's gain meanwhile. A portal's way is left to
    /// the board's tests.
    /// </summary>
    private void Follow(EliminateItem item, bool nearPortal)
    {
        var tuning = EliminateMoveConfig.Instance;
        var now = item.Position;
        if (!falls.TryGetValue(item, out var track) || track.Incarnation != item.Incarnation)
        {
            falls[item] = new Track(item.Incarnation, now, Allowed: null, nearPortal);
            return;
        }

        if (nearPortal || track.NearPortal)
        {
            // Through a portal the pace doubles, the piece jumps, and its speed starts over: watch it afresh after.
            falls[item] = track with { Last = now, Allowed = null, NearPortal = nearPortal, Heading = default };
            return;
        }

        var step = now - track.Last;
        float distance = step.Length();
        float gain = tuning.fallSpeedAcceleration * World.DeltaTime;
        var (across, along) = (Math.Abs(step.X), Math.Abs(step.Y));
        bool straight = Math.Min(across, along) < Slack;
        bool slanted = Math.Abs(across - along) < Slack;
        var heading = distance > 0 ? step / distance : Vector2.Zero;
        if (!(straight || slanted) || Vector2.Dot(heading, track.Heading) < 1 - Slack)
        {
            // A frame across a bend, or where the wind turns the fall, is measured short.
            falls[item] = track with { Last = now, Allowed = track.Allowed + gain, Heading = heading };
            return;
        }

        float pace = distance / (straight ? 1 : Slant);
        if (track.Allowed is { } allowed && pace > allowed + Slack)
        {
            Note($"a {item.GetItemType()} falling into {game.NameOf(item.GetContainGrid())} covered {distance:0.000} "
                + $"in a frame, a pace of {pace:0.000} where its speed allowed {allowed:0.000}");
        }

        // The speed only grows, from its start to its top, until a portal or a new fall starts it over; a frame may
        // still be measured short where the wind turns the fall right at a cell's centre.
        float most = Math.Max(Math.Max(track.Allowed ?? 0, pace), tuning.fallStartSpeed * World.DeltaTime) + gain;
        falls[item] = track with
        {
            Last = now,
            Allowed = Math.Min(most, tuning.fallMaxSpeed * World.DeltaTime),
            Heading = heading,
        };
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
            if (refusal.UnderWay.Exists(each => each.Item.IsSwitching() && each.Item.Incarnation == each.Incarnation))
            {
                continue;
            }

            refusals.RemoveAt(i);
            int back = refusal.UnderWay.Count(each =>
                each.Item.Incarnation == each.Incarnation && each.Item.GetContainGrid() == each.Cell
                && !each.Item.IsDying());
            int charged = (refusal.UnderWay.Count + 1) / 2 - back / 2;
            if (refusal.MovesLeft > charged)
            {
                Fault ??= $"the board refused {refusal.What} with {refusal.MovesLeft} moves left and {charged} of them "
                    + $"taken by the swaps under way, on this board:\n{refusal.Board}\nnow";
            }
        }
    }

    private void Note(string fault) => Fault ??= $"{fault}\n{game}";

    private sealed record Refusal(
        string What, int MovesLeft, List<(EliminateItem Item, int Incarnation, EliminateGrid Cell)> UnderWay,
        string Board);

    /// <param name="Allowed">The most ground the piece may cover in its next frame, in straight-fall units.</param>
    private readonly record struct Track(
        int Incarnation, Vector2 Last, float? Allowed, bool NearPortal, Vector2 Heading = default);
}
