/*
 * Defines the animated chest as data: one set of bones and skins, with a different list of clips
 * for each place it appears. Rig joins the bones, the three skins and the clips given to it;
 * Opening and Squash add shared movements to a clip, so timings such as PopTime stay the same
 * wherever they are used. AddChest puts a finished rig into the scene with a chosen skin and, if
 * wanted, a repeating clip.
 */
namespace W.Framework.MatchGame;

/// <summary>A chest as a cut-out rig 400 pixels square: a skin for each kind, moves for each place.</summary>
internal static class ChestRigs
{
    /// <summary>
    /// Skin names are also part of the picture paths that Dress builds, so changing one means
    /// renaming its art.
    /// </summary>
    public const string VideoSkin = "video";
    public const string LevelSkin = "level";
    public const string BoosterSkin = "booster";

    /// <summary>
    /// Not every rig has every clip: Tile has breathe, rattle and gulp; Scene has fall, open, one
    /// more and rattle; Video has arrive, breathe, open and vanish, and let go.
    /// </summary>
    public const string Breathe = "breathe";
    public const string Rattle = "rattle";
    public const string Gulp = "gulp";
    public const string Fall = "fall";
    public const string Open = "open";
    public const string OneMore = "one more";
    public const string Arrive = "arrive";
    public const string LetGo = "let go";
    public const string OpenAndVanish = "open and vanish";

    /// <summary>The time from one card leaving the chest to the next.</summary>
    public const float CardGap = 0.96667f;

    /// <summary>How far into its opening the lid flies up.</summary>
    public const float PopTime = 0.2f;

    /// <summary>How far into its fall the chest meets the ground.</summary>
    public const float LandingTime = 0.3f;

    // The body turns and squashes about the chest's feet.
    private const float Feet = 165;

    /// <summary>On the level window.</summary>
    public static readonly SkeletonData Tile = Rig(
        Breathing(),
        Rattling(),
        new Clip(Gulp, 0.6f)
            .Track("lid", Channel.Y, (0, 0), (0.12f, 46, Ease.Out), (0.3f, 46), (0.4f, 0, Ease.In))
            .Track("inside", Channel.Alpha, (0, 0), (0.12f, 1), (0.4f, 0))
            .Squash(at: 0.36f));

    /// <summary>In the opening scene.</summary>
    public static readonly SkeletonData Scene = Rig(
        new Clip(Fall, 0.7f)
            .Track("body", Channel.Y, (0, 1000), (LandingTime, 0, Ease.In))
            .Track("root", Channel.Y, (0.36f, 0), (0.44f, 40, Ease.Out), (0.52f, 0, Ease.In))
            .Track("lid", Channel.Y, (0.38f, 0), (0.5f, 22), (0.64f, 0, Ease.In))
            .Squash(at: LandingTime),
        new Clip(Open, CardGap).Opening(),
        new Clip(OneMore, CardGap)
            .Track("lid", Channel.Alpha, (0, 0))
            .Track("open lid", Channel.Alpha, (0, 1))
            .Track("inside", Channel.Alpha, (0, 1))
            .Track("inside", Channel.Scale, (PopTime, 1), (0.35f, 1.8f), (0.9f, 1))
            .Squash(at: 0.04f),
        Rattling());

    /// <summary>Over the board, where a balloon carries it in.</summary>
    public static readonly SkeletonData Video = Rig(
        new Clip(Arrive, 0.8f)
            .Track("body", Channel.Scale, (0, 0), (0.4f, 1, Ease.OutBack))
            .Track("body", Channel.Y, (0.4f, 0), (0.8f, 30))
            .Track("balloon", Channel.Alpha, (0, 1))
            .Track("balloon", Channel.Scale, (0.25f, 0), (0.7f, 1, Ease.OutBack)),
        Breathing(),
        new Clip(OpenAndVanish, 1.5f).Opening().Track("root", Channel.Scale, (1.15f, 1), (1.5f, 0, Ease.InBack)),
        new Clip(LetGo, 1.1f)
            .Track("balloon", Channel.Y, (0, 0), (1.1f, 520, Ease.In))
            .Track("balloon", Channel.X, (0, 0), (1.1f, -160, Ease.In))
            .Track("balloon", Channel.Alpha, (0.6f, 1), (1.1f, 0)));

    /// <summary>
    /// The repeating clip must be one that the given rig holds; null starts none.
    /// </summary>
    public static Skeleton AddChest(
        this SceneObject parent, SkeletonData rig, string skin, float x, float y, float scale, string? repeating = null)
    {
        var stand = parent.Box("chest", x, y);
        // The scale goes on the box around the rig and not on a bone, because OpenAndVanish
        // animates the root bone's own scale.
        stand.LocalScale = new Vector2(scale);
        return stand.Add(new Skeleton(rig) { Skin = skin, StartAnimation = repeating, Loop = true });
    }

    /// <summary>
    /// The body bone sits 165 below the centre and its parts are raised by the same 165, which
    /// brings them back to the centre. Scaling or turning the body therefore pivots at the feet,
    /// and the chest stays on the ground when squashed. The balloon ends up 290 above the centre.
    /// The balloon, open lid and glow start hidden, and the clips that need them bring them in
    /// through alpha tracks.
    /// </summary>
    private static SkeletonData Rig(params Clip[] animations) => new(
        [
            new Bone("root"),
            new Bone("body", Parent: "root") { Position = new(0, -Feet) },
            new Bone("balloon", "treats/balloon", "body") { Position = new(0, Feet + 290), Hidden = true },
            new Bone("open lid", Parent: "body") { Position = new(0, Feet), Hidden = true },
            new Bone("inside", "fx/glow", "body")
            {
                Position = new(0, Feet), Scale = new(3.4f, 2.2f), Color = Palette.Gold, Additive = true, Hidden = true,
            },
            new Bone("base", Parent: "body") { Position = new(0, Feet) },
            new Bone("lid", Parent: "body") { Position = new(0, Feet) },
        ],
        animations,
        [Dress(VideoSkin), Dress(LevelSkin), Dress(BoosterSkin)]);

    /// <summary>
    /// Only the two lids and the base differ between kinds; the glow and the balloon keep the
    /// pictures given to their bones.
    /// </summary>
    private static Skin Dress(string kind) => new(
        kind,
        ("open lid", $"treats/chest-{kind}-lid-open"),
        ("base", $"treats/chest-{kind}-base"),
        ("lid", $"treats/chest-{kind}-lid"));

    /// <summary>
    /// Starts and ends at scale 1, so it repeats without a jump. At one second the body is 4%
    /// taller and slightly narrower.
    /// </summary>
    private static Clip Breathing() => new Clip(Breathe, 2)
        .Track("body", Channel.ScaleY, (0, 1), (1, 1.04f), (2, 1))
        .Track("body", Channel.ScaleX, (0, 1), (1, 0.985f), (2, 1));

    /// <summary>Something inside wants out.</summary>
    private static Clip Rattling() => new Clip(Rattle, 1.3f)
        .Track("body", Channel.Rotation, (0.3f, 0), (0.38f, 5), (0.5f, -5), (0.62f, 4), (0.74f, -3), (0.85f, 0))
        .Track("body", Channel.Y, (0.3f, 0), (0.5f, 22, Ease.Out), (0.8f, 0, Ease.In))
        .Track("lid", Channel.Y, (0.3f, 0), (0.42f, 16), (0.54f, 3), (0.66f, 13), (0.82f, 0))
        .Track("inside", Channel.Alpha, (0.3f, 0), (0.5f, 1), (0.9f, 0));

    /// <summary>
    /// At PopTime the closed lid is swapped for the open one in a single step, just as it reaches
    /// its height of 50. The glow swells to double size and is back to normal by 0.9, which leaves
    /// OpenAndVanish free to shrink the chest from 1.15 on.
    /// </summary>
    private static Clip Opening(this Clip clip) => clip
        .Track("lid", Channel.Y, (0.13f, 0), (PopTime, 50, Ease.In))
        .Track("lid", Channel.Alpha, (0, 1), (PopTime, 0, Ease.Step))
        .Track("open lid", Channel.Alpha, (0, 0), (PopTime, 1, Ease.Step))
        .Track("inside", Channel.Alpha, (0.1f, 0), (PopTime, 1))
        .Track("inside", Channel.Scale, (PopTime, 1), (0.35f, 2), (0.9f, 1))
        .Squash(at: 0.04f);

    /// <summary>
    /// Flattens the body, overshoots upwards and settles, with the width moving the opposite way.
    /// It lasts 0.24 seconds from the given time, so the clip must be long enough: Gulp starts it
    /// at 0.36 and ends with it at 0.6. For the landing at 0.3 the chest is flattest at 0.37.
    /// </summary>
    private static Clip Squash(this Clip clip, float at) => clip
        .Track("body", Channel.ScaleY, (at, 1), (at + 0.07f, 0.8f), (at + 0.17f, 1.1f), (at + 0.24f, 1))
        .Track("body", Channel.ScaleX, (at, 1), (at + 0.07f, 1.15f), (at + 0.17f, 0.94f), (at + 0.24f, 1));
}
