/*
 * Runs a state machine whose states are clips. Parameter setters and Enter call Wake, which
 * switches on the entry in World.AnimationSteps; Step then takes at most one transition, moves the
 * playhead, poses the targets and sends the clip's events. Once nothing is left to check or play,
 * Step switches itself off. The playhead's clip is the current state, and null means none has been
 * entered.
 */
using System.Runtime.InteropServices;

namespace Tumbleberry.Engine;

/// <summary>
/// Plays a graph of clips on an object and its children. A trigger stays set until a transition takes it.
/// Disabled, the animator holds its pose; when its object goes inactive it forgets its triggers and returns to the
/// first state. It costs nothing while its state has ended.
/// </summary>
public sealed class Animator(AnimatorGraph graph) : Behaviour
{
    private readonly Playhead playhead = new();
    private readonly List<string> triggers = [];
    /// <summary>
    /// Runs parallel to the current clip's tracks, index for index; null where no child was found.
    /// </summary>
    private readonly List<SceneObject?> targets = [];
    private Dictionary<string, int>? numbers;
    /// <summary>
    /// Made in OnAttached, so calls that wake the animator need it attached first.
    /// </summary>
    private StepList.Entry step = null!;
    private bool shouldCheck;

    /// <summary>Plays one clip each time the object becomes active.</summary>
    public Animator(Clip clip)
        : this(new AnimatorGraph(clip))
    {
    }

    public float Speed { get; set; } = 1;

    public string State => (playhead.Clip ?? graph.Initial).Name;

    public bool IsPlaying => !playhead.IsFinished;

    /// <summary>Jumps to the start of a state and takes its first pose at once.</summary>
    public void Play(string state) => Enter(graph[state].Clip);

    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
        {
            triggers.Add(name);
        }

        Wake();
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public int GetInteger(string name) => numbers?.GetValueOrDefault(name) ?? 0;

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) != value)
        {
            (numbers ??= [])[name] = value;
            Wake();
        }
    }

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    internal override void OnOwnerDeactivated()
    {
        triggers.Clear();
        // Must precede Start(null), because it reads the tracks of the clip being left. The null
        // clip makes OnEnabled enter the initial state again; the numbers are kept.
        ClearPose();
        playhead.Start(null, loop: false);
    }

    private protected override void OnAttached() => step = new StepList.Entry(World.AnimationSteps, Step);

    protected override void OnEnabled()
    {
        if (playhead.Clip is null)
        {
            Enter(graph.Initial);
        }

        Wake();
    }

    protected override void OnDisabled() => step.On = false;

    private void Wake()
    {
        shouldCheck = true;
        step.On = IsRunning;
    }

    private void Step()
    {
        if (shouldCheck)
        {
            // Cleared first, since a transition sets it again through Enter and so gets the new
            // state checked on the next step.
            shouldCheck = false;
            TakeTransition();
        }

        if (!playhead.IsFinished)
        {
            playhead.Move(World.DeltaTime * Speed);
            ApplyPose();
            // True at the end of each round of a looping clip too, so a looping state with a Next
            // plays once and moves on.
            if (playhead.SendEvents(Owner) && graph[State].Next is { } next)
            {
                Play(next);
            }
        }

        step.On = IsRunning && (shouldCheck || !playhead.IsFinished);
    }

    private void TakeTransition()
    {
        foreach (var way in graph.Transitions)
        {
            // Without a trigger, a way to the current state stays shut, or a lasting condition
            // would restart it each check. A trigger may restart it.
            var isOpen = way.Trigger is null ? way.To != State : triggers.Contains(way.Trigger);
            if (isOpen && (way.From is null || way.From == State) && way.Condition?.Invoke(this) != false)
            {
                triggers.Remove(way.Trigger!);
                Play(way.To);
                return;
            }
        }
    }

    private void Enter(Clip clip)
    {
        ClearPose();
        // A clip with no tracks or events isn't looped, so it finishes and the stepping can stop.
        playhead.Start(clip, clip.Loop && clip.Tracks.Count + clip.Events.Count > 0);
        foreach (var track in clip.Tracks)
        {
            targets.Add(Owner.Find(track.Target));
        }

        ApplyPose();
        Wake();
    }

    private void ApplyPose()
    {
        var tracks = CollectionsMarshal.AsSpan(playhead.Clip!.Tracks);
        for (var i = 0; i < targets.Count; i++)
        {
            targets[i]?.Pose.Set(tracks[i].Channel, tracks[i].Curve.Evaluate(playhead.Time));
        }
    }

    /// <summary>
    /// Returns driven channels to rest, so none keeps the old clip's value when the next clip
    /// doesn't drive it. With no clip there are no targets, and the loop never reads Clip.
    /// </summary>
    private void ClearPose()
    {
        for (var i = 0; i < targets.Count; i++)
        {
            var channel = playhead.Clip!.Tracks[i].Channel;
            targets[i]?.Pose.Set(channel, Pose.RestValue(channel));
        }

        targets.Clear();
    }
}
