/*
 * Answers what the board reports: a won or lost level, a booster used or wanted, and the offer of
 * a video chest. OnCreated subscribes these handlers. The chest is governed by videoTimeCountDown,
 * which OnFrame runs down and PresentVideoProp sets again, so a new chest can appear only after
 * the wait is over.
 */
namespace EliminateModule;

// The demo's answers to the board's events.
public sealed partial class EliminateDemo
{
    private const float ChestCoolDown = 300;
    private const float ChestFlightTime = 1;

    /// <summary>
    /// Seconds until a chest may appear again. It starts below zero, so the first offer is accepted
    /// at once.
    /// </summary>
    private float videoTimeCountDown = -1;

    private void OnGameWinned(int bonusCount)
    {
        ShowOnly(scene.WinWindow);
        scene.BonusCount.SetNumber(bonusCount);
        ShowPiecesMade(scene.WinPieceCounts);
    }

    private void OnLosed(SceneObject[] targetIcons, int[] targetCounts)
    {
        ShowOnly(scene.LoseWindow);
        scene.ShowLoseTargets(targetIcons, targetCounts);
        ShowPiecesMade(scene.LosePieceCounts);
    }

    private void OnBuyStepButtonClicked()
    {
        // The level goes on with five more moves and no boosters, and only then is the lose window
        // put away.
        Board.ContinueAfterFailled(BoughtMoves, PrePropTypes: null, watched: false);
        HideAll();
    }

    private static void ShowPiecesMade(Text[] counts)
    {
        Board.GetSyntheticInfo(out int missle, out int horizon, out int vertical, out int bomb, out int exchange);
        // Pairs by position, so this list must keep the order of DemoScene.SpecialPieces.
        foreach (var (text, count) in counts.Zip([missle, horizon, vertical, bomb, exchange]))
        {
            text.SetNumber(count);
        }
    }

    /// <summary>
    /// The demo sells nothing: a wish to buy is only logged.
    /// </summary>
    private void OnPropBuyClicked(PropType propType) => Log(propType switch
    {
        PropType.Hammer => "该买锤子道具了",
        PropType.Hand => "该买交换手道具了",
        _ => "该买十字消道具了",
    });

    private void OnUseOneProp(PropType propType) => Log(propType switch
    {
        PropType.Hammer => "用了一个锤子",
        PropType.Hand => "用了一次交换手",
        _ => "用了一个十字消",
    });

    private void OpenVideoPropChest(Vector2 startPosition)
    {
        // An offer is dropped, not queued, while the wait runs or a chest is already on screen.
        if (videoTimeCountDown <= 0 && !scene.Chest.Owner.ActiveSelf)
        {
            scene.Chest.Owner.SetActive(true);
            StartRoutine(FlyToChest(startPosition));
        }
    }

    private IEnumerable<Wait> FlyToChest(Vector2 start)
    {
        var (spark, end) = (scene.ChestSpark, scene.Chest.Owner.Position);
        spark.SetActive(true);
        // The routine resumes after the flight of one second, and the spark is hidden only then.
        yield return Tween(ChestFlightTime, Ease.Linear, rate => spark.Position = Vector2.Lerp(start, end, rate));
        spark.SetActive(false);
    }

    private void PresentVideoProp()
    {
        // The wait starts when the chest is taken. A chest that is merely closed leaves the
        // countdown alone, so it can be offered again straight away.
        videoTimeCountDown = ChestCoolDown;
        CloseVideoPropChest();
        Board.PresentVideoProp([PrePropType.Bomb], scene.Chest.Owner.Position);
    }

    private void CloseVideoPropChest()
    {
        scene.Chest.Owner.SetActive(false);
        scene.ChestSpark.SetActive(false);
    }
}
