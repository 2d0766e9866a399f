namespace EliminateModule;

/// <summary>Runs a level's tutorial: says what each step allows, and shows it through the overlay.</summary>
internal sealed partial class EliminateTutoral : Behaviour
{
    private readonly bool[,] allShowGrids = new bool[EliminateConst.MAX_GRID_HEIGHT, EliminateConst.MAX_GRID_WIDTH];
    private EliminateManager manager = null!;
    private EliminateCoverUI coverUI = null!;
    private TutoralWave[] waves = [];
    private int waveCount;
    private EliminateGrid[] interGrids = [];
    private EliminateGrid[] showGrids = [];

    /// <summary>The step the player is on; null once the tutorial is over.</summary>
    public TutoralWave? Step => waveCount < waves.Length ? waves[waveCount] : null;

    public void InitialTutoral(EliminateTutoralData tutoralData, EliminateManager manager, EliminateCoverUI uiCover)
    {
        this.manager = manager;
        coverUI = uiCover;
        waves = tutoralData.waves;
        foreach (var (h, w) in waves.SelectMany(wave => wave.showGridsH.Zip(wave.showGridsW)))
        {
            allShowGrids[h, w] = true;
        }

        FreshTutotalGrids();
    }

    public bool ShouldTutotal() => Step is not null;

    public void NextTutoral()
    {
        waveCount++;
        FreshTutotalGrids();
    }

    /// <summary>Shows the current step after so many frames; false when no step remains.</summary>
    public bool ShowTutoral(int frame)
    {
        if (Step is not { } step)
        {
            HideTutoral();
            return false;
        }

        StopAllRoutines();
        coverUI.HideHand();
        DelayShowMask(step, frame);
        DelayShowHand(step, frame);
        return true;
    }

    public void HideTutoral()
    {
        StopAllRoutines();
        coverUI.HideHand();
        coverUI.HideTutoral();
    }

    /// <summary>Drops the steps that remain.</summary>
    public void CloseTutoral()
    {
        waveCount = waves.Length;
        FreshTutotalGrids();
        HideTutoral();
    }

    /// <param name="order">0 for a tapped cell or the first cell of a swap, 1 for the second.</param>
    public bool IsInteractGrid(EliminateGrid interGrid, int order, bool isTap) => Step switch
    {
        null => true,
        { enableTap: false } when isTap => false,
        { isInOrder: true } => order < interGrids.Length && interGrids[order] == interGrid,
        _ => interGrids.Contains(interGrid),
    };

    /// <summary>The step is only there to be read, and any touch completes it.</summary>
    public bool IsNoInteractTutoral() => Step is { uiProp: PropType.None } && interGrids.Length == 0;

    public bool IsInteractUIProp(PropType propType) => Step is not { } step || step.uiProp == propType;

    public EliminateGrid[] ShowGrids() => showGrids;

    /// <summary>While steps remain, hands over every cell that any step shows, for the rules to avoid.</summary>
    public void AllShowGrids(ref bool[,]? allShowGrids)
    {
        if (ShouldTutotal())
        {
            allShowGrids = this.allShowGrids;
        }
    }

    public EliminateHintInfo? TutoralHintInfo() => interGrids switch
    {
        [] => null,
        [var only] => Hint(only, only, [.. showGrids.Take(1)]),
        [var first, var second, ..] => Hint(first, second, [second]),
    };

    private static EliminateHintInfo Hint(EliminateGrid from, EliminateGrid to, EliminateGrid[] others) =>
        new() { isMatch = true, switchFromGrid = from, switchToGrid = to, otherGrids = others };

    private void FreshTutotalGrids()
    {
        interGrids = Step is null ? [] : CellsAt(Step.interactGridsH, Step.interactGridsW);
        showGrids = Step is null ? [] : CellsAt(Step.showGridsH, Step.showGridsW);
    }

    private EliminateGrid[] CellsAt(int[] rows, int[] columns) =>
        [.. rows.Zip(columns, (h, w) => manager.Page.GetGrids()[h, w]).OfType<EliminateGrid>()];
}
