/*
 * Adds each enabled axis's speed to the sprite's texture offset every frame; with Run or an axis
 * off, the offset stays where it is.
 */
namespace EliminateModule;

/// <summary>Scrolls the picture of the sprite on its object. Speeds are in whole pictures a frame.</summary>
internal sealed class UVMove : Behaviour
{
    private SpriteRenderer render = null!;

    public bool Run { get; set; } = true;

    public bool horizontal { get; set; } = true;

    public float horizontalSpeed { get; set; } = 0.01f;

    public bool vertical { get; set; } = true;

    public float verticalSpeed { get; set; } = 0.01f;

    protected override void OnCreated() => render = Owner.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        if (Run)
        {
            var offset = render.TextureOffset;
            render.TextureOffset = new Vector2(
                horizontal ? Scroll(offset.X, horizontalSpeed) : offset.X,
                vertical ? Scroll(offset.Y, verticalSpeed) : offset.Y);
        }
    }

    /// <summary>
    /// The offset is tested before it moves: at 0.01 a frame, 1.995 becomes 2.005, and the next
    /// frame returns 1. Falling below 0 also leads to 1.
    /// </summary>
    private static float Scroll(float offset, float speed) => offset is > 2 or < 0 ? 1 : offset + speed;
}
