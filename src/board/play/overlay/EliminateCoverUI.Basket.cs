namespace EliminateModule;

// The basket that brings special pieces onto the board.
internal sealed partial class EliminateCoverUI
{
    public const string BasketShow = "show";
    public const string BasketWait = "wait";

    /// <summary>Added to the flight's speed once a frame, which makes it last 0.4 s.</summary>
    private const float BasketAcceleration = 0.2f;

    private EliminateGrid[] basketPlaces = [];

    public required Animator Basket { get; init; }

    /// <summary>In the order of <see cref="PrePropPieces.Basket"/>.</summary>
    public required SceneObject[] BasketPieces { get; init; }

    /// <param name="shoudDelay">Wait for the target prompt, which is up, to go first.</param>
    /// <param name="places">A cell for each piece that the basket brings.</param>
    public void ShowBasket(bool shoudDelay, EliminateGrid[] places)
    {
        basketPlaces = places;
        foreach (var (index, piece) in BasketPieces.Index())
        {
            piece.LocalPosition = Vector2.Zero;
            piece.SetActive(index < places.Length);
        }

        Basket.Owner.SetActive(true);
        Basket.Play(shoudDelay ? BasketWait : BasketShow);
    }

    public void OnBasketShowDone() => StartRoutine(MovePropToGrid());

    private IEnumerable<Wait> MovePropToGrid()
    {
        var starts = Array.ConvertAll(BasketPieces, piece => piece.Position);
        for (float progress = 0, speed = 0; progress < 1; progress += World.DeltaTime * speed)
        {
            for (int i = 0; i < basketPlaces.Length; i++)
            {
                var end = MainToCoverPosition(basketPlaces[i].Position);
                BasketPieces[i].Position = Vector2.Lerp(starts[i], end, progress);
            }

            speed += BasketAcceleration;
            yield return Wait.Frame;
        }

        Basket.Owner.SetActive(false);
        manager.BasketPropToGrid(basketPlaces);
        manager.EnableInteraction();
    }
}
