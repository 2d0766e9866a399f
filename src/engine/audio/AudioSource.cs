/*
 * Starts its clip through the world's audio and works out the frame on which it ends, so IsPlaying
 * follows the game's clock and not the sound device. Play cuts off this source's earlier sound
 * first, and disabling stops it.
 */
namespace Tumbleberry.Engine;

/// <summary>Plays one clip for as long as its object is active.</summary>
public sealed class AudioSource : Behaviour
{
    private int voice;
    private int endFrame;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => World.FrameCount < endFrame;

    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            voice = World.Audio.Start(Clip, Volume, Loop);
            endFrame = World.Audio.EndFrame(Clip, Loop);
        }
    }

    public void Stop()
    {
        // Past endFrame the handle belongs to a sound that has run out, so there is nothing to
        // stop.
        if (IsPlaying)
        {
            World.Audio.Stop(voice);
            endFrame = 0;
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
