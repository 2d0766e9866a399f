namespace EliminateModule;

/// <summary>
/// The "shadow" child of a flying object, if it has one. It drifts off and shrinks to suggest height.
/// </summary>
internal readonly struct FlyerShadow
{
    private readonly SceneObject? shadow;
    private readonly Vector2 restPosition;
    private readonly Vector2 restScale;

    public FlyerShadow(SceneObject flyer)
    {
        shadow = flyer.Find("shadow");
        restPosition = shadow?.LocalPosition ?? default;
        restScale = shadow?.LocalScale ?? default;
    }

    public void Cast(Vector2 under, float progress)
    {
        var smallest = restScale * EliminateMoveConfig.Instance.targetShadowCornerScale;
        shadow?.Position = under + restPosition;
        shadow?.LocalScale = EliminateMove.GetBesierRateValue(restScale, smallest, restScale, progress);
    }

    /// <summary>Puts it back as it was, for the object's next flight.</summary>
    public void Rest()
    {
        shadow?.LocalPosition = restPosition;
        shadow?.LocalScale = restScale;
    }
}
