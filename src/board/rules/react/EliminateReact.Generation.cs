namespace EliminateModule;

// New items that a level's rules bring out of destroyed ones.
internal sealed partial class EliminateReact
{
    private const float GenerateArcHeight = 3;
    private const float ReopenDelay = 0.01f;

    /// <summary>A draw that places nothing uses up no cell, so the cells alone would not end the draws.</summary>
    private const int MostDraws = 1000;

    public void GenerateItemsOnDestroy(EliminateItem destroyedItem, EliminateGenerateData[] generateDatas)
    {
        var type = destroyedItem.GetItemType();
        if (Array.Find(generateDatas, rule => rule.destroyType == type) is not { } rule)
        {
            return;
        }

        var home = CellOf(destroyedItem);
        var candidates = Grids.Cells(cell => cell != home && cell.EnableGenerateItem());
        GenerateOneItem(RandomGetItemType(rule.samePlaceTypes, rule.samePlaceRates), home);
        var drawn = Enumerable.Range(0, Math.Clamp(rule.mayCount, 0, MostDraws))
            .TakeWhile(_ => candidates.Count > 0)
            .Select(_ => RandomGetItemType(rule.mayTypes, rule.mayRates));
        foreach (var kind in rule.mustTypes.Concat(drawn).Where(static kind => kind.IsItem()))
        {
            if (GetGenerateGridIndex(candidates, kind) is >= 0 and var index)
            {
                GenerateOneItemFly(kind, destroyedItem.Position, candidates[index]);
                candidates.RemoveAt(index);
            }
        }
    }

    private EliminateItemType RandomGetItemType(EliminateItemType[] randomTypes, int[] randomRates) =>
        WeightedDraw.Total(randomRates) < 1
            ? EliminateItemType.None
            : randomTypes[WeightedDraw.Pick(World.Chance, randomRates)];

    /// <summary>Any of the cells that does not hold such an item already; -1 when all do.</summary>
    private int GetGenerateGridIndex(List<EliminateGrid> candidates, EliminateItemType generateType)
    {
        var eligible = candidates.FindAll(cell => cell.GetMatchItem()?.GetItemType() != generateType);
        return World.Chance.AnyOf(eligible) is { } chosen ? candidates.IndexOf(chosen) : -1;
    }

    private void GenerateOneItemFly(EliminateItemType generateType, Vector2 startPosition, EliminateGrid generateGrid)
    {
        if (TakeFlyer(EliminateItemData.GetFlyItemName(generateType), startPosition) is not { } copy)
        {
            GenerateOneItem(generateType, generateGrid);
            return;
        }

        var end = generateGrid.Position;
        var corner = new Vector2((startPosition.X + end.X) / 2, Math.Max(startPosition.Y, end.Y) + GenerateArcHeight);
        generateGrid.FallLockCountDown(float.MaxValue);
        Fly(copy, corner, end, Tuning.generateFlyTimeCost, () =>
        {
            // Something that must not be lost, a treat or a special piece, may have been swapped in meanwhile.
            var cell = generateGrid.CanTakeNewItem()
                ? generateGrid
                : World.Chance.AnyOf(Grids.Cells(static cell => cell.CanTakeNewItem()));
            if (cell is not null)
            {
                GenerateOneItem(generateType, cell);
            }

            generateGrid.FallLockCountDown(ReopenDelay);
        });
    }

    private void GenerateOneItem(EliminateItemType generateType, EliminateGrid generateGrid)
    {
        if (generateType.IsItem())
        {
            Place(generateType, generateGrid, isPropBorn: false, shouldLock: true);
            manager.OnOneItemGenerateDone();
        }
    }

    /// <summary>
    /// Bears a new item in a cell, in place of what held its layer. Null when that will not give way.
    /// </summary>
    private EliminateItem? Place(
        EliminateItemType type, EliminateGrid cell, bool isPropBorn, bool shouldLock, float evictDelay = HitDelay)
    {
        var item = cell.GetParentPage().TakeItem(type);
        var layer = item.GetItemLayer();
        if (cell.GetItemInLayer(layer) is { } occupant && !occupant.IsDying() && !occupant.EnableLifeLoop()
            && !occupant.IsHeld())
        {
            occupant.ForceDestroy(evictDelay);
        }

        if (cell.GetItemInLayer(layer)?.IsDying() == false)
        {
            manager.ReleaseItemInstance(item.Owner, type);
            return null;
        }

        cell.Born(item, isPropBorn, shouldLock);
        return item;
    }
}
