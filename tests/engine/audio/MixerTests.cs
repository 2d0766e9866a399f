/*
 * Checks the mixer's output sample by sample. Clips are short lists of left and right samples in
 * turn, and each voice keeps its place between reads, so the frames read so far decide what comes
 * next.
 */
namespace Tumbleberry.Engine.Tests;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void VoicesAddUpAndOnlyLoopsGoRound()
    {
        mixer.Play(Clip(0.5f, 0.25f), volume: 0.5f, loop: false);
        mixer.Play(Clip(0.125f, 0.25f, 0.5f, 0), volume: 1, loop: true);

        // The first pair is 0.5 × 0.5 + 0.125 and 0.25 × 0.5 + 0.25. After that frame only the
        // loop is left.
        Assert.Equal([0.375f, 0.375f, 0.5f, 0, 0.125f, 0.25f], Read(frames: 3));
        Assert.Equal([0.5f, 0], Read(frames: 1));
    }

    [Fact]
    public void StopFadesOnlyItsOwnVoice()
    {
        var voice = mixer.Play(Clip(0.5f, 0), volume: 1, loop: true);
        mixer.Play(Clip(0, 0.25f), volume: 1, loop: true);
        Read(frames: 1);

        mixer.Stop(voice);
        var output = Read(frames: 4000);

        // Index 1000 is the left sample of frame 500, part way down the fade.
        Assert.InRange(output[1000], 0.1f, 0.45f);
        Assert.Equal([0, 0.25f], output[^2..]);
    }

    [Fact]
    public void APileOfSoundsNeverClips()
    {
        for (var i = 0; i < 100; i++)
        {
            mixer.Play(Clip(0.8f, -0.8f, 0.1f, 0.1f), volume: 1, loop: false);
        }

        // A plain sum would reach 80.
        Assert.InRange(Read(frames: 2).Max(MathF.Abs), 0.8f, 0.99f);
    }

    [Fact]
    public async Task AClipStillBeingSynthesisedStartsWhenReadyUnlessStopped()
    {
        var synthesis = new TaskCompletionSource<float[]>();
        var clip = new SoundClip("slow", 1, () => synthesis.Task.Result);
        mixer.Play(clip, volume: 1, loop: false);
        mixer.Stop(mixer.Play(clip, volume: 1, loop: false));
        Assert.Equal([0, 0], Read(frames: 1));

        synthesis.SetResult([0.25f, 0.125f]);
        await clip.Prepare();

        // It is 0.25 and not 0.5 because the stopped voice stays silent; the other starts from its
        // first sample.
        Assert.Equal([0.25f, 0.125f], Read(frames: 1));
    }

    private static SoundClip Clip(params float[] samples)
    {
        var clip = new SoundClip("test", 1, () => samples);
        // Synthesises the clip now, or the mixer could start with silence.
        _ = clip.Samples;
        return clip;
    }

    private float[] Read(int frames)
    {
        // Filled with 9, so that a sample the mixer does not overwrite shows up.
        var stereo = Enumerable.Repeat(9f, 2 * frames).ToArray();
        mixer.Read(stereo);
        return stereo;
    }
}
