/*
 * Registers a board template for each catalogue row, then the mud, the flying copies and the goal
 * icons. Register works out a row's traits and sprite names up front, and the callback it hands to
 * the catalogue runs Build with them. Build nests "wave" under the root and "show" under "wave",
 * dresses "show" with skeleton, animator, sparks or ropes as the row demands, and adds the
 * EliminateItem that refers to those parts.
 */
using static EliminateModule.EliminateItemType;

namespace EliminateModule;

/// <summary>Turns each row of the catalogue into its item's template.</summary>
internal static class ItemTemplates
{
    /// <summary>
    /// How far each upright rope stands to the side of the cell's centre.
    /// </summary>
    private const float PostRadius = 0.38f;

    private static readonly TextStyle CountStyle = new(40, Color.Hex(0x6b3a14));

    private static readonly ParticleStyle Twinkle = new("fx/spark")
    {
        Count = 3,
        Duration = 1.5f,
        Loop = true,
        Life = 0.6f,
        Area = new Vector2(0.95f),
        Size = (0.3f, 0.45f),
        Spin = 90,
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
    };

    public static void Register(TemplateCatalog catalog)
    {
        foreach (var row in ItemCatalogue.Rows)
        {
            // Worked out outside the callback, so every item built from a row is given the same
            // traits object and the same sprites array.
            var (traits, sprites) = (row.ToTraits(), row.Sprites);
            catalog.AddToBoard(EliminateItemData.GetItemAssetName(row.Kind), root => Build(root, row, traits, sprites));
        }

        catalog.AddToBoard(EliminateConst.ITEM_FILTH, root => root.Draw("items/mud"));
        FlyingCopyTemplates.Register(catalog);
        GoalIconTemplates.Register(catalog);
    }

    private static void Build(SceneObject root, ItemRow row, ItemTraits traits, string[] sprites)
    {
        // The parts are stacked around this number: ropes one below it, sparks one above, and a
        // basket's marker, tag and count at one, two and three above.
        var order = BoardOrder.Of(traits.layer);
        var wave = root.AddChild("wave");
        var show = wave.AddChild("show");
        var hasSkeleton = ItemSkeletons.TryAdd(show, row.Kind, order);
        if (AnimationOf(row) is { } graph)
        {
            show.Add(new Animator(graph));
            show.Add<EliminateMessager>();
        }

        // A row with Moves above 0 is one of the step items, so these twinkle along with the
        // special pieces.
        if (row.Kind.IsSpecial() || row.Moves > 0)
        {
            show.AddChild("twinkle").Add(new ParticleEmitter(Twinkle) { SortingOrder = order + 1 });
        }

        if (row.Kind == LinkListener)
        {
            AddRopes(show, order - 1);
        }

        // Sprites are indexed by lives left after this one, so the last is the untouched look:
        // Cookie1 has two hits, giving cookie1 and cookie2, and starts on cookie2. Grass and
        // Linker have no art, and the skeleton kinds draw themselves, so their renderer stays
        // null.
        root.Add(new EliminateItem(traits)
        {
            spriteRenderer = hasSkeleton || sprites.Length == 0 ? null : ArtHolder(show, row).Draw(sprites[^1], order),
            lifeSprites = Array.ConvertAll(sprites, root.World.Resources.Sprite),
            lifeText = row.Kind == Collector ? AddWishList(wave, show, order) : null,
            debris = row.Debris,
        });
    }

    private static SceneObject ArtHolder(SceneObject show, ItemRow row)
    {
        if (row.Kind != Letter)
        {
            return show;
        }

        // The letter's scale goes on a child, which leaves the scale of "show" itself alone.
        var envelope = show.AddChild("envelope");
        envelope.LocalScale = new Vector2(FlyingCopyTemplates.LetterScale);
        return envelope;
    }

    /// <summary>The lawn has no art, and a controller hands straight over to its flying copy.</summary>
    private static AnimatorGraph? AnimationOf(ItemRow row) => row.Stance switch
    {
        var stance when stance == Stance.Lawn || stance == Stance.Controller => null,
        var stance when stance == Stance.Fruit || stance == Stance.Special => ItemAnimations.Popping,
        { Layer: EliminateLayer.Middle } => ItemAnimations.Breaking,
        _ => ItemAnimations.Fading,
    };

    private static void AddRopes(SceneObject show, int order)
    {
        // Half a cell from the centre, so each rope is centred on the border with the neighbouring
        // cell.
        const float halfway = EliminateConst.GRID_SIDE_SIZE / 2;
        show.AddChild("horizon", new Vector2(halfway, 0)).Hidden().Draw("items/rope-h", order);

        // Down the middle a rope would be lost behind the posts, so one runs down each side.
        var vertical = show.AddChild("vertical", new Vector2(0, halfway)).Hidden();
        // Both sides hang under the one hidden parent, so they can be shown together.
        vertical.AddChild("left", new Vector2(-PostRadius, 0)).Draw("items/rope-v", order);
        vertical.AddChild("right", new Vector2(PostRadius, 0)).Draw("items/rope-v", order);
    }

    /// <summary>A basket shows the fruit it wants, and how many more.</summary>
    private static Text AddWishList(SceneObject wave, SceneObject show, int order)
    {
        // One marker per colour, all inactive and all in the same spot, so two switched on
        // together would overlap. They belong to "wave", so moving or scaling "show" leaves them
        // where they are.
        for (var colour = 1; colour <= ItemKinds.ColourCount; colour++)
        {
            var marker = wave.AddChild($"match{colour}", new Vector2(0, 0.25f));
            marker.LocalScale = new Vector2(0.52f);
            marker.Draw($"pieces/match{colour}", order + 1);
            marker.SetActive(false);
        }

        var tag = show.AddChild("tag", new Vector2(0, -0.4f));
        tag.Draw("items/basket-tag", order + 2);
        var count = tag.AddChild("count").Add(new Text(CountStyle) { SortingOrder = order + 3 });
        // Rect is read only after the Text has been added, and the code counts on the owner having
        // one by then.
        count.Owner.Rect!.Size = new Vector2(62, 44);
        return count;
    }
}
