/*
 * Lands a gift bomb in the middle of a reshuffle and checks that the replaced fruit is gone from
 * the scene as well as from its cell. The starting board has no swap that lines up three, which
 * forces the reshuffle.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

/// <summary>Things done at the worst moment, as the chaos bot first did them.</summary>
public class UnrulyPlayTests
{
    [Fact]
    public void AGiftThatLandsDuringAReshuffleLeavesNoGhostOfTheFruitItReplaces()
    {
        using var game = new BoardGame().Show(LevelSource.Compile("""
            targets purple 99
            board
              r o y g
              y g b r
              b r o y
            """));
        game.StepUntil(() => game.Manager.IsRefreshing(shouldReset: false));

        game.Board.PresentVideoProp([PrePropType.Bomb], Screen.Center);
        game.StepUntil(() => game.Count(Bomb) == 1);

        // Some pieces must still be hidden here, or the bomb landed too late to test anything.
        Assert.Contains(game.Items, item => !item.Owner.ActiveSelf);
        game.Settle().Wait(1);
        // A ghost would be an item in the scene that no cell holds, making the second count
        // larger.
        Assert.Equal(game.Items.Count(), game.World.Root.GetAllInChildren<EliminateItem>().Count());
        Assert.Null(BoardAudit.FindStray(game));
    }
}
