using static EliminateModule.EliminateConst;
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>
/// The copies that fly in an item's place: to a goal, to a basket, onto the board, or round a reshuffle.
/// </summary>
internal static class FlyingCopyTemplates
{
    /// <summary>The envelope is drawn at its largest size, and each shape scales it up again from one cell.</summary>
    public const float LetterScale = 1f / 6;

    /// <summary>A basket's copy sets off at twice its own size.</summary>
    private const float BasketScale = 0.5f;

    public static void Register(TemplateCatalog catalog)
    {
        // Kinds of one family share a copy. A missile's copy is the missile in flight, which is an effect.
        var kinds = Enum.GetValues<EliminateItemType>()
            .Where(kind => kind != Missle && EliminateItemData.GetFlyItemName(kind) != "")
            .DistinctBy(EliminateItemData.GetFlyItemName);
        foreach (var kind in kinds)
        {
            catalog.AddToBoard(EliminateItemData.GetFlyItemName(kind), root => Build(root, kind));
        }
    }

    /// <summary>The picture that stands for a kind away from the board: mostly as it looks on its last life.</summary>
    public static string ArtOf(EliminateItemType kind) => kind switch
    {
        TargetDog => "items/dog",
        >= DyeOnlyBag1 and <= DyeOnlyBag6 => $"items/dye-egg{kind - DyeOnlyBag}",
        _ => ItemCatalogue.Find(kind)!.Sprites[0],
    };

    private static void Build(SceneObject root, EliminateItemType kind)
    {
        var shadow = root.AddChild("shadow");
        shadow.Draw("fx/glow", FLY_SORTING_ORDER_BASE - 10).Color = Color.Black.WithAlpha(0.3f);

        var show = root.AddChild("show");
        show.Draw(ArtOf(kind), FLY_SORTING_ORDER_BASE);
        show.LocalScale = new Vector2(kind switch { Letter => LetterScale, Collector => BasketScale, _ => 1 });
        if (kind is >= Step1 and <= Step5)
        {
            var shine = root.AddChild("shine");
            shine.LocalScale = new Vector2(0.5f);
            shine.Draw("fx/rays", FLY_SORTING_ORDER_BASE + 1).Additive = true;

            // The token once more, so that its number stays readable over the shine.
            root.AddChild("number").Draw(ArtOf(kind), FLY_SORTING_ORDER_BASE + 2);
        }
    }
}
