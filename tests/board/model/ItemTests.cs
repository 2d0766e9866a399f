/*
 * Tests abilities of items directly, mostly with items built by hand and not taken from the
 * catalogue. Add puts such an item into a2 of a small Bench board, and the test then hits it and
 * looks at its lives, its cell or the goals. The swing test instead steps the world frame by frame
 * and follows a piece's wave transform.
 */
using System.Numerics;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>What any item can do, the abilities that no kind in the catalogue has yet included.</summary>
public class ItemTests
{
    /// <summary>
    /// One life with its restriction set to All. An item gets as many lives as this is listed:
    /// three for the controller, one for the others.
    /// </summary>
    private static readonly ItemLife Mortal = new() { destroyRestrictType = All };

    /// <summary>
    /// The tables are indexed by the enum's number, so a negative value or one past the count would
    /// fall outside them.
    /// </summary>
    [Fact]
    public void Every_kind_has_a_place_in_the_tables_by_kind() =>
        Assert.All(Enum.GetValues<EliminateItemType>(), kind => Assert.InRange((int)kind, 0, ItemKinds.Count - 1));

    [Fact]
    public void A_pushed_piece_swings_out_back_past_its_rest_and_home()
    {
        using var game = Bench.Under("r");
        var piece = game.Cell("a2").GetMatchItem()!;
        var sway = piece.GetWaveTransform();

        piece.Wave(new Vector2(0.5f, 0), delay: 0.2f);
        // These ten steps fall within the delay of 0.2, so nothing may move yet.
        Assert.Equal(0, Path(10).Max(Math.Abs));
        var path = Path(120);

        Assert.InRange(path.Max(), 0.2f, 0.5f);
        Assert.InRange(path.Min(), -0.282f, -0.1f);
        Assert.True(path.IndexOf(path.Max()) < path.IndexOf(path.Min()));
        // The swing moves only the wave transform, so the piece's own position stays that of its
        // cell.
        Assert.Equal((Vector2.Zero, game.Cell("a2").Position), (sway.LocalPosition, piece.Position));

        // The collection expression runs the query at once. Left lazy, it would step the world
        // again each time the path was read.
        List<float> Path(int frames) => [.. Enumerable.Range(0, frames).Select(_ => Step())];

        float Step()
        {
            game.World.Step();
            return sway.LocalPosition.X;
        }
    }

    [Fact]
    public void An_item_that_ignores_cover_is_hit_through_the_piece_above_it()
    {
        using var game = Bench.Under("doughnut");
        // The floor lies a layer below the doughnut and ignores cover, so the bomb must return the
        // floor and nothing else.
        var floor = Add(game, new(new(UnderIce, EliminateLayer.Down1, ItemFlags.ignoreCover, [Mortal])));

        Assert.Equal([floor], game.Cell("a2").TryPropDestroy(Bomb));
    }

    [Fact]
    public void A_controller_with_parts_loses_each_to_its_own_kind_of_hit_from_the_last()
    {
        using var game = Bench.Under("r");
        var parts = Array.ConvertAll(["a", "b", "c"], name => game.Cell("a2").Owner.AddChild(name));
        var counter = parts[0].Add<SpriteRenderer>();
        var counts = Array.ConvertAll(["items/step1", "items/step2", "items/step3"], game.World.Resources.Sprite);
        var controller = Add(game, new(new(Linker, EliminateLayer.Down3, ItemFlags.none, [Mortal, Mortal, Mortal]))
        {
            lifeShowGOs = parts,
            lifeDestroyTypes = [Match1, Match2, Match1],
            lifeCountImageShow = counter,
            lifeCountSprites = counts,
        });

        // Three lives start at index 2, which yields to Match1. Match3 therefore does nothing, and
        // Match1 takes that life, hides part c and leaves index 1 with the second sprite.
        controller.FromListenerDestroy(Match3);
        controller.FromListenerDestroy(Match1);

        Assert.Equal([true, true, false], parts.Select(part => part.ActiveSelf));
        Assert.Equal((1, counts[1]), (controller.LifeIndex, counter.Sprite));
    }

    [Fact]
    public void A_lingering_item_frees_its_cell_at_once_and_gives_its_goal_when_it_has_finished_dying()
    {
        using var game = Bench.Under("_", "spawn a1 none;targets teddy 2;put d1 teddy;put c1 teddy");
        var traits = new ItemTraits(DyeOnlyBag, EliminateLayer.Middle, ItemFlags.enableDelayRelease, [Mortal])
        {
            destroyTargetType = TargetBear,
        };

        Add(game, new(traits)).NormalDestroy(isTarget: false, Match1, delayTime: 0);

        Assert.Null(game.Cell("a2").GetMatchItem());
        // The cell is already empty but the goal still stands at 2; it drops to 1 only after the
        // wait.
        Assert.Equal(2, game.Cell("a2").GetParentPage().GetManager().TargetCount(TargetBear));
        Assert.Equal([1], game.Wait(5).TargetsLeft);
    }

    /// <summary>
    /// Builds the item, wave and show objects under the cell before the item is attached and
    /// replaces what a2 held on its layer. The same item is returned so that a test can go on to
    /// hit it.
    /// </summary>
    private static EliminateItem Add(BoardGame game, EliminateItem item)
    {
        var cell = game.Cell("a2");
        var root = cell.Owner.AddChild("item");
        ItemSkeletons.TryAdd(root.AddChild("wave").AddChild("show"), item.itemType, order: 0);
        cell.ReplaceItem(root.Add(item), shouldReset: true, shouldResetTrans: true, shouldFrush: true);
        return item;
    }
}
