/*
 * Flattens the scene tree into drawing commands, back to front. For each camera, DrawGroup gathers
 * the visible renderers through Collect, sorts them and draws them in turn; a sorting group among
 * them re-enters DrawGroup, so its contents stay together at one place in the outer order.
 * RecordCamera sets the fields that the other methods read, so it has to come first. The open mask
 * carries over from one drawing to the next.
 */
using System.Runtime.InteropServices;

namespace Tumbleberry.Engine;

/// <summary>Turns a scene into a draw list. It only reads the scene, and allocates nothing once warm.</summary>
public sealed class SceneRecorder
{
    /// <summary>
    /// Grows and shrinks in step with the order list, so one start index serves for both.
    /// </summary>
    private readonly List<Entry> entries = [];
    private readonly List<long> order = [];
    private DrawList list = null!;
    private Camera camera = null!;
    private string[]? layers;
    private bool withCanvases;
    private SpriteMask? openMask;

    /// <summary>
    /// Replaces the list's contents with the screen: each camera's view, then the canvases over them.
    /// </summary>
    public void Record(World world, DrawList into)
    {
        into.Clear();
        world.Cameras.SortStably(static each => each.Depth);
        foreach (var each in world.Cameras)
        {
            RecordCamera(each, each.Layers, into, withCanvases: true);
        }

        foreach (var canvas in Canvas.BackToFront(world))
        {
            if (canvas.Camera is null)
            {
                canvas.Draw(into);
            }
        }
    }

    internal void RecordCamera(Camera camera, string[]? layers, DrawList into, bool withCanvases)
    {
        (this.camera, this.layers, list, this.withCanvases) = (camera, layers, into, withCanvases);
        var view = camera.View;
        DrawGroup(camera.World.Root, new Placement(view, view, 1 / Screen.PixelsPerUnit, 1), mask: null);
        UseMask(null);
    }

    // A group's entries sit at the end of the shared lists while it is drawn, above those of the groups around it.
    private void DrawGroup(SceneObject root, in Placement at, SpriteMask? mask)
    {
        var start = entries.Count;
        Collect(root, at, mask);
        if (withCanvases && root == camera.World.Root)
        {
            foreach (var canvas in camera.World.Canvases)
            {
                if (canvas.Camera == camera)
                {
                    Add(canvas, canvas.SortingOrder, at, mask: null);
                }
            }
        }

        var end = entries.Count;
        // Sorts just this group's tail; the outer groups' keys below it are still being walked.
        CollectionsMarshal.AsSpan(order)[start..].Sort();
        for (var i = start; i < end; i++)
        {
            // A nested group adds its entries from end onwards and removes them before it returns,
            // so the indices still to come stay valid.
            Draw(entries[(int)order[i]]);
        }

        CollectionsMarshal.SetCount(entries, start);
        CollectionsMarshal.SetCount(order, start);
    }

    private void Collect(SceneObject node, in Placement at, SpriteMask? mask)
    {
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Renderer { Enabled: true } renderer && (layers is null || layers.Contains(node.Layer)))
            {
                // A node's own renderers get the mask handed down from above, because masks on its
                // children are looked up only afterwards.
                Add(renderer, renderer.SortingOrder, at, renderer.Masked ? mask : null);
            }
        }

        // Masks are found in a pass of their own, so that one also cuts siblings that come before
        // it. With several, the last child's wins.
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy && child.Get<SpriteMask>() is { Enabled: true, Sprite: not null } found)
            {
                mask = found;
            }
        }

        foreach (var child in node.ChildSpan)
        {
            // Fades multiply down the tree, so a child at zero hides its whole subtree. Canvases
            // are drawn through their own entries or by Record.
            if (!child.ActiveInHierarchy || child.IsCanvas || child.ShownAlpha <= 0)
            {
                continue;
            }

            if (child.Get<SortingGroup>() is { Enabled: true } group)
            {
                Add(group, group.SortingOrder, at.Enter(child), mask);
            }
            else
            {
                Collect(child, at.Enter(child), mask);
            }
        }
    }

    private void Add(Behaviour subject, int sortingOrder, in Placement at, SpriteMask? mask)
    {
        // The sorting order fills the high half and the entry's index the low half, so ties keep
        // the tree's order and casting the key to int gives back the index. Order 2 at index 5
        // makes 8589934597, which casts to 5; a negative order still sorts first.
        order.Add((long)sortingOrder << 32 | (uint)entries.Count);
        entries.Add(new Entry(subject, at, mask));
    }

    private void Draw(Entry entry)
    {
        if (entry.Subject is SortingGroup group)
        {
            DrawGroup(group.Owner, entry.At, entry.Mask);
            return;
        }

        UseMask(entry.Mask);
        (entry.Subject as Renderer)?.Draw(list, entry.At);
        (entry.Subject as Canvas)?.Draw(list);
    }

    /// <summary>
    /// Keeps at most one mask pushed, and leaves it open while consecutive entries share it.
    /// RecordCamera ends with null so that each push has its pop.
    /// </summary>
    private void UseMask(SpriteMask? mask)
    {
        if (mask == openMask)
        {
            return;
        }

        if (openMask is not null)
        {
            list.Pop();
        }

        openMask = mask;
        if (mask is not null)
        {
            var matrix = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * mask.Owner.WorldMatrix * camera.View;
            list.Push(DrawKind.PushMask, mask.Sprite!.Bounds, matrix, mask.Sprite);
        }
    }

    private readonly record struct Entry(Behaviour Subject, Placement At, SpriteMask? Mask);
}
