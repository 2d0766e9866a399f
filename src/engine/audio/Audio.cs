namespace Tumbleberry.Engine;

/// <summary>A world's sounds and its one piece of music, played by name.</summary>
public sealed class Audio(World world, IAudioOutput? output)
{
    private readonly Dictionary<string, int> latestVoices = [];
    private int? musicVoice;
    private int musicEndFrame;

    /// <summary>Raised with the name of every sound or piece of music as it starts.</summary>
    public event Action<string>? Started;

    /// <summary>The music that is playing.</summary>
    public string? Music
    {
        get => world.FrameCount < musicEndFrame ? field : null;
        private set;
    }

    public void Play(string name, float volume = 1) =>
        latestVoices[name] = Start(world.Resources.Sound(name), volume, loop: false);

    public void Stop(string name)
    {
        if (latestVoices.Remove(name, out var voice))
        {
            Stop(voice);
        }
    }

    /// <summary>
    /// Replaces the music, unless that piece is the one playing. A loop repeats; a jingle plays once.
    /// </summary>
    public void PlayMusic(string name)
    {
        if (Music == name)
        {
            return;
        }

        StopMusic();
        var clip = world.Resources.Sound(name);
        Music = name;
        musicEndFrame = EndFrame(clip, clip.IsLoop);
        musicVoice = Start(clip, 1, clip.IsLoop);
    }

    public void StopMusic()
    {
        if (musicVoice is { } voice)
        {
            Stop(voice);
        }

        musicVoice = null;
        Music = null;
    }

    public void StopAll()
    {
        StopMusic();
        foreach (var voice in latestVoices.Values)
        {
            Stop(voice);
        }

        latestVoices.Clear();
    }

    internal int Start(SoundClip clip, float volume, bool loop)
    {
        Started?.Invoke(clip.Name);
        return output?.Play(clip, volume, loop) ?? 0;
    }

    internal void Stop(int voice) => output?.Stop(voice);

    // Counted in frames, not asked of the device, so that a game plays the same with or without sound.
    internal int EndFrame(SoundClip clip, bool loop) =>
        loop ? int.MaxValue : world.FrameCount + (int)MathF.Ceiling(clip.Seconds * World.FramesPerSecond);
}
