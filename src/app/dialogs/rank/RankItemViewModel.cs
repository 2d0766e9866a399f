/*
 * Holds the observable state behind one leaderboard row, split over a row model, a badge and an
 * icon. Show copies one public record into all three. The nested models are made once and
 * overwritten in place, so whatever is bound to them can stay bound when the row gets another
 * record.
 */
namespace W.Framework.MatchGame;

/// <summary>What one row of the leaderboard shows.</summary>
internal sealed partial class RankItemViewModel : ObservableObject
{
    [ObservableProperty]
    public partial int Level { get; private set; }

    [ObservableProperty]
    public partial string? UserName { get; private set; }

    public RankNumItemViewModel Badge { get; } = new();

    public RankIconItemViewModel Icon { get; } = new();

    public void Show(UserDataPublic record)
    {
        Badge.Reset(record.Ranking);
        Icon.IconSprite = record.Icon;
        Level = record.CurrentLevel;
        UserName = record.UserName;
    }
}

internal sealed partial class RankNumItemViewModel : ObservableObject
{
    private const int MedalSprites = 100000;
    private const int LastMedal = 3;

    [ObservableProperty]
    public partial Sprite? NumFrame { get; private set; }

    [ObservableProperty]
    public partial int RankNum { get; private set; }

    [ObservableProperty]
    public partial bool HaveFrame { get; private set; }

    public void Reset(int ranking)
    {
        HaveFrame = ranking <= LastMedal;
        // Ranking 2 picks sprite 100002, while ranking 4 gives null, so a medal left from an
        // earlier record is cleared.
        NumFrame = HaveFrame ? GameStart.Instance.SpriteData.GetSprite(MedalSprites + ranking) : null;
        RankNum = ranking;
    }
}

internal sealed partial class RankIconItemViewModel : ObservableObject
{
    [ObservableProperty]
    public partial Sprite? IconSprite { get; set; }
}
