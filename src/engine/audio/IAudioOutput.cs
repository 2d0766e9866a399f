namespace Tumbleberry.Engine;

/// <summary>Where a world's sounds go. A world without one is silent but keeps the same timing.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and answers a handle for <see cref="Stop"/>.</summary>
    int Play(SoundClip clip, float volume, bool loop);

    void Stop(int voice);
}
