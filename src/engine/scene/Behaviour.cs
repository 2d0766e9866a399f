namespace Tumbleberry.Engine;

/// <summary>
/// A part of a scene object. It is created when its object is first active, so a template has filled its fields
/// by then, and it is stepped only for the hooks it overrides.
/// </summary>
public abstract partial class Behaviour
{
    private StepList.Entry? frameStep;
    private StepList.Entry? lateStep;
    private List<IDisposable>? owned;
    private bool created;
    private bool started;

    public SceneObject Owner { get; private set; } = null!;

    public World World => Owner.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal BehaviourType Type { get; private set; } = null!;

    /// <summary>Removes this behaviour from its object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (created)
        {
            World.Guard(this, static self => self.OnDestroyed());
        }

        owned?.ForEach(each => each.Dispose());
        Owner.Remove(this);
    }

    /// <summary>Ties a subscription or a timer to this behaviour's life.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        (owned ??= []).Add(resource);
        return resource;
    }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        Type = BehaviourType.Of(this);
        OnAttached();
    }

    /// <summary>Brings the hooks in line with the enabled and active states.</summary>
    internal void Refresh()
    {
        if (Owner is null)
        {
            return;
        }

        if (!created && !IsDestroyed && Owner.ActiveInHierarchy)
        {
            created = true;
            World.Guard(this, static self => self.OnCreated());
        }

        var shouldRun = Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        started |= !Type.HasFirstFrame;
        if (started)
        {
            SwitchSteps();
        }
        else if (shouldRun)
        {
            World.AwaitFirstFrame(this);
        }

        World.Guard(this, shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void Start()
    {
        if (started || !IsRunning)
        {
            return;
        }

        started = true;
        SwitchSteps();
        World.Guard(this, static self => self.OnFirstFrame());
    }

    /// <summary>For the engine's own parts, which must work while a template is still being built.</summary>
    private protected virtual void OnAttached()
    {
    }

    /// <summary>The object went inactive, whether or not this behaviour was enabled.</summary>
    internal virtual void OnOwnerDeactivated()
    {
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppPaused(bool paused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    private void SwitchSteps()
    {
        if (Type.HasFrame)
        {
            (frameStep ??= new StepList.Entry(World.FrameSteps, OnFrame)).On = IsRunning;
        }

        if (Type.HasLateFrame)
        {
            (lateStep ??= new StepList.Entry(World.LateSteps, OnLateFrame)).On = IsRunning;
        }
    }
}
