namespace Tumbleberry.Engine;

/// <summary>
/// The root of a piece of interface: a rectangle that covers the screen. The position of anything under it is a
/// screen point, and what is under it is drawn, and offered the pointer, in the tree's order.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws the canvas among this camera's sprites, by sorting order, instead of over every camera.</summary>
    public Camera? Camera { get; set; }

    internal static List<Canvas> BackToFront(World world)
    {
        world.Canvases.SortStably(static each => ((long)(each.Camera?.Depth ?? 1_000_000) << 32) + each.SortingOrder);
        return world.Canvases;
    }

    internal void Draw(DrawList list) =>
        Draw(Owner, list, new Placement(Owner.LocalMatrix, Matrix3x2.Identity, 1, Owner.ShownAlpha));

    /// <summary>The topmost object under a screen point that takes the pointer.</summary>
    internal SceneObject? Hit(Vector2 point) => Hit(Owner, point);

    private protected override void OnAttached()
    {
        Owner.IsCanvas = true;
        Owner.GetOrAdd<UiRect>().Size = Screen.Size;
        Owner.Offset = Screen.Center;
    }

    protected override void OnEnabled() => World.Canvases.Add(this);

    protected override void OnDisabled() => World.Canvases.Remove(this);

    private static void Draw(SceneObject node, DrawList list, in Placement at)
    {
        var clips = node.Get<ClipRect>() is { Enabled: true };
        if (clips)
        {
            list.Push(DrawKind.PushClip, node.Rect!.Bounds, at.Matrix);
        }

        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Renderer { Enabled: true } renderer)
            {
                renderer.Draw(list, at);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInHierarchy && !child.IsCanvas && child.ShownAlpha > 0)
            {
                Draw(child, list, at.Enter(child));
            }
        }

        if (clips)
        {
            list.Pop();
        }
    }

    private static SceneObject? Hit(SceneObject node, Vector2 point)
    {
        // The first of each kind, as Get finds it, in one look at the behaviours: every press and move asks this of
        // every node of every canvas.
        CanvasGroup? group = null;
        ClipRect? clip = null;
        IPointerTarget? target = null;
        foreach (var behaviour in node.Behaviours)
        {
            group ??= behaviour as CanvasGroup;
            clip ??= behaviour as ClipRect;
            target ??= behaviour as IPointerTarget;
        }

        if (group is { BlocksPointer: false }
            || (clip is { Enabled: true } && !node.Rect!.ContainsScreenPoint(point)))
        {
            return null;
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i] is { ActiveInHierarchy: true, IsCanvas: false } child && Hit(child, point) is { } hit)
            {
                return hit;
            }
        }

        var takesPointer = target is Behaviour { Enabled: true };
        return takesPointer && node.Rect?.ContainsScreenPoint(point) == true ? node : null;
    }
}

/// <summary>Cuts everything under its object to the object's rectangle.</summary>
public sealed class ClipRect : Behaviour;

/// <summary>Fades a piece of interface or takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha
    {
        get => Owner.Alpha;
        set => Owner.Alpha = value;
    }

    /// <summary>When false, its buttons still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(SceneObject? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && Allows(node.Parent));
}
