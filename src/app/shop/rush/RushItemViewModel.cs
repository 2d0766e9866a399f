namespace W.Framework.MatchGame;

/// <summary>A basket of the rush ladder: plain, reached by the streak, or grey because it is at stake.</summary>
internal sealed class RushItemViewModel : ObservableObject
{
    public Sprite? Icon_Normal { get; private set; }

    public Sprite? Icon_HighLight { get; private set; }

    public Sprite? Icon_Gray { get; private set; }

    public bool IsNormalActive { get; private set; }

    public bool IsHighLightActive { get; private set; }

    public bool IsGrayActive { get; private set; }

    /// <summary>The wins in a row that earn the basket.</summary>
    public int Wins { get; private set; }

    /// <summary>Shows a row of the ladder or, without one, the basket of tier <paramref name="lv"/> in grey.</summary>
    public void Init(AdventureData.Item? item, int lv)
    {
        var tier = item?.Level ?? lv;
        IsGrayActive = item is null;
        IsHighLightActive = !IsGrayActive && tier == GameStart.Instance.AdventureService.GetCurrentRewardLevel();
        IsNormalActive = !IsGrayActive && !IsHighLightActive;
        Icon_Gray = RushSprites.Gray(tier);
        Icon_HighLight = RushSprites.HighLight(tier);
        Icon_Normal = RushSprites.Normal(tier);
        Wins = item?.ConditionNum ?? 0;
        OnPropertyChanged(string.Empty);
    }
}
