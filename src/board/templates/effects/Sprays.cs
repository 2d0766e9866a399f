/*
 * Defines the colours, curves, gradients and particle recipes that the effect classes combine. A
 * recipe returns a new ParticleStyle, which callers adjust through with expressions. Some recipes
 * build on others, as Rays on Flash, Stars on Sparks and Glitter on Wake, so a change to the base
 * also reaches those, save for the properties they replace. Curves and gradients run over a
 * particle's life from 0 to 1.
 */
namespace EliminateModule;

/// <summary>
/// The kinds of particle that the board's effects are mixed from. Sizes are world units; a cell is 1.41.
/// </summary>
internal static class Sprays
{
    public static readonly Color Gold = Color.Hex(0xFFD447);
    public static readonly Color Cream = Color.Hex(0xFFF6D0);
    public static readonly Color Ember = Color.Hex(0xFF8A2B);
    /// <summary>
    /// White without alpha, so a fade towards it lowers the opacity and leaves the tint's hue.
    /// Dying reads this field and must stay below it, because static fields are set in the order
    /// they are written.
    /// </summary>
    public static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// A share of full size: a ring of size 4 starts at 0.6, reaches 3.28 at 45% of its life and 4
    /// as it ends.
    /// </summary>
    public static readonly Curve Swell = new((0, 0.15f), (0.45f, 0.82f, Ease.Out), (1, 1, Ease.Linear));
    public static readonly Curve Dwindle = new((0, 1), (1, 0, Ease.In));
    public static readonly Curve Twinkle = new((0, 0), (0.25f, 1, Ease.Out), (1, 0, Ease.In));
    public static readonly Curve PopIn = new((0, 0.2f), (0.3f, 1, Ease.OutBack));

    /// <summary>
    /// White throughout keeps the tint as it is, so particles with this gradient go by shrinking or
    /// by reaching the end of their life, not by fading.
    /// </summary>
    public static readonly Gradient Solid = new((0, Color.White));
    public static readonly Gradient Dying = new((0.15f, Color.White), (1, Unseen));

    /// <summary>
    /// Moves each channel 45% of the way to white: 0.2 becomes 0.56.
    /// </summary>
    public static Color Paler(this Color colour) => Color.Lerp(colour, Color.White, 0.45f);

    /// <summary>A soft light that swells and is gone.</summary>
    public static ParticleStyle Flash(Color colour, float size, float life = 0.3f) => new("fx/glow")
    {
        Life = life,
        Size = size,
        SizeOverLife = PopIn,
        Tints = [colour.Faded(0.7f)],
        ColorOverLife = Dying,
        Additive = true,
    };

    /// <summary>
    /// Keeps its full colour for 35% of its life, 0.14 s of the default 0.4 s, then fades while it
    /// still grows.
    /// </summary>
    public static ParticleStyle Ring(Color colour, float size, float life = 0.4f) => new("fx/ring")
    {
        Life = life,
        Size = size,
        SizeOverLife = Swell,
        Tints = [colour],
        ColorOverLife = new((0.35f, Color.White), (1, Unseen)),
    };

    /// <summary>A turning sunburst.</summary>
    public static ParticleStyle Rays(Color colour, float size, float life = 0.6f) =>
        Flash(colour, size, life) with { Sprites = ["fx/rays"], Spin = 90, ColorOverLife = Gradient.FadeOut };

    /// <summary>Glints that fly out to about <paramref name="reach"/> and wink out.</summary>
    public static ParticleStyle Sparks(int count, float reach, params Color[] tints) => new("fx/spark")
    {
        Count = count,
        Life = (0.35f, 0.6f),
        Speed = (reach * 3.5f, reach * 6),
        Drag = 5,
        Size = (0.45f, 0.85f),
        SizeOverLife = Twinkle,
        Spin = (-200, 200),
        Tints = tints,
        ColorOverLife = Solid,
    };

    /// <summary>Solid stars that are thrown out and fall.</summary>
    public static ParticleStyle Stars(int count, float reach, params Color[] tints) => Sparks(count, reach, tints) with
    {
        Sprites = ["fx/star"],
        Life = (0.5f, 0.8f),
        Gravity = 5,
        Size = (0.32f, 0.58f),
        SizeOverLife = Dwindle,
        Spin = (-400, 400),
    };

    /// <summary>Lines of speed, straight out from the middle.</summary>
    public static ParticleStyle Streaks(int count, float reach, params Color[] tints) => new("fx/streak")
    {
        Count = count,
        Life = (0.25f, 0.38f),
        Radius = reach * 0.2f,
        Speed = (reach * 4, reach * 6),
        Drag = 5,
        Size = (reach * 0.5f, reach * 0.8f),
        FacesMotion = true,
        Tints = tints,
        Additive = true,
    };

    /// <summary>
    /// Negative gravity makes the smoke rise. Speed and size scale with reach while the drag stays
    /// at 5, so a larger reach gives faster and bigger puffs: 1.4 gives sizes from 0.7 to 1.12.
    /// </summary>
    public static ParticleStyle Puffs(int count, float reach, Color colour) => new("fx/smoke")
    {
        Count = count,
        Life = (0.45f, 0.7f),
        Speed = (reach * 3, reach * 5),
        Drag = 5,
        Gravity = -1.5f,
        Size = (reach * 0.5f, reach * 0.8f),
        SizeOverLife = Twinkle,
        Rotation = (0, 360),
        Spin = (-80, 80),
        Tints = [colour, colour.Paler()],
    };

    /// <summary>What a flying thing sheds as it goes, so many a second.</summary>
    public static ParticleStyle Wake(string sprite, int rate, float size, params Color[] tints) => new(sprite)
    {
        Count = rate,
        Duration = 1,
        Loop = true,
        LeftBehind = true,
        Life = (0.25f, 0.45f),
        Speed = (0.4f, 1.8f),
        Size = (size * 0.6f, size),
        SizeOverLife = Dwindle,
        Rotation = (0, 360),
        Spin = (-200, 200),
        Tints = tints,
    };

    /// <summary>Glints that keep appearing around something.</summary>
    public static ParticleStyle Glitter(int rate, float radius, params Color[] tints) =>
        Wake("fx/spark", rate, 0.65f, tints) with
        {
            LeftBehind = false,
            Radius = (radius * 0.6f, radius),
            SizeOverLife = Twinkle,
        };
}
