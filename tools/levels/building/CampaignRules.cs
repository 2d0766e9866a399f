/*
 * Holds a draft to the campaign's rules and throws at the first one broken: an idea line, a fair
 * number of moves, targets that can be met, and a board that neither starts with a match nor
 * converts itself into endless ones. LevelSource calls Check only after the level records are
 * built, and Check relies on that order.
 */
using static EliminateModule.EliminateItemType;

namespace Tumbleberry.Levels;

/// <summary>What a level must keep to before a player meets it. A test's board may break any of these.</summary>
internal static class CampaignRules
{
    private const int FewestMoves = 12;
    private const int MostMoves = 40;

    /// <summary>Every match holds one of these: three in a row, three in a column, or a square.</summary>
    private static readonly (int Dh, int Dw)[][] SmallestMatches =
        [[(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, 1), (1, 0), (1, 1)]];

    public static void Check(LevelDraft draft)
    {
        var board = draft.Board.Read();
        board.Require(draft.Idea != "", "the level has no \"idea\" line");
        board.Require(
            draft.Moves is >= FewestMoves and <= MostMoves,
            $"{draft.Moves} moves are not between {FewestMoves} and {MostMoves}");
        // The targets statement cannot be null here, because LevelRecords.Of has already refused a
        // draft without one.
        CheckTargets(draft, draft.TargetsStatement!.Read());
        foreach (var cell in draft.Drawing.Cells.Where(cell => StartsMatch(draft.Drawing, cell, MatchColour)))
        {
            throw cell.Row.Mistake($"the board starts with a match at {cell.Name}");
        }

        // The same shapes are tried on what the cells convert to, whatever lies on them now.
        foreach (var cell in draft.Drawing.Cells.Where(cell => StartsMatch(draft.Drawing, cell, each => each.Converts)))
        {
            throw cell.Row.Mistake($"the converters at {cell.Name} would match again and again for ever");
        }
    }

    private static void CheckTargets(LevelDraft draft, WordReader targets)
    {
        targets.Require(draft.Targets.Count > 0, "a level without targets is won at once");
        foreach (var (name, goal, count) in draft.Targets)
        {
            // A target without a count passes as 0, since it asks for what the board holds. A
            // count of 10 with 6 on the board passes only if more can be supplied.
            var available = draft.CountOnBoard(goal);
            targets.Require(
                (count ?? 0) <= available || IsSupplied(draft, goal),
                $"the level asks for {count} {name} and can only give {available}");
        }

        targets.Require(
            draft.Targets.All(target => target.Kind != Grass)
                || draft.Drawing.Cells.Any(cell => cell.Holds(Grass)) || draft.SuppliedKinds.Contains(Grass),
            "there is no lawn to spread from");
    }

    /// <summary>
    /// Special goals always pass. Otherwise the goal must come from a supplied kind or from a drawn
    /// kind that counts as endless, where a virus spawner stands for the virus.
    /// </summary>
    private static bool IsSupplied(LevelDraft draft, EliminateItemType goal)
    {
        var drawn = draft.Drawing.Cells.SelectMany(cell => cell.Items.Values).Select(item => item.itemType).ToList();
        var endless = draft.SuppliedKinds.Concat(drawn.Where(kind => kind is Hat or Shooter or Virus or VirusSpawner));
        return goal.IsSpecial() || endless.Any(kind => (kind == VirusSpawner ? Virus : KindNames.GoalOf(kind)) == goal);
    }

    /// <summary>
    /// The offsets only go up and right, so a match is found from its lowest, leftmost cell. A hole
    /// or the board's edge breaks the shape.
    /// </summary>
    private static bool StartsMatch(Drawing drawing, DraftCell cell, Func<DraftCell, EliminateItemType> colourOf) =>
        colourOf(cell).IsColour() && SmallestMatches.Any(shape => shape.All(offset =>
            drawing.At(cell.H + offset.Dh, cell.W + offset.Dw) is { } other && colourOf(other) == colourOf(cell)));

    /// <summary>
    /// One item that freezes matching is enough to keep the cell out of a starting match.
    /// </summary>
    private static EliminateItemType MatchColour(DraftCell cell) =>
        cell.Items.Values.Any(FreezesMatch) ? None : cell.Piece;

    private static bool FreezesMatch(EliminateItemData item) =>
        ItemCatalogue.Find(item.itemType)?.Stance.Flags.HasFlag(ItemFlags.freezeMatch) == true;
}
