namespace EliminateModule;

/// <summary>What an item is made of, and so what flies off it when it is hit.</summary>
internal enum Debris
{
    /// <summary>For fruit and special pieces, whose bursts the reactions show.</summary>
    None,
    Wood,
    Cardboard,
    Metal,
    Ice,
    Crumbs,
    Leaves,
    Goo,
    Mud,
    Shell,
    Confetti,
    Sparkle,
    Water,
}
