/*
 * Lets a test read the order of engine hooks from one list, and run its own code inside a frame
 * through EachFrame.
 */
namespace Tumbleberry.Engine.Tests;

/// <summary>A behaviour that writes down every hook it hears.</summary>
internal sealed class Probe(List<string> log, string name = "") : Behaviour
{
    /// <summary>
    /// Called on each frame, after the log entry, until a test clears it.
    /// </summary>
    public Action? EachFrame { get; set; }

    /// <summary>
    /// Clip events and SendMessage find this by its name.
    /// </summary>
    public void Note(string what) => log.Add(name + what);

    public void Fail(string why) => throw new InvalidOperationException(why);

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");
}
