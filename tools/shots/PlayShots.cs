/*
 * Plays short scripted scenes in one game and stops at timed moments to have them pictured. Each
 * scene is an iterator that yields only a name once the game is in the right state; All joins the
 * scenes and pairs each name with the game's world. They run lazily and in order, so the next wait
 * or tap happens only after the last picture. Demo stands apart, with a world of its own for the
 * level select screen.
 */
using EliminateModule;
using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>A level as the player meets it: its opening, display, boosters, tutorial and two endings.</summary>
internal static class PlayShots
{
    private const string Orchard = """
        moves 18
        targets red 12, crate, ice
        board
        -     .     . .   .   .   . .     -
        .     .     . .   .   .   . .     .
        .     .     . .   .   .   hline . .
        .     .     bomb . .  .   . .     .
        .     .     . .   .   .   . .     .
        .     .     . ice ice ice . .     .
        .     .     . ice ice ice . .     .
        crate crate . .   .   .   . crate crate
        -     crate crate crate crate crate crate crate -
        """;

    /// <summary>
    /// Swapping g5 and g6 brings the red down beside e6 and f6 and makes a line of three. The
    /// tutorial and both endings rely on this, so those cells must change together.
    /// </summary>
    private const string Wide = """
        moves 1
        targets blue 30
        board
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . g y r y . . . .
        . . . . r r g o . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        . . . . . . . . . . . .
        """;

    public static IEnumerable<Shot> All(WorldOptions options)
    {
        using var game = new BoardGame(options);
        // Calling the four methods runs none of their code yet. Concat starts a scene only when
        // the one before has ended, so they never disturb each other's board.
        foreach (string name in Opening(game).Concat(Boosters(game)).Concat(Tutorial(game)).Concat(Endings(game)))
        {
            yield return new Shot(name, game.World);
        }
    }

    private static IEnumerable<string> Opening(BoardGame game)
    {
        // The waits add up from here: the prompt is taken at 1 s, the basket at 2.85 s and its
        // flight at 3.18 s.
        game.Show(LevelSource.Compile(Orchard), level: 10, PrePropType.Basket3).Wait(1);
        yield return "target-prompt";
        game.Wait(1.85f);
        yield return "basket";
        game.Wait(0.33f);
        yield return "basket-flight";
        game.Settle().Wait(1).Tap("d4").Wait(0.2f);
        yield return "at-rest";
        // The praise is called up directly, so the shot does not depend on what the pieces happen
        // to do.
        game.Manager.Pop.Amazing();
        game.Wait(0.4f);
        yield return "praise";
    }

    private static IEnumerable<string> Boosters(BoardGame game)
    {
        game.Show(LevelSource.Compile(Orchard), level: 24).Settle();
        game.Board.ChangePropCount(PropType.Cross, 1);
        // The tap hits the crate at b8. Each booster here gets half a second after its press, then
        // a short wait that stops partway through its effect; the Settle that opens the next chain
        // lets that effect finish.
        game.PressBooster(PropType.Hammer).Wait(0.5f).Tap("b8").Wait(0.43f);
        yield return "booster-hammer";
        game.Settle().PressBooster(PropType.Hand).Wait(0.5f).Swap("e3", "f3").Wait(0.68f);
        yield return "booster-hand";
        game.Settle().Wait(1).PressBooster(PropType.Cross).Wait(0.5f).Tap("e5").Wait(0.15f);
        yield return "booster-cross";
    }

    private static IEnumerable<string> Tutorial(BoardGame game)
    {
        // The blank first line matters: Wide has no line break at its end, so without it "moves
        // 20" would run into the last row of the board.
        const string steps = """

            moves 20
            teach swap g5 g6 show e6 f6 "Swap the strawberry down to line up three!"
            teach hammer "Tap anything to smash it"
            """;
        game.Show(LevelSource.Compile(Wide + steps), level: 13).Settle().Wait(1.65f);
        yield return "tutorial-swap";
        game.Swap("g5", "g6").Settle().Wait(1.6f);
        yield return "tutorial-booster";
    }

    private static IEnumerable<string> Endings(BoardGame game)
    {
        // The only move clears three reds, which leaves the target of 30 blue unmet.
        game.Show(LevelSource.Compile(Wide), level: 30).Settle().Swap("g5", "g6").Settle().Wait(0.6f);
        yield return "no-more-moves";
        // The added lines take the place of one move and 30 blue, so the same swap now meets the
        // target with moves left over for the bonus.
        game.Show(LevelSource.Compile(Wide + "\nmoves 9\ntargets red 3"), level: 4).Settle().Swap("g5", "g6");
        game.Settle().Wait(0.8f);
        yield return "level-complete";
        game.Wait(4.5f);
        yield return "bonus-counter";
    }

    public static IEnumerable<Shot> Demo(WorldOptions options)
    {
        // The demo gets the game's templates but no BoardGame, and runs for one second of frames
        // before its picture.
        using var world = new World(options with { Templates = BoardGame.Templates });
        EliminateDemo.Show();
        world.Step(World.FramesPerSecond);
        yield return new Shot("level-select", world);
    }
}
