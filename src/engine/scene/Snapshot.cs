/*
 * Flattens a scene subtree into an array when constructed, then writes the saved values back onto
 * those same objects at each Restore. Children added since the capture are not touched, and the
 * hierarchy itself is not rebuilt.
 */
namespace Tumbleberry.Engine;

/// <summary>How an object and its children looked at one moment, so that a pooled object can start afresh.</summary>
public sealed class Snapshot
{
    private readonly Node[] nodes;

    public Snapshot(SceneObject root)
    {
        var all = new List<Node>();
        Capture(root, all);
        nodes = [.. all];
    }

    /// <summary>Puts back transforms, active states (not the root's), sprites, colours and sorting orders.</summary>
    public void Restore()
    {
        for (var i = 0; i < nodes.Length; i++)
        {
            ref readonly var node = ref nodes[i];
            node.Target.Offset = node.Offset;
            node.Target.LocalScale = node.Scale;
            node.Target.LocalRotation = node.Rotation;
            node.Target.Alpha = node.Alpha;
            node.Renderer?.Color = node.Color;
            node.Renderer?.SortingOrder = node.Order;
            (node.Renderer as SpriteRenderer)?.Sprite = node.Sprite;
            // Index 0 is the root, because Capture adds a target before its children; its active
            // state stays as it is now.
            if (i > 0)
            {
                node.Target.SetActive(node.Active);
            }
        }
    }

    private static void Capture(SceneObject target, List<Node> all)
    {
        var renderer = target.Get<Renderer>();
        // Without a renderer the colour, order and sprite are mere fillers: Restore never applies
        // them, since a null Renderer skips those assignments.
        all.Add(new Node(
            target, target.ActiveSelf, target.Offset, target.LocalScale, target.LocalRotation, target.Alpha,
            renderer, renderer?.Color ?? default, renderer?.SortingOrder ?? 0, (renderer as SpriteRenderer)?.Sprite));
        foreach (var child in target.ChildSpan)
        {
            Capture(child, all);
        }
    }

    private readonly record struct Node(
        SceneObject Target, bool Active, Vector2 Offset, Vector2 Scale, float Rotation, float Alpha,
        Renderer? Renderer, Color Color, int Order, Sprite? Sprite);
}
