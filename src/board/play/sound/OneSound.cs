/*
 * Plays one clip through a list of sources that grows on demand: a call reuses an idle source,
 * adds one while there is room, and otherwise plays nothing.
 */
namespace EliminateModule;

/// <summary>The sources of one kind of sound, and the limits on starting another.</summary>
internal sealed class OneSound(SoundClip clip, SceneObject instanceHook)
{
    private const int MaxPlaying = 11;
    private const int ThrottleFrames = World.FramesPerSecond / 2;

    private readonly List<AudioSource> soundList = [];
    private int quietUntilFrame;

    public void PlaySound(Vector2 position, bool timeControl)
    {
        int now = instanceHook.World.FrameCount;
        if (timeControl && now < quietUntilFrame)
        {
            return;
        }

        // Any request that gets this far restarts the quiet time, even an untimed one or one that
        // then finds no source.
        quietUntilFrame = now + ThrottleFrames;
        var source = soundList.FindLast(static each => !each.IsPlaying);
        if (source is null && soundList.Count < MaxPlaying)
        {
            source = instanceHook.AddChild(clip.Name).Add(new AudioSource { Clip = clip });
            soundList.Add(source);
        }

        source?.Owner.Position = position;
        source?.Play();
    }
}
