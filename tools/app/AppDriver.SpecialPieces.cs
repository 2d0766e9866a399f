using EliminateModule;

namespace Tumbleberry.Tools;

// What making special pieces sets off in the app, without having to make them.
internal sealed partial class AppDriver
{
    private const int FewMoves = 5;

    public int SpecialPieces => World.Root.GetAllInChildren<EliminateItem>()
        .Count(item => item.itemType is >= EliminateItemType.Missle and <= EliminateItemType.Exchange);

    public void CountBombsMade(int count) => Board.AddSyntheticCount(EliminateItemType.Bomb, count);

    /// <summary>Has the board ask for the video chest, as it does for a special piece made late in a level.</summary>
    public void CallVideoChest()
    {
        Board.AddInteractionCount(FewMoves - MovesLeft);
        Board.TryOpenVideoPropChest(Board.Cells[Board.Cells.Count / 2]);
    }
}
