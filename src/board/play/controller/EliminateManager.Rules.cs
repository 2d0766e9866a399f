/*
 * Passes calls straight on to three collaborators: Rules finds matches and combinations, Reactions
 * carries out their effects, and Mover supplies the flights. No result is kept here, so a caller
 * takes the reaction infos from a search and hands them back to a reaction method, as FinishSwap
 * does with MatchSynthetic and SyntheticReactions. The flights and DevilAngelMove are sequences
 * that do their work only once StartRoutine runs them.
 */
namespace EliminateModule;

// The way from cells and items to the rules, the reactions and the mover's flights.
internal sealed partial class EliminateManager
{
    /// <summary>What swapping two pieces sets off; without <paramref name="fromItem"/>, one piece alone.</summary>
    public EliminateReactInfo Combine(EliminateItem? toItem, EliminateItem? fromItem) =>
        Rules.Combine(toItem, fromItem, isDoubleTap: false);

    /// <summary>
    /// FinishSwap calls this for both swapped cells after ExchangePieces, so that the search sees
    /// the pieces in their new places. The list can hold matches that the swap did not make, which
    /// is why IsMadeBy picks among them.
    /// </summary>
    public List<EliminateReactInfo> MatchSynthetic(EliminateGrid matchGrid) => Rules.MatchSynthetic(matchGrid);

    public List<EliminateReactInfo> MatchSynthetic() => Rules.MatchSynthetic();

    public EliminateGrid? FindMostDestroyGrid() => Rules.FindMostDestroyGrid();

    public EliminateGrid? FindMostEatGrid(EliminateItem devilAngelItem) => Rules.FindMostEatGrid(devilAngelItem);

    /// <summary>
    /// The cells' contents are exchanged by the callers in OnComplete, through ExchangePieces. A
    /// negative delay such as NoDelay means none.
    /// </summary>
    public void Switch(EliminateGrid fromG, EliminateGrid toG, bool isUniDirection, float delay, Action OnComplete) =>
        Reactions.Switch(fromG, toG, isUniDirection, delay, OnComplete);

    public void PropReactions(List<EliminateReactInfo> reacts, float stagger, Action? OnComplete) =>
        Reactions.PropReactions(reacts, stagger, OnComplete);

    public void SyntheticReactions(List<EliminateReactInfo> reacts) => Reactions.SyntheticReactions(reacts);

    /// <summary>
    /// For a swap that both combines and lines up fruit; FinishSwap passes the one match that
    /// touches a swapped cell.
    /// </summary>
    public void SyntheticAndPropReactions(EliminateReactInfo propReact, EliminateReactInfo syntheticReact) =>
        Reactions.SyntheticAndPropReactions(propReact, syntheticReact);

    public void Shoot(EliminateGrid centerGrid, EliminateGridDirection direction) =>
        Reactions.Shoot(centerGrid, direction);

    public void VirusSpawn(EliminateItem virusItem) => Reactions.VirusSpawn(virusItem);

    public void DevilAngelMove(EliminateItem devilAngelItem) => StartRoutine(Reactions.DevilAngelMove(devilAngelItem));

    public void HammerButtonEvent(EliminateGrid hammerGrid)
    {
        Reactions.DestroyOneGridItems(hammerGrid);
        // Raises only the hint and reshuffle flags. The fall and match checks are asked for by
        // OnOneItemDestroy and OnOneItemFallFinish.
        CheckHint();
    }

    /// <summary>
    /// Unlike a swap or a double tap, this does not call InteractSucceed.
    /// </summary>
    public void CrossButtonEvent(EliminateGrid crossGrid)
    {
        Reactions.CrossReaction(crossGrid);
        CheckHint();
    }

    public void ShakeScreen(string shakeAnimaName) => Mover.ShakeScreen(shakeAnimaName);

    /// <summary>
    /// The routine is not returned, so a caller cannot stop the flight through it and learns of its
    /// end only from OnComplete, which may be null.
    /// </summary>
    public void BesierMove(
        SceneObject go, Vector2 start, Vector2 corner, Vector2 end, float timeCost, float delay, bool shouldRotate,
        float cornerScale, float cornerAngle, Action<bool>? OnComplete) =>
        StartRoutine(Mover.BezierMove(
            go, start, corner, end, timeCost, delay, shouldRotate, cornerScale, cornerAngle, OnComplete));

    public void ShakeFly(
        SceneObject go, float delay, float shakeTimeCost, float originAngle, Vector2 originScale, float moveTimeCost,
        Vector2 start, Vector2 corner, Vector2 end, Action<bool>? OnComplete) =>
        StartRoutine(Mover.ShakeFly(
            go, delay, shakeTimeCost, originAngle, originScale, moveTimeCost, start, corner, end, OnComplete));

    public void PopFly(
        SceneObject go, float delay, float popTimeCost, float originAngle, Vector2 originScale, float moveTimeCost,
        Vector2 start, Vector2 corner, Vector2 end, Action<bool>? OnComplete) =>
        StartRoutine(Mover.PopFly(
            go, delay, popTimeCost, originAngle, originScale, moveTimeCost, start, corner, end, OnComplete));

    public void RotateFly(
        SceneObject go, float startRadiunAngle, Vector2 end, float speed, float delay, Action<bool>? OnComplete) =>
        StartRoutine(Mover.RotateFly(go, startRadiunAngle, end, speed, delay, OnComplete));

    public void StepAddFly(
        SceneObject go, Vector2 start, Vector2 corner, Vector2 end, float timeCost, float delay,
        Action<bool>? OnComplete) =>
        StartRoutine(Mover.StepAddFly(go, start, corner, end, timeCost, delay, OnComplete));
}
