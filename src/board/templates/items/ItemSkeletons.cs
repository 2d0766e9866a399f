using static Tumbleberry.Engine.Channel;
using System.Runtime.CompilerServices;

namespace EliminateModule;

/// <summary>The two items that change their skin: the egg that takes a dye, and the creature with two faces.</summary>
internal static class ItemSkeletons
{
    // Its tables are built once, by code that runs once: compiled without optimising, they are ready sooner.
    [MethodImpl(MethodImplOptions.NoOptimization)]
    static ItemSkeletons()
    {
    }

    private const string Body = "body";

    /// <summary>Skin k is dye colour k.</summary>
    private static readonly SkeletonData Egg = new(
        [new Bone(Body, "items/dye-egg")],
        [new Clip("rock", 0.6f).Track(Body, Rotation, (0, 0), (0.1f, 12), (0.25f, -9), (0.42f, 4), (0.6f, 0))],
        [
            new Skin("plain"),
            .. Enumerable.Range(1, ItemKinds.ColourCount).Select(k => new Skin($"dye{k}", (Body, $"items/dye-egg{k}"))),
        ]);

    /// <summary>It sleeps until it is first hit, and hovers from then on.</summary>
    private static readonly SkeletonData Imp = new(
        [new Bone(Body, "items/imp-asleep")],
        [
            new Clip("breathe", 2.4f)
                .Track(Body, ScaleY, (0, 1), (1.2f, 1.05f), (2.4f, 1))
                .Track(Body, ScaleX, (0, 1), (1.2f, 0.98f), (2.4f, 1)),
            new Clip("hover", 1.2f)
                .Track(Body, Y, (0, -4), (0.6f, 6), (1.2f, -4))
                .Track(Body, Rotation, (0, 0), (0.3f, 4), (0.9f, -4), (1.2f, 0)),
        ],
        [new Skin("angel", (Body, "items/imp-angel")), new Skin("devil", (Body, "items/imp-devil"))]);

    /// <summary>Adds the kind's skeleton under "show"; false for a kind that is drawn with plain sprites.</summary>
    public static bool TryAdd(SceneObject show, EliminateItemType kind, int order)
    {
        var data = kind switch
        {
            EliminateItemType.DyeOnlyBag => Egg,
            EliminateItemType.DevilAngel => Imp,
            _ => null,
        };
        if (data is null)
        {
            return false;
        }

        var skelo = show.AddChild("skelo");
        skelo.Add(
            new Skeleton(data) { SortingOrder = order, StartAnimation = data.Animations[0].Name, Loop = data == Imp });
        skelo.Add(new EliminateSkelo
        {
            indexMap = data == Egg ? [0, 0] : [],
            skinMap = [.. Enumerable.Range(0, data.Skins.Count)],
        });
        return true;
    }
}
