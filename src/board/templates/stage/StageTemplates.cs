/*
 * Registers the templates that surround the board: camera, backdrop and its cover, sound, tutorial
 * and tap marker. The camera and the cover each take an animator graph that is built once here and
 * shared by all copies. Clips in both graphs end by raising an event named after an
 * EliminateMessager method, so a root that gets one of these animators gets an EliminateMessager
 * too.
 */
using static EliminateModule.EliminateConst;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>A level's camera, backdrop, sound player, tutorial and tap marker.</summary>
internal static class StageTemplates
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static StageTemplates()
    {
    }

    public const string ClickMarker = "e_select";
    public const string CoverShow = "show";
    public const string CoverHide = "hide";

    private const string Still = "idle";
    private const int ShakeSwings = 7;

    /// <summary>
    /// The weaker shake can start only from Still, so it does not cut into a shake that is already
    /// running. The stronger one has no such limit.
    /// </summary>
    private static readonly AnimatorGraph Shakes = new AnimatorGraph()
        .State(Shake(CameraShakeAnimaName, seconds: 0.3f, reach: 0.12f), next: Still)
        .State(Shake(CameraShakeStrongerAnimaName, seconds: 0.5f, reach: 0.26f), next: Still)
        .On(CameraShakeStrongerAnimaName, to: CameraShakeStrongerAnimaName)
        .On(CameraShakeAnimaName, to: CameraShakeAnimaName, from: Still);

    /// <summary>
    /// Only the hiding clip reports its end; showing finishes without an event.
    /// </summary>
    private static readonly AnimatorGraph CoverFades = new AnimatorGraph()
        .State(new Clip(CoverShow, 0.6f).Track("", Channel.Alpha, (0, 0), (0.6f, 1)))
        .State(new Clip(CoverHide, 0.6f)
            .Track("", Channel.Alpha, (0, 1), (0.6f, 0))
            .EventAtEnd(nameof(EliminateMessager.OnBGCoverAnimationDone)));

    public static void Register(TemplateCatalog catalog)
    {
        catalog.AddToBoard(BaseCamera, BuildCamera);
        catalog.AddToBoard(LEVEL_BACKGROUND, BuildBackdrop);
        catalog.AddToBoard(LEVEL_BACKGROUND_COVER, BuildBackdropCover);
        catalog.AddToBoard(FUNCTION_SOUND, root => root.Add<EliminateSound>());
        catalog.AddToBoard(FUNCTION_TUTORAL, root => root.Add<EliminateTutoral>());
        catalog.AddToBoard(ClickMarker, root => root.Draw("board/select"));
    }

    private static void BuildCamera(SceneObject root)
    {
        // Dividing by the aspect keeps the visible width constant as the screen's shape changes.
        // On a wide screen the quotient drops below MinCameraSize, which then takes over, and more
        // is seen at the sides. The aspect is read when the camera is built.
        root.Add(new Camera { OrthographicSize = Math.Max(StandardCameraSize / Screen.Aspect, MinCameraSize) });
        root.Add(new Animator(Shakes));
        root.Add<EliminateMessager>();
    }

    /// <summary>
    /// The inner Add runs first, so the Backdrop receives a renderer that is already on the root.
    /// </summary>
    private static void BuildBackdrop(SceneObject root) =>
        root.Add(new Backdrop(root.Add(new SpriteRenderer { SortingOrder = StageOrder.Backdrop })));

    /// <summary>A soft shade behind the board, which keeps the landscape quieter than the pieces.</summary>
    private static void BuildBackdropCover(SceneObject root)
    {
        root.Draw("fx/glow", StageOrder.BackdropCover).Tinted(Hue.Blue.Shade().WithAlpha(0.3f));
        root.LocalScale = new Vector2(18, 14);
        root.Add(new Animator(CoverFades));
        root.Add<EliminateMessager>();
    }

    /// <summary>
    /// Sways both axes with a swing that dies away, Y turning half as often as X. With seconds 0.3
    /// and reach 0.12, key 1 falls at about 0.043 s with X at -0.103 and Y at +0.103; key 2 has X
    /// at +0.086 and Y at -0.086.
    /// </summary>
    private static Clip Shake(string name, float seconds, float reach)
    {
        return new Clip(name, seconds)
            .Track("", Channel.X, Swings(turnEvery: 1))
            .Track("", Channel.Y, Swings(turnEvery: 2))
            .EventAtEnd(nameof(EliminateMessager.ClearCameraTrigger));

        Key[] Swings(int turnEvery) => [.. Enumerable.Range(0, ShakeSwings + 1).Select(swing =>
        {
            // Without the cast this would be integer division, giving 0 for every key but the
            // last.
            float time = (float)swing / ShakeSwings;
            float side = swing / turnEvery % 2 == 0 ? 1 : -1;
            // The first key is forced to 0 and the last has 1 - time equal to 0, so the camera
            // starts and ends at its resting place.
            return new Key(time * seconds, swing == 0 ? 0 : side * reach * (1 - time));
        })];
    }
}
