namespace Tumbleberry.Engine;

/// <summary>What a routine waits for before its next step. A wait that is already over costs no frame.</summary>
public readonly struct Wait
{
    private Wait(int frames, object? subject = null)
    {
        FrameCount = frames;
        Subject = subject;
    }

    public static Wait Frame => new(1);

    internal int FrameCount { get; }

    internal object? Subject { get; }

    public static Wait Frames(int count) => new(count);

    /// <summary>Ends on the first frame by which that much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new((int)MathF.Ceiling(seconds * World.FramesPerSecond - 0.001f));

    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(0, steps);

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static implicit operator Wait(Routine routine) => new(0, routine);
}
