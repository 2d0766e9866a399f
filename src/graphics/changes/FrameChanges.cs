namespace Tumbleberry.Graphics;

/// <summary>
/// The few rectangles of the surface in which one draw list's picture differs from the last one's. Commands are
/// matched in order, so that a command that appears or goes shifts none of the others; whatever is left unmatched
/// changes the pixels under it.
/// </summary>
internal sealed class FrameChanges(CommandBounds bounds)
{
    /// <summary>How far ahead a command is looked for, when something has been added or taken away before it.</summary>
    private const int LookAhead = 16;

    /// <summary>More rectangles each cost a pass over the list; fewer repaint more that has not changed.</summary>
    private const int MostAreas = 8;

    /// <summary>
    /// How far, in the surface's pixels, a picture may stray from where it is meant to be before it is painted again. A
    /// slow float or sway is then painted again every few frames, by steps too small to see, instead of in every one;
    /// once it stops, it is painted exactly where it came to rest.
    /// </summary>
    private const float MostDrift = 1 / 3f;

    private readonly List<SKRectI> areas = [];
    private readonly Scopes before = new();
    private readonly Scopes after = new();
    private SKRectI surface;
    private Matrix3x2 view;

    public IReadOnlyList<SKRectI> Areas => areas;

    /// <summary>How many of the first commands the two lists share.</summary>
    public int Unchanged { get; private set; }

    /// <summary>How much of the surface the areas cover, from 0 to 1.</summary>
    public float Share { get; private set; }

    /// <summary>Finds where the pictures differ, within the viewport's area.</summary>
    public void Compare(DrawList last, DrawList next, Viewport viewport)
    {
        areas.Clear();
        (surface, view) = (viewport.Area, viewport.FromScreen);
        before.Read(last, bounds, view);
        after.Read(next, bounds, view);
        var shorter = Math.Min(last.Commands.Length, next.Commands.Length);
        var unchanged = 0;
        while (unchanged < shorter && SameOrDrifting(last, unchanged, next, unchanged))
        {
            unchanged++;
        }

        Unchanged = unchanged;
        var (i, j) = (unchanged, unchanged);
        while (i < last.Commands.Length && j < next.Commands.Length)
        {
            if (SameOrDrifting(last, i, next, j))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var added = FindInNext(last, i, next, j + 1);
            var removed = FindInLast(last, i + 1, next, j);
            if (added >= 0 && (removed < 0 || added - j <= removed - i))
            {
                for (; j < added; j++)
                {
                    Add(after.BoundsOf(j, next));
                }
            }
            else if (removed >= 0)
            {
                for (; i < removed; i++)
                {
                    Add(before.BoundsOf(i, last));
                }
            }
            else
            {
                Add(before.BoundsOf(i++, last));
                Add(after.BoundsOf(j++, next));
            }
        }

        for (; i < last.Commands.Length; i++)
        {
            Add(before.BoundsOf(i, last));
        }

        for (; j < next.Commands.Length; j++)
        {
            Add(after.BoundsOf(j, next));
        }

        // Past half the screen, one pass over the whole costs less than several that overlap.
        var changed = 0L;
        for (var k = 0; k < areas.Count; k++)
        {
            changed += Size(areas[k]);
        }

        if (changed * 2 > Size(surface))
        {
            areas.Clear();
            areas.Add(surface);
        }

        Share = areas.Count == 0 ? 0 : (float)Math.Min(1, (double)changed / Size(surface));
    }

    /// <summary>Where the next list has the last one's command, a little further on; -1 if nowhere near.</summary>
    private int FindInNext(DrawList last, int i, DrawList next, int from)
    {
        for (var k = from; k < Math.Min(next.Commands.Length, from + LookAhead); k++)
        {
            if (Same(last, i, next, k))
            {
                return k;
            }
        }

        return -1;
    }

    private int FindInLast(DrawList last, int from, DrawList next, int j)
    {
        for (var k = from; k < Math.Min(last.Commands.Length, from + LookAhead); k++)
        {
            if (Same(last, k, next, j))
            {
                return k;
            }
        }

        return -1;
    }

    /// <summary>Whether a command paints as the last one did, or may be left where that one was painted.</summary>
    private bool SameOrDrifting(DrawList last, int i, DrawList next, int j)
    {
        if (Same(last, i, next, j))
        {
            return true;
        }

        if (!Drifting(last, i, next, j))
        {
            return false;
        }

        next.LeaveAsPainted(j, last.Commands[i].Matrix);
        return true;
    }

    /// <summary>
    /// A picture or text that has only moved, by no more than the drift allowed anywhere on it, and has not stopped.
    /// </summary>
    private bool Drifting(DrawList last, int i, DrawList next, int j)
    {
        ref readonly var painted = ref last.Commands[i];
        var meant = next.Commands[j];
        if (painted.Kind is not (DrawKind.Sprite or DrawKind.Sliced or DrawKind.Scrolled or DrawKind.Cutout
                or DrawKind.Text)
            || meant.Matrix == last.MeantMatrixOf(i)
            || before.ScopeOf(i) != after.ScopeOf(j))
        {
            return false;
        }

        var (from, to) = (painted.Matrix * view, meant.Matrix * view);
        meant.Matrix = painted.Matrix;
        if (!SameCommand.Equals(painted, last, meant, next))
        {
            return false;
        }

        // A shift moves every point alike; otherwise each point of a quadrilateral moves by an amount that is greatest
        // at one of its corners.
        const float mostSquared = MostDrift * MostDrift;
        if (from.M11 == to.M11 && from.M12 == to.M12 && from.M21 == to.M21 && from.M22 == to.M22)
        {
            return Vector2.DistanceSquared(from.Translation, to.Translation) <= mostSquared;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        bounds.PaintedCorners(painted, corners);
        foreach (var corner in corners)
        {
            if (Vector2.DistanceSquared(Vector2.Transform(corner, from), Vector2.Transform(corner, to)) > mostSquared)
            {
                return false;
            }
        }

        return true;
    }

    private bool Same(DrawList last, int i, DrawList next, int j) =>
        before.ScopeOf(i) == after.ScopeOf(j)
        && SameCommand.Equals(last.Commands[i], last, next.Commands[j], next);

    private void Add(SKRect changed)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(changed, outwards: true), surface);
        if (area.IsEmpty)
        {
            return;
        }

        // Two areas become one where that repaints little that neither holds; overlapping ones are only
        // painted twice over their overlap, which gives the same pixels.
        for (var k = areas.Count - 1; k >= 0; k--)
        {
            if (Waste(area, areas[k]) <= Math.Min(Size(area), Size(areas[k])) / 2)
            {
                area = SKRectI.Union(area, areas[k]);
                areas.RemoveAt(k);
                k = areas.Count;
            }
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
        {
            MergeClosestPair();
        }
    }

    private static long Size(SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>What the union of two areas holds beyond them.</summary>
    private static long Waste(SKRectI a, SKRectI b)
    {
        var overlap = SKRectI.Intersect(a, b);
        return Size(SKRectI.Union(a, b)) - Size(a) - Size(b) + (overlap.IsEmpty ? 0 : Size(overlap));
    }

    /// <summary>Joins the two rectangles whose union adds the least area that has not changed.</summary>
    private void MergeClosestPair()
    {
        var (best, bestA, bestB) = (long.MaxValue, 0, 1);
        for (var a = 0; a < areas.Count; a++)
        {
            for (var b = a + 1; b < areas.Count; b++)
            {
                var waste = Waste(areas[a], areas[b]);
                if (waste < best)
                {
                    (best, bestA, bestB) = (waste, a, b);
                }
            }
        }

        var union = SKRectI.Union(areas[bestA], areas[bestB]);
        areas.RemoveAt(bestB);
        areas.RemoveAt(bestA);
        Add(union);
    }

    /// <summary>The clips round each command of a list, and each pop's push.</summary>
    private sealed class Scopes
    {
        private readonly List<int> scopes = [];
        private readonly List<int> pushes = [];
        private readonly Stack<(int Scope, int Push)> open = new();
        private CommandBounds bounds = null!;
        private Matrix3x2 view;

        public void Read(DrawList list, CommandBounds measure, in Matrix3x2 onSurface)
        {
            (bounds, view) = (measure, onSurface);
            scopes.Clear();
            pushes.Clear();
            open.Clear();
            var scope = 0;
            for (var i = 0; i < list.Commands.Length; i++)
            {
                ref readonly var command = ref list.Commands[i];
                if (command.Kind == DrawKind.Pop && open.TryPop(out var outer))
                {
                    scope = outer.Scope;
                    scopes.Add(scope);
                    pushes.Add(outer.Push);
                    continue;
                }

                scopes.Add(scope);
                pushes.Add(i);
                if (command.Kind is DrawKind.PushClip or DrawKind.PushPie or DrawKind.PushMask)
                {
                    open.Push((scope, i));
                    scope = SameCommand.ScopeWithin(scope, command);
                }
            }
        }

        public int ScopeOf(int index) => scopes[index];

        public SKRect BoundsOf(int index, DrawList list) =>
            bounds.Of(list.Commands[pushes[index]], list, view);
    }
}
