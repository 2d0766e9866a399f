namespace W.Framework.MatchGame;

/// <summary>The rewards popup; a tap anywhere puts it away.</summary>
internal sealed class RewardGetCommonWindow : DialogWindow<RewardGetCommonViewModel>
{
    private readonly List<KnapsackItemView> cells = [];

    /// <summary>Builds a cell on a card of its own, for one place in a row of so many.</summary>
    public delegate KnapsackItemView CellTemplate(SceneObject row, int index, int count);

    public required Button bgBtn { get; init; }

    public required CellTemplate KnapsackItemPrefab { get; init; }

    public required SceneObject KnapItemContainer { get; init; }

    protected override void Bind(RewardGetCommonViewModel model)
    {
        Bindings.Command(bgBtn, model.CloseCommand);
        Bindings.List(model.KnapsackItemViewModels, AddItem);
    }

    protected override void OnShow()
    {
        ResetItem();
        viewModel.Reset();
        GameStart.Instance.AudioService.PlayAudio("Reward");
    }

    protected override void OnDismissRequest()
    {
        cells.ForEach(cell => cell.Owner.Animated(Motions.PopOut));
        Dismiss();
    }

    private void AddItem(int index, KnapsackItemViewModel item)
    {
        if (index == cells.Count)
        {
            cells.Add(KnapsackItemPrefab(KnapItemContainer, index, viewModel.Rewards.Count));
        }

        cells[index].DataContext = item;
        cells[index].Init();
    }

    /// <summary>The first cell stays, for the next item to use.</summary>
    private void ResetItem()
    {
        for (var i = cells.Count - 1; i > 0; i--)
        {
            cells[i].Owner.Parent!.Destroy();
            cells.RemoveAt(i);
        }
    }
}
