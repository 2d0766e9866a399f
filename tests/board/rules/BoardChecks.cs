namespace EliminateModule.Tests;

internal static class BoardChecks
{
    /// <summary>Lets the board come to rest, and checks that no reaction has kept hold of anything.</summary>
    public static BoardGame SettlesClean(this BoardGame game)
    {
        game.Settle().Wait(2).Settle();
        Assert.DoesNotContain(game.Cells, cell => cell.IsMissleLock() || cell.IsFallLocked());
        Assert.DoesNotContain(game.Items, item => item.IsItemBusy());
        Assert.DoesNotContain(
            game.Items, item => Vector2.Distance(item.Position, item.GetContainGrid().Position) > 0.01f);
        Assert.Empty(game.Manager.MatchSynthetic());

        // Anything taken from the pool and not in a cell has been lost on the way.
        foreach (var kind in Enum.GetValues<EliminateItemType>().Where(kind => kind.IsColour() || kind.IsSpecial()))
        {
            Assert.Equal(
                (kind, game.Items.Count(item => item.itemType == kind)), (kind, game.Manager.GetItemCount(kind)));
        }

        var effects = EffectTemplates.Names.Except([EliminateConst.FUNCTION_MOVER]).ToHashSet();
        Assert.DoesNotContain(game.World.Root.Descendants(), each => each.ActiveSelf && effects.Contains(each.Name));
        return game;
    }
}
