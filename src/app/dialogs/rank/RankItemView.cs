namespace W.Framework.MatchGame;

/// <summary>One row of the leaderboard: a medal or a place, a picture, a name and a level.</summary>
internal sealed class RankItemView : View
{
    private const int MedalSprites = 100000;
    private const int LastMedal = 3;

    public required Image NumFrame { get; init; }

    public required Text RankNum { get; init; }

    public required Image IconImage { get; init; }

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

    public void SelfInit(UserDataPublic data)
    {
        var hasMedal = data.Ranking <= LastMedal;
        NumFrame.Owner.SetActive(hasMedal);
        NumFrame.Sprite = GameStart.Instance.SpriteData.GetSprite(MedalSprites + data.Ranking) ?? Sprite.Blank;
        RankNum.Owner.SetActive(!hasMedal);
        RankNum.SetNumber(data.Ranking);
        IconImage.Sprite = data.Icon ?? Sprite.Blank;
        m_LevelText.SetNumber(data.CurrentLevel);
        m_UserName.Value = data.UserName ?? "";
    }
}
