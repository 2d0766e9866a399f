namespace EliminateModule;

/// <summary>Turns the whole board's flow between two maps at a fixed interval, and shows which way it goes.</summary>
internal sealed class EliminateWind : Behaviour
{
    /// <summary>Seconds between two shows while the directions stay the same.</summary>
    private const float showWindInterval = 10;

    private readonly EliminateWindData data;
    private readonly EliminateGrid[] cells;
    private readonly WindArrow[] arrows;

    /// <summary>The cells' starting directions, then the record's.</summary>
    private readonly WindMap[] waves;
    private int waveIndex;
    private float currentTime;
    private float showTimeSinceLast = showWindInterval;
    private bool changeShow;
    private Routine? showCoroutine;

    public EliminateWind(
        EliminateWindData windData,
        EliminateGridData[] gridsData,
        EliminateGrid?[,] grids,
        EliminateManager manager,
        SceneObject windShowRoot)
    {
        data = windData;
        currentTime = windData.timeInterval;
        EliminateGridData[] records = [.. gridsData.OrderBy(cell => (cell.hIndex, cell.wIndex))];
        cells = Array.ConvertAll(records, record => grids[record.hIndex, record.wIndex]!);
        arrows = Array.ConvertAll(cells, cell => new WindArrow(manager, windShowRoot, cell.Position));

        var starting = new WindMap(records, record => record.direction);
        waves = windData.isJustShow
            ? [starting]
            : [starting, new WindMap(records, record => windData.DirectionAt(record.hIndex, record.wIndex))];
    }

    /// <summary>Counts a frame down; true on the frame the directions change.</summary>
    public bool WindChangeDirection()
    {
        if (data.isJustShow || (currentTime -= World.DeltaTime) > 0)
        {
            return false;
        }

        currentTime = data.timeInterval;
        waveIndex = 1 - waveIndex;
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].ChangeDirection(waves[waveIndex].Directions[i]);
        }

        changeShow = true;
        return true;
    }

    /// <summary>Starts a show after each change and every so often. A change waits for a running show to end.</summary>
    public void ShowWind()
    {
        bool isShowing = showCoroutine is { IsDone: false };
        showTimeSinceLast += World.DeltaTime;
        if (changeShow ? isShowing : showTimeSinceLast < showWindInterval)
        {
            return;
        }

        showTimeSinceLast = 0;
        changeShow = false;
        if (!isShowing)
        {
            showCoroutine = StartRoutine(ShowWindCoroutine(waves[waveIndex]));
        }
    }

    private IEnumerable<Wait> ShowWindCoroutine(WindMap map)
    {
        for (int i = 0; i < arrows.Length; i++)
        {
            arrows[i].Show(map.Directions[i]);
        }

        for (float time = 0; time < map.MaxDelay + WindArrow.Duration; time += World.DeltaTime)
        {
            for (int i = 0; i < arrows.Length; i++)
            {
                arrows[i].Pose(time - map.Delays[i]);
            }

            yield return Wait.Frame;
        }

        foreach (var arrow in arrows)
        {
            arrow.Hide();
        }
    }
}
