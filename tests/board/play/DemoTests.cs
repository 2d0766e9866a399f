/*
 * Drives the demo through its own buttons and input field, from choosing a level to losing it,
 * buying moves and leaving.
 */
namespace EliminateModule.Tests;

public class DemoTests
{
    [Fact]
    public void A_typed_level_is_previewed_played_lost_and_continued()
    {
        using var game = new BoardGame();
        var world = game.World;
        game.SetLevel(190, Boards.Text("moves 1"));
        EliminateDemo.Show();

        Click("levelInput");
        world.Input.Type("900\n");
        Click("levelButton");
        Assert.StartsWith("加载失败", world.Find("loadingInfo")!.Require<Text>().Value);

        Click("levelInput");
        // The typed digits follow a 1 already in the field, so the first try asks for level 1900,
        // which does not exist. One backspace leaves 190, the level set above.
        world.Input.Type("\b\n");
        Click("levelButton");
        Click("preOK");
        Assert.All(game.Manager.Display.Boosters, booster => Assert.Equal(6, booster.Count));

        game.Settle().MatchReds().StepUntil(() => world.Find("loseWindow") is not null);
        Click("buyStep");
        Assert.Equal(5, game.Settle().MovesLeft);
        Assert.False(game.PressPause().Manager.IsShowing);

        void Click(string button) => game.Wait(0.5f).Click(world.Find(button)!.Position);
    }
}
