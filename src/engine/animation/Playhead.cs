namespace Tumbleberry.Engine;

/// <summary>A position in a clip, which sends the clip's events as it passes them.</summary>
internal sealed class Playhead
{
    // Sums of frame times fall just short of round numbers.
    private const float Slack = 1e-4f;

    private float sentUpTo;
    private int take;

    public Clip? Clip { get; private set; }

    public bool Loop { get; private set; }

    public float Time { get; private set; }

    public bool IsFinished { get; private set; } = true;

    public void Start(Clip? clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        Time = 0;
        sentUpTo = -1;
        IsFinished = clip is null;
        take++;
    }

    public void Move(float seconds)
    {
        Time += seconds;
        if (!Loop && Time > Clip!.Seconds - Slack)
        {
            Time = Clip.Seconds;
        }
    }

    /// <summary>Sends what is due. True when the clip reached its end and no listener started another.</summary>
    public bool SendEvents(SceneObject listener)
    {
        var (clip, from, to, startedTake) = (Clip!, sentUpTo, Time + Slack, take);
        var ended = to >= clip.Seconds;
        sentUpTo = to;
        if (ended && Loop)
        {
            Time = clip.Seconds > 0 ? to % clip.Seconds : 0;
            sentUpTo = -1;
        }

        IsFinished = ended && !Loop;
        foreach (var (time, message, argument) in clip.Events)
        {
            if (time > from && time <= to && take == startedTake)
            {
                listener.SendMessage(message, argument);
            }
        }

        return ended && take == startedTake;
    }
}
