namespace Tumbleberry.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>The pressed pointer in one frame, in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>A behaviour that makes its object's rectangle take the pointer.</summary>
public interface IPointerTarget;

/// <summary>Hears drags that start on its object or on anything under it. A drag cancels the click.</summary>
public interface IDragHandler : IPointerTarget
{
    /// <summary>A press that may become a drag.</summary>
    void OnPotentialDrag(Touch touch);

    void OnBeginDrag(Touch touch);

    void OnDrag(Touch touch);

    void OnEndDrag(Touch touch);
}

/// <summary>
/// Hears the wheel over its object or anything under it, in notches; y is positive away from the player.
/// </summary>
public interface IScrollHandler : IPointerTarget
{
    void OnScroll(Vector2 notches);
}
