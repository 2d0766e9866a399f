namespace Tumbleberry.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed, so that a hook may add or remove behaviours during a walk.
    private Behaviour[] behaviours = [];

    internal ReadOnlySpan<Behaviour> Behaviours => behaviours;

    internal LayoutGroup? Layout { get; set; }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviours = [.. behaviours, behaviour];
        behaviour.Attach(this);
        behaviour.Refresh();
        return behaviour;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A behaviour that the object's template must have given it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>On this object or the nearest one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? holder?.GetInParents<T>();

    /// <summary>On this object or the first one below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children?.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>On this object and below it; children that are switched off count only when asked for.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name on each behaviour that has one; false when none has.</summary>
    public bool SendMessage(string message, object? argument = null)
    {
        var heard = false;
        foreach (var behaviour in behaviours)
        {
            try
            {
                heard |= !behaviour.IsDestroyed && behaviour.Type.Deliver(behaviour, message, argument);
            }
            catch (Exception error) when (World.SurviveErrors)
            {
                World.Report(error);
            }
        }

        return heard;
    }

    private void Gather<T>(List<T> found, bool includeInactive)
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in ChildSpan)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.Gather(found, includeInactive);
            }
        }
    }

    internal void Remove(Behaviour behaviour)
    {
        if (!IsDestroyed)
        {
            behaviours = Array.FindAll(behaviours, each => each != behaviour);
        }
    }
}
