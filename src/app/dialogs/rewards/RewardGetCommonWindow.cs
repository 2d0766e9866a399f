namespace W.Framework.MatchGame;

/// <summary>The rewards popup; a tap anywhere puts it away.</summary>
internal sealed class RewardGetCommonWindow : DialogWindow<RewardGetCommonViewModel>
{
    public required Button bgBtn { get; init; }

    public required SceneObject KnapItemContainer { get; init; }

    protected override void Bind(RewardGetCommonViewModel model)
    {
        Bindings.Command(bgBtn, model.CloseCommand);
        Bindings.List(model.KnapsackItemViewModels, (index, item) =>
        {
            var cell = RewardGetCommonTemplate.AddCell(KnapItemContainer, index, model.Rewards.Count);
            cell.DataContext = item;
            cell.Init();
        });
    }

    protected override void OnShow() => GameStart.Instance.AudioService.PlayAudio("Reward");
}
