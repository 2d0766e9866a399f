/*
 * Keeps a list of tracks, each a playhead with a queue of clips to follow, and turns the clips'
 * curves into bone poses. Step calls Advance, which moves the playheads, sends their events and
 * starts queued clips; Draw only reads where the playheads stand. Pictures, poses and Data.Parents
 * share the index of Data.Bones. OnAttached must run before SetAnimation, which switches on the
 * step entry made there.
 */
namespace Tumbleberry.Engine;

/// <summary>
/// Plays and draws a cut-out rig. Only its clock runs each frame: the bones are posed when it is drawn.
/// </summary>
public sealed class Skeleton(SkeletonData data) : Renderer
{
    private readonly List<Track> tracks = [];
    /// <summary>
    /// A null entry draws nothing, but its bone still moves and fades the bones below it.
    /// </summary>
    private readonly Sprite?[] pictures = new Sprite?[data.Bones.Count];
    private StepList.Entry step = null!;

    /// <summary>Raised each time a track reaches its clip's end. Listeners outlast <see cref="Reload"/>.</summary>
    public event Action<Clip>? Completed;

    public SkeletonData Data { get; } = data;

    /// <summary>What track 0 plays when the skeleton first becomes active and after each reload.</summary>
    public string? StartAnimation { get; set; }

    /// <summary>Whether the start animation repeats.</summary>
    public bool Loop { get; set; }

    public string? Skin
    {
        get;
        set
        {
            field = value;
            // Before there is an owner the name is only stored, and OnAttached loads the pictures.
            if (Owner is not null)
            {
                Dress();
            }
        }
    }

    public bool FlipX { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Switch off to drive the skeleton with <see cref="Advance"/>.</summary>
    public bool TicksItself
    {
        get;
        set
        {
            field = value;
            step?.On = value && IsRunning;
        }
    } = true;

    public Clip? Current(int track = 0) => track < tracks.Count ? tracks[track].Playhead.Clip : null;

    /// <summary>Plays a clip now. Higher tracks are posed over lower ones.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        TrackAt(track).Queue.Clear();
        TrackAt(track).Playhead.Start(Data.Animation(name), loop);
        step.On = TicksItself && IsRunning;
    }

    /// <summary>Plays a clip when the track's present one next reaches its end.</summary>
    public void AddAnimation(int track, string name, bool loop)
    {
        // Nothing is left here to reach an end, so a queued clip would never start.
        if (TrackAt(track).Playhead.IsFinished)
        {
            SetAnimation(track, name, loop);
        }
        else
        {
            TrackAt(track).Queue.Enqueue((Data.Animation(name), loop));
        }
    }

    public void ClearTracks()
    {
        foreach (var track in tracks)
        {
            track.Queue.Clear();
            track.Playhead.Start(null, loop: false);
        }
    }

    /// <summary>Starts again from the start animation.</summary>
    public void Reload()
    {
        ClearTracks();
        if (StartAnimation is not null)
        {
            SetAnimation(0, StartAnimation, Loop);
        }
    }

    public void Advance(float seconds)
    {
        // Indexed because a Completed listener may call SetAnimation on a new track, and growing
        // the list would break a foreach.
        for (var i = 0; i < tracks.Count; i++)
        {
            var playhead = tracks[i].Playhead;
            if (playhead.IsFinished)
            {
                continue;
            }

            // Kept because a queued clip may replace it before Completed names the one that ended.
            var clip = playhead.Clip!;
            playhead.Move(seconds * Speed);
            if (playhead.SendEvents(Owner))
            {
                if (tracks[i].Queue.TryDequeue(out var next))
                {
                    playhead.Start(next.Clip, next.Loop);
                }

                // Raised after the queued clip starts, so a listener's own SetAnimation has the
                // last word.
                Completed?.Invoke(clip);
            }
        }
    }

    internal override void Draw(DrawList list, in Placement at)
    {
        Span<Pose> poses = stackalloc Pose[pictures.Length];
        PoseBones(poses);
        var root = Matrix3x2.CreateScale(FlipX ? -at.Pixel : at.Pixel, at.Pixel) * at.Matrix;
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i] is not { } picture)
            {
                continue;
            }

            var (matrix, alpha) = (Matrix3x2.Identity, at.Alpha);
            // Walks from the bone to its root, applying each parent's matrix after the child's.
            // With Parents of -1, 0, 1, bone 2 takes bones 2, 1 and 0 and stops at -1. Alpha
            // multiplies on the way: 0.5 on bone 0 and 0.5 on bone 2 give 0.25, and a parent at 0
            // hides its children.
            for (var joint = i; joint >= 0; joint = Data.Parents[joint])
            {
                var (bone, pose) = (Data.Bones[joint], poses[joint]);
                matrix *= Maths.Place(
                    bone.Position + pose.Offset, bone.Rotation + pose.Rotation, bone.Scale * pose.Scale);
                alpha *= pose.Alpha;
            }

            var color = (Color * Data.Bones[i].Color).Faded(alpha);
            list.AddSprite(picture, picture.Bounds, matrix * root, color, Data.Bones[i].Additive);
        }
    }

    private protected override void OnAttached()
    {
        step = new StepList.Entry(World.AnimationSteps, Step);
        Dress();
    }

    protected override void OnCreated()
    {
        if (Current() is null)
        {
            Reload();
        }
    }

    protected override void OnEnabled() => step.On = TicksItself;

    protected override void OnDisabled() => step.On = false;

    private void Step()
    {
        Advance(World.DeltaTime);
        // Combined with the present value, so that a listener that switched the step off during
        // Advance is not overruled. SetAnimation switches it on again.
        step.On &= tracks.Exists(static track => !track.Playhead.IsFinished);
    }

    private void PoseBones(Span<Pose> poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = Pose.Rest with { Alpha = Data.Bones[i].Hidden ? 0 : 1 };
        }

        // Set replaces a value, so where two tracks move the same channel of a bone the higher one
        // wins, and channels it lacks keep the lower one's value. An alpha curve likewise replaces
        // a hidden bone's 0.
        foreach (var track in tracks)
        {
            if (track.Playhead.Clip is { } clip)
            {
                foreach (var (bone, channel, curve) in clip.Tracks)
                {
                    poses[Data.BoneIndex[bone]].Set(channel, curve.Evaluate(track.Playhead.Time));
                }
            }
        }
    }

    private void Dress()
    {
        // Each bone goes back to its own picture first, so that nothing of the previous skin
        // remains.
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = Load(Data.Bones[i].Sprite);
        }

        foreach (var (bone, sprite) in Skin is null ? [] : Data.Skins.First(skin => skin.Name == Skin).Pictures)
        {
            pictures[Data.BoneIndex[bone]] = Load(sprite);
        }

        Sprite? Load(string? name) => name is null ? null : World.Resources.Sprite(name);
    }

    private Track TrackAt(int index)
    {
        // Fills the gaps: asking for track 2 of an empty list makes 0, 1 and 2.
        while (tracks.Count <= index)
        {
            tracks.Add(new Track(new Playhead(), []));
        }

        return tracks[index];
    }

    private sealed record Track(Playhead Playhead, Queue<(Clip Clip, bool Loop)> Queue);
}
