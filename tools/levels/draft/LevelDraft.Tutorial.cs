/*
 * Turns teach statements into tutorial steps and finds a place for their hints. ReadTutorialStep
 * reads the words in a fixed order: the action and its cells, "ordered", "show" with cells, "at"
 * with a place, then the quoted text. Tutorial and TutorialLines are cleared and extended
 * together, so one index finds a step and its line.
 */
namespace Tumbleberry.Levels;

// The steps of a tutorial.
internal sealed partial class LevelDraft
{
    /// <summary>Rows between the shown cells and the middle of the hint's box.</summary>
    private const int HintDistance = 2;

    public List<TutoralWave> Tutorial { get; } = [];

    /// <summary>The line of each step, to point at when the game refuses one.</summary>
    public List<Statement> TutorialLines { get; } = [];

    private void ReadTutorialStep(WordReader words)
    {
        if (words.Take("none"))
        {
            Tutorial.Clear();
            TutorialLines.Clear();
            return;
        }

        var (cellCount, step) = words.OneOf<(int, TutoralWave)>(
            ("read", (0, new())),
            ("swap", (2, new())),
            ("tap", (1, new() { enableTap = true })),
            ("pick", (1, new())),
            ("hammer", (0, new() { uiProp = PropType.Hammer })),
            ("hand", (0, new() { uiProp = PropType.Hand })),
            ("cross", (0, new() { uiProp = PropType.Cross })));
        // ToList takes the cells from the reader now; left lazy, each use would take further
        // words.
        var used = Enumerable.Range(0, cellCount).Select(_ => Drawing.Cell(words)).ToList();
        // Two cells are read only for a swap, so the other actions pass. a1 and b1 are 1 apart; a1
        // and b2 are 2 apart and refused.
        words.Require(
            used is not [var a, var b] || Math.Abs(a.H - b.H) + Math.Abs(a.W - b.W) == 1,
            "only neighbours can be swapped");

        var isInOrder = words.Take("ordered");
        var shown = used.Union(words.Take("show") ? Drawing.SomeCells(words) : []).ToList();
        var (infoH, infoW) = words.Take("at") ? Drawing.Corners(words).From : PlaceHint(shown);
        var text = words.QuotedText();
        words.Require(
            !text.Any(EliminateConst.SplitSymbol.Contains),
            $"a hint cannot hold any of {string.Concat(EliminateConst.SplitSymbol)}");

        TutorialLines.Add(words.Statement);
        Tutorial.Add(step with
        {
            interactGridsH = [.. used.Select(cell => cell.H)],
            interactGridsW = [.. used.Select(cell => cell.W)],
            showGridsH = [.. shown.Select(cell => cell.H)],
            showGridsW = [.. shown.Select(cell => cell.W)],
            isInOrder = isInOrder,
            info = text,
            infoH = infoH,
            infoW = infoW,
        });
    }

    /// <summary>Above the shown cells, where the pointing hand is not, unless there is more room below them.</summary>
    private (int H, int W) PlaceHint(List<DraftCell> shown)
    {
        if (shown.Count == 0)
        {
            return (Drawing.Height / 2, Drawing.Width / 2);
        }

        var (above, below) = (shown.Max(cell => cell.H) + HintDistance, shown.Min(cell => cell.H) - HintDistance);
        // With 9 as highest, cells at H 3 to 4 put the hint at 6. A cell at H 8 would need 10, so
        // the hint goes below, to 6. Cells from 1 to 8 leave below at -1, so the hint is held at
        // 9.
        var highest = Math.Min(Drawing.Height, EliminateConst.MAX_GRID_HEIGHT - 1);
        return (above <= highest || below < 0 ? Math.Min(above, highest) : below, Drawing.Width / 2);
    }
}
