namespace EliminateModule;

/// <summary>One step of a tutorial.</summary>
internal sealed record TutoralWave
{
    /// <summary>The cells the player must use.</summary>
    public int[] interactGridsH { get; init; } = [];
    public int[] interactGridsW { get; init; } = [];

    /// <summary>The cells that show through the dimmed screen.</summary>
    public int[] showGridsH { get; init; } = [];
    public int[] showGridsW { get; init; } = [];

    /// <summary>The hint, shown at (<see cref="infoH"/>, <see cref="infoW"/>).</summary>
    public string info { get; init; } = "";
    public bool isInOrder { get; init; }
    public bool enableTap { get; init; }
    public int infoH { get; init; }
    public int infoW { get; init; }

    /// <summary>The booster button the step asks for.</summary>
    public PropType uiProp { get; init; } = PropType.None;
}
