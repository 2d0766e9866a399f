namespace Tumbleberry.Engine;

/// <summary>How a value travels to its goal.</summary>
public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Draws back before it goes.</summary>
    InBack,

    /// <summary>Overshoots and comes back.</summary>
    OutBack,

    /// <summary>Stays put, then jumps on arrival.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
