/*
 * Draws one cell's wind arrow with two nested objects: the outer one carries position and
 * direction, the inner one the animation. Show turns and activates the outer object, Pose sets the
 * inner one for a time the caller supplies, and Hide switches both off.
 */
namespace EliminateModule;

/// <summary>The arrow that drifts across one cell when the wind shows itself.</summary>
internal sealed class WindArrow
{
    public const float Duration = 1;

    private static readonly Curve Alpha = new((0, 0), (0.4f, 0.4f), (0.7f, 0.1f), (1, 0));
    private static readonly Curve Move = Curve.Spline((0, -1), (0.5f, 0), (1, 1));
    private static readonly Curve Scale = new((0, 0.5f), (0.5f, 0.8f), (1, 0.5f));

    private readonly SceneObject root;
    private readonly SceneObject show;

    public WindArrow(EliminateManager manager, SceneObject parent, Vector2 position)
    {
        root = manager.RequireInstance(EliminateConst.GRID_WIND, shouldCache: false);
        root.SetParent(parent);
        root.Position = position;
        show = root.Find("show")!;
        Hide();
    }

    public void Show(EliminateGridDirection direction)
    {
        // The art points up.
        root.LocalRotation = direction.Opposite().AngleFromDown();
        root.SetActive(true);
    }

    /// <summary>Unseen before time 0 and after <see cref="Duration"/>.</summary>
    public void Pose(float time)
    {
        show.Alpha = Alpha.Evaluate(time);
        if (show.Alpha > 0)
        {
            // The offset lies in the turned root's own space, so the same run from -1 through 0 at
            // half time to 1 follows whichever direction Show set.
            show.LocalPosition = new Vector2(0, Move.Evaluate(time));
            show.LocalScale = new Vector2(Scale.Evaluate(time));
        }
    }

    public void Hide() => root.SetActive(false);
}
