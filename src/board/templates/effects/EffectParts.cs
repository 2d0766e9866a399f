namespace EliminateModule;

/// <summary>The pieces that effect templates are put together from.</summary>
internal static class EffectParts
{
    public const int EffectOrder = 1000;
    public const int FlyerOrder = EliminateConst.FLY_SORTING_ORDER_BASE;

    /// <summary>
    /// Makes an effect that plays these sprays, back to front, and returns to the pool after the last.
    /// </summary>
    public static EliminateParticle OneShot(this SceneObject root, int order, params ParticleStyle[] sprays)
    {
        var longest = root.Spray(order, sprays)
            .MaxBy(each => each.Style.Delay + each.Style.Duration + each.Style.Life.Max);
        return root.Add(new EliminateParticle { particle = longest });
    }

    public static ParticleEmitter[] Spray(this SceneObject owner, int order, params ParticleStyle[] sprays) =>
        [.. sprays.Select((spray, i) => owner.Add(new ParticleEmitter(spray) { SortingOrder = order + i }))];

    /// <summary>A child that shows a sprite.</summary>
    public static SceneObject AddPicture(
        this SceneObject parent, string name, string sprite, int order, float scale = 1, Color? colour = null,
        bool additive = false)
    {
        var child = parent.AddChild(name);
        child.LocalScale = new Vector2(scale);
        var picture = child.Draw(sprite, order);
        picture.Color = colour ?? Color.White;
        picture.Additive = additive;
        return child;
    }

    /// <summary>
    /// A ribbon behind a moving object, which starts afresh each time the object comes out of the pool.
    /// </summary>
    public static void Ribbon(this SceneObject owner, int order, Color colour, float width, float seconds)
    {
        owner.Add(new Trail { SortingOrder = order, Color = colour, Width = width, Seconds = seconds });
        owner.Add(new EliminateClear());
    }

    /// <summary>A ribbon with a white-hot core.</summary>
    public static void HotRibbon(this SceneObject owner, int order, Color colour, float width, float seconds)
    {
        owner.Ribbon(order, colour, width, seconds);
        owner.AddChild("core").Ribbon(order + 1, Color.White, width * 0.4f, seconds * 0.85f);
    }

    /// <summary>Whole turns of a child over the length of a looping clip; negative turns go clockwise.</summary>
    public static Clip Turning(this Clip clip, string child, int turns) =>
        clip.Track(child, Channel.Rotation, Curve.Linear((0, 0), (clip.Seconds, 360 * turns)));

    /// <summary>A channel that swings between two values so many times over the length of a clip.</summary>
    public static Clip Throbbing(this Clip clip, string child, Channel channel, float from, float to, int beats)
    {
        var keys = Enumerable.Range(0, 2 * beats + 1)
            .Select(i => new Key(clip.Seconds * i / (2 * beats), i % 2 == 0 ? from : to));
        return clip.Track(child, channel, [.. keys]);
    }
}
