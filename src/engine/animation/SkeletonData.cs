namespace Tumbleberry.Engine;

/// <summary>A joint of a cut-out rig, placed in pixels from its parent, and the picture it carries.</summary>
public sealed record Bone(string Name, string? Sprite = null, string? Parent = null)
{
    public Vector2 Position { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Rotation { get; init; }

    public Color Color { get; init; } = Color.White;

    public bool Additive { get; init; }

    /// <summary>Unseen unless a clip's alpha track shows it.</summary>
    public bool Hidden { get; init; }
}

/// <summary>Pictures that replace those of the named bones; null takes a picture away.</summary>
public sealed record Skin(string Name, params (string Bone, string? Sprite)[] Pictures);

/// <summary>A cut-out rig: bones in drawing order, its animations and its skins. Shareable.</summary>
public sealed class SkeletonData
{
    public SkeletonData(IReadOnlyList<Bone> bones, IReadOnlyList<Clip> animations, IReadOnlyList<Skin>? skins = null)
    {
        Bones = bones;
        Animations = animations;
        Skins = skins ?? [];
        BoneIndex = bones.Index().ToDictionary(each => each.Item.Name, each => each.Index);
        Parents = [.. bones.Select(bone => bone.Parent is null ? -1 : BoneIndex[bone.Parent])];
        if (animations.SelectMany(clip => clip.Tracks).FirstOrDefault(track => !BoneIndex.ContainsKey(track.Target))
            is { Target: { } stray })
        {
            throw new ArgumentException($"A clip moves \"{stray}\", which is not a bone.");
        }
    }

    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyList<Clip> Animations { get; }

    public IReadOnlyList<Skin> Skins { get; }

    internal Dictionary<string, int> BoneIndex { get; }

    internal int[] Parents { get; }

    public Clip Animation(string name) =>
        Animations.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"No clip \"{name}\".");
}
