namespace W.Framework.MatchGame;

/// <summary>One row of the leaderboard: a medal or a place, a picture, a name and a level.</summary>
internal sealed class RankItemView : View
{
    private RankItemViewModel? viewModel;

    public required RankNumItemView m_RankNumItemView { get; init; }

    public required RankIconItemView m_RankIconItemView { get; init; }

    public required Text m_UserName { get; init; }

    public required Text m_LevelText { get; init; }

    /// <summary>Sent by the list to each row it fills.</summary>
    public void ScrollCellIndex(int idx)
    {
        // A new answer may have shortened the entries under a list that is not refilled for it.
        if (GameStart.Instance.RankService.userDatas.ElementAtOrDefault(idx) is { } record)
        {
            SelfInit(record);
        }
    }

    public void SelfInit(UserDataPublic data) => (viewModel ??= Bind(new RankItemViewModel())).Show(data);

    private RankItemViewModel Bind(RankItemViewModel model)
    {
        DataContext = model;
        Bindings.Number(m_LevelText, model, each => each.Level);
        Bindings.Text(m_UserName, model, each => each.UserName);
        m_RankIconItemView.Bind(model.Icon);
        m_RankNumItemView.Bind(model.Badge);
        return model;
    }
}

/// <summary>A row's place: a medal for the first three, a number for the rest.</summary>
internal sealed class RankNumItemView(Image NumFrame, Text RankNum) : View
{
    public void Bind(RankNumItemViewModel model)
    {
        DataContext = model;
        Bindings.Sprite(NumFrame, model, each => each.NumFrame);
        Bindings.Number(RankNum, model, each => each.RankNum);
        Bindings.Active(NumFrame.Owner, model, each => each.HaveFrame);
        Bindings.Active(RankNum.Owner, model, each => !each.HaveFrame);
    }
}

/// <summary>A player's own picture, over the stock one.</summary>
internal sealed class RankIconItemView(Image IconImage) : View
{
    public void Bind(RankIconItemViewModel model)
    {
        DataContext = model;
        Bindings.Sprite(IconImage, model, each => each.IconSprite);
        Bindings.Active(IconImage.Owner, model, each => each.IconSprite is not null);
    }
}
