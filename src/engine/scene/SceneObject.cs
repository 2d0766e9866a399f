namespace Tumbleberry.Engine;

/// <summary>A node of the scene: a place in the tree, a transform and some behaviours.</summary>
public sealed partial class SceneObject
{
    private List<SceneObject>? children;
    private SceneObject? holder;
    private bool heldBack;

    /// <summary>An active object at its parent's origin, in its parent's render layer.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, heldBack: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool heldBack)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Layer = parent?.Layer ?? DefaultLayer;
        this.heldBack = heldBack;
        SetParent(parent);
    }

    internal SceneObject(World world)
    {
        Name = "Scene";
        World = world;
        ActiveInHierarchy = true;
    }

    public const string DefaultLayer = "Default";

    public World World { get; }

    public string Name { get; set; }

    /// <summary>The render layer, which decides the cameras that see this object's own renderers.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent => holder == World.Root ? null : holder;

    public IReadOnlyList<SceneObject> Children => children ?? (IReadOnlyList<SceneObject>)[];

    /// <summary>The place among its siblings; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => holder?.children!.IndexOf(this) ?? 0;
        set
        {
            if (holder?.children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                holder.Layout?.Invalidate();
            }
        }
    }

    internal ReadOnlySpan<SceneObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    /// <summary>Makes a new child.</summary>
    public SceneObject AddChild(string name, Vector2 position = default) =>
        new(name, this) { LocalPosition = position };

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            holder?.Layout?.Invalidate();
            RefreshActive();
        }
    }

    /// <summary>Moves under another parent, keeping the local transform unless told to keep the place.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        parent ??= World.Root;
        if (parent == holder || IsDestroyed)
        {
            return;
        }

        var position = keepWorldPosition ? Position : default;
        Detach();
        holder = parent;
        (parent.children ??= []).Add(this);
        parent.Layout?.Invalidate();
        if (keepWorldPosition)
        {
            Position = position;
        }

        RefreshActive();
    }

    public void SetLayerOfTree(string layer)
    {
        Layer = layer;
        foreach (var child in ChildSpan)
        {
            child.SetLayerOfTree(layer);
        }
    }

    /// <summary>A descendant by its path, such as "wave/show"; the empty path is this object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>Everything below this object, active or not, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Destroys this object and all below it, at once: it has left its parent when the call returns.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActive();
        foreach (var behaviour in behaviours)
        {
            behaviour.Destroy();
        }

        DestroyChildren();
        Detach();
    }

    public void DestroyChildren()
    {
        // The children as they were, newest first; a leaf, as most are, has none to copy.
        if (children is not { Count: > 0 })
        {
            return;
        }

        var leaving = ChildSpan.ToArray();
        for (var i = leaving.Length - 1; i >= 0; i--)
        {
            leaving[i].Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Lets a template's finished object come to life.</summary>
    internal void Release()
    {
        heldBack = false;
        RefreshActive();
    }

    private void Detach()
    {
        // Searched from the end because the newest children are the ones that leave soonest.
        holder?.children!.RemoveAt(holder.children.LastIndexOf(this));
        holder?.Layout?.Invalidate();
        holder = null;
    }

    // The whole tree takes its new state before any behaviour hears of it, so a hook may use its children.
    private void RefreshActive()
    {
        if (SpreadActive())
        {
            AnnounceActive();
        }
    }

    private bool SpreadActive()
    {
        var active = ActiveSelf && !heldBack && !IsDestroyed && holder?.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (var child in ChildSpan)
        {
            child.SpreadActive();
        }

        return true;
    }

    private void AnnounceActive()
    {
        foreach (var behaviour in behaviours)
        {
            if (!ActiveInHierarchy)
            {
                behaviour.StopAllRoutines();
                behaviour.OnOwnerDeactivated();
            }

            behaviour.Refresh();
        }

        for (var i = 0; i < children?.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                child.AnnounceActive();
            }

            // A hook may have moved or destroyed the child; the one that took its place must not be skipped.
            if (i >= children.Count || children[i] != child)
            {
                i--;
            }
        }
    }
}
