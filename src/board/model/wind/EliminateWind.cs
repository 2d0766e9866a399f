namespace EliminateModule;

/// <summary>Turns the whole board's flow between two maps at a fixed interval, and shows which way it goes.</summary>
internal sealed class EliminateWind : Behaviour
{
    /// <summary>Seconds between two shows while the directions stay the same.</summary>
    private const float showWindInterval = 10;

    private EliminateGrid[] cells = [];
    private WindArrow[] windShowGOs = [];
    private bool isJustShow;
    private float timeInterval;
    private float currentTime;

    /// <summary>The cells' starting directions, and those the wind turns them to.</summary>
    private WindMap wave0 = null!;
    private WindMap wave1 = null!;
    private int waveIndex;
    private float showTimeSinceLast = showWindInterval;
    private bool changeShow;
    private Routine? showCoroutine;

    private WindMap CurrentWave => waveIndex == 0 ? wave0 : wave1;

    /// <summary>Whether the wind ever turns a cell. One that only shows the way brings no new moves.</summary>
    public bool TurnsFlow => !isJustShow && !wave0.Directions.SequenceEqual(wave1.Directions);

    public void InitialWind(
        EliminateWindData windData,
        EliminateGridData[] gridsData,
        EliminateGrid?[,] grids,
        EliminateManager manager,
        SceneObject windShowRoot)
    {
        isJustShow = windData.isJustShow;
        currentTime = timeInterval = windData.timeInterval;
        EliminateGridData[] records = [.. gridsData.OrderBy(cell => (cell.hIndex, cell.wIndex))];
        cells = Array.ConvertAll(records, record => grids[record.hIndex, record.wIndex]!);
        windShowGOs = Array.ConvertAll(cells, cell => new WindArrow(manager, windShowRoot, cell.Position));
        wave0 = WindMap.CountWindShowDelays(records, record => record.direction);
        wave1 = isJustShow ? wave0 : WindMap.CountWindShowDelays(records, Turned);

        // A cell that the wind gives no direction keeps its own.
        EliminateGridDirection Turned(EliminateGridData cell) =>
            windData.DirectionAt(cell.hIndex, cell.wIndex) is not EliminateGridDirection.None and var turned
                ? turned
                : cell.direction;
    }

    /// <summary>Counts a frame down; true on the frame the directions change.</summary>
    public bool WindChangeDirection()
    {
        if (isJustShow || (currentTime -= World.DeltaTime) > 0)
        {
            return false;
        }

        currentTime = timeInterval;
        waveIndex = 1 - waveIndex;
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].ChangeDirection(CurrentWave.Directions[i]);
        }

        changeShow = true;
        return true;
    }

    /// <summary>Starts a show after each change and every so often. A change waits for a running show to end.</summary>
    public void ShowWind()
    {
        var isShowing = showCoroutine is { IsDone: false };
        showTimeSinceLast += World.DeltaTime;
        if (changeShow ? isShowing : showTimeSinceLast < showWindInterval)
        {
            return;
        }

        showTimeSinceLast = 0;
        changeShow = false;
        if (!isShowing)
        {
            showCoroutine = StartRoutine(ShowWindCoroutine(CurrentWave));
        }
    }

    private IEnumerable<Wait> ShowWindCoroutine(WindMap map)
    {
        for (var i = 0; i < windShowGOs.Length; i++)
        {
            windShowGOs[i].Show(map.Directions[i]);
        }

        for (var time = 0f; time < map.MaxDelay + WindArrow.Duration; time += World.DeltaTime)
        {
            for (var i = 0; i < windShowGOs.Length; i++)
            {
                windShowGOs[i].Pose(time - map.Delays[i]);
            }

            yield return Wait.Frame;
        }

        foreach (var arrow in windShowGOs)
        {
            arrow.Hide();
        }
    }
}
