namespace EliminateModule;

/// <summary>Everything that moves across the board: gravity, exits, flights and hints.</summary>
internal sealed partial class EliminateMove : Behaviour
{
    private EliminateManager manager = null!;

    public EliminateMove InitialMove(EliminateManager manager)
    {
        this.manager = manager;
        return this;
    }
}
