/*
 * Registers one icon template per target path, built of two stretched copies of the same picture.
 * The "show" copy has no animator, while "heart" carries one that hides it at rest and plays a
 * beat when the bool "beat" is set. The beat's end event names a method of EliminateMessager,
 * which is why that component sits on the heart too.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>
/// The icons of a level's targets: "show" is the picture, and "heart" a twin that bumps when a goal arrives.
/// </summary>
internal static class GoalIconTemplates
{
    private const float Size = 104;
    private const string Beat = "beat";

    private static readonly Clip Unseen = new Clip("idle", 0).Track("", Channel.Alpha, (0, 0));

    /// <summary>
    /// Reads Unseen while the static fields are being set, so it must stay below it.
    /// </summary>
    private static readonly AnimatorGraph Heart = new AnimatorGraph(Unseen)
        .State(
            new Clip(Beat, 0.22f)
                .Track("", Channel.Scale, (0, 1), (0.07f, 1.35f, Ease.Out), (0.22f, 1))
                .EventAtEnd(nameof(EliminateMessager.OnHeartBeatAnimaDone)),
            next: Unseen.Name)
        .When(animator => animator.GetBool(Beat), to: Beat);

    public static void Register(TemplateCatalog catalog)
    {
        // Kinds that share a path yield one template, drawn with the art of the first one listed.
        var kinds = Enum.GetValues<EliminateItemType>()
            .Where(kind => EliminatePageData.TargetPath(kind) != "")
            .DistinctBy(EliminatePageData.TargetPath);
        foreach (var kind in kinds)
        {
            catalog.Add(EliminatePageData.TargetPath(kind), root => Build(root, ArtOf(kind)));
        }
    }

    /// <summary>
    /// Kinds without a case here fall back on the flying copy's art, which in turn needs an
    /// ItemCatalogue entry for a kind it does not name itself.
    /// </summary>
    private static string ArtOf(EliminateItemType kind) => kind switch
    {
        Grass => "items/lawn",
        Letter => "items/letter",
        Linker => "items/post2",
        Locker => "items/chain2",
        CoverIce1 => "items/coverice2",
        DyeBag => "items/egg2",
        Shooter => "items/firework-shot",
        _ => FlyingCopyTemplates.ArtOf(kind),
    };

    private static void Build(SceneObject root, string art)
    {
        root.Add<UiRect>().Size = new Vector2(Size);
        AddPicture("show");
        var heart = AddPicture("heart");
        heart.Add(new Animator(Heart));
        heart.Add<EliminateMessager>();

        SceneObject AddPicture(string name)
        {
            var picture = root.AddChild(name);
            picture.Add(new Image { Sprite = root.World.Resources.Sprite(art), PreserveAspect = true });
            picture.Rect!.Stretch();
            return picture;
        }
    }
}
