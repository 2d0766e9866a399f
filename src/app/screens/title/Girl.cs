namespace W.Framework.MatchGame;

/// <summary>Plays a character's opening animation, then settles the character into an idle loop.</summary>
internal sealed class Girl : Behaviour
{
    public required string defaultAnimationName { get; init; }

    public required string idleAnimationName { get; init; }

    /// <summary>The opening animation repeats for ever instead.</summary>
    public bool enableLoop { get; init; }

    public float waitTime { get; init; } = 1.5f;

    protected override void OnFirstFrame()
    {
        var skeleton = Owner.Require<Skeleton>();
        skeleton.SetAnimation(0, defaultAnimationName, enableLoop);
        if (!enableLoop)
        {
            After(waitTime, () => skeleton.SetAnimation(0, idleAnimationName, loop: true));
        }
    }
}
