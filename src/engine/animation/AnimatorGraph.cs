namespace Tumbleberry.Engine;

/// <summary>
/// An animator's states, each a clip of the same name, and the ways between them. Shareable once built.
/// </summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, (Clip Clip, string? Next)> states = [];

    /// <summary>Starts in the given state, or in an empty one called "idle".</summary>
    public AnimatorGraph(Clip? initial = null, string? next = null)
    {
        Initial = initial ?? new Clip("idle", 0);
        State(Initial, next);
    }

    internal Clip Initial { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a state. When its clip ends it goes to <paramref name="next"/>, or holds its last pose.</summary>
    public AnimatorGraph State(Clip clip, string? next = null)
    {
        states[clip.Name] = (clip, next);
        return this;
    }

    /// <summary>
    /// A trigger leads to a state, from any state unless one is named. The first way that fits is taken.
    /// </summary>
    public AnimatorGraph On(string trigger, string to, string? from = null, Func<Animator, bool>? when = null)
    {
        Transitions.Add(new Transition(trigger, from, to, when));
        return this;
    }

    /// <summary>A condition on the parameters leads to a state.</summary>
    public AnimatorGraph When(Func<Animator, bool> condition, string to, string? from = null)
    {
        Transitions.Add(new Transition(null, from, to, condition));
        return this;
    }

    internal (Clip Clip, string? Next) this[string state] =>
        states.TryGetValue(state, out var found) ? found : throw new ArgumentException($"No state \"{state}\".");

    internal sealed record Transition(string? Trigger, string? From, string To, Func<Animator, bool>? Condition);
}
