namespace W.Framework.MatchGame;

internal sealed partial class PlayerPrefService
{
    private const int LastOpeningLevel = 5;
    private const int FirstRatePromptLevel = 25;
    private const int RatePromptEvery = 10;
    private const int RatePromptPercent = 30;
    private const float RatePromptDelay = 0.02f;

    /// <summary>Counts one entry of a level.</summary>
    public void SetLevelEnterTimes(int levelId)
    {
        var sdk = game.SDKService;
        sdk.StartLevel(levelId);
        if (AddInt(PrefKeys.LevelCounter(levelId, "Enter"), 1) == 1 && IsFirstTimeReported(levelId))
        {
            sdk.TrackPlayerEnterLevel(levelId);
            sdk.ReportEnterLevelWithDay(levelId);
            sdk.TrackPlayerEnterLevel2(levelId);
        }
    }

    public int GetLevelEnterTimes(int levelId) => GetInt(PrefKeys.LevelCounter(levelId, "Enter"));

    /// <summary>Counts one win of a level.</summary>
    public void SetLevelWinTimes(int levelId)
    {
        if (AddInt(PrefKeys.LevelCounter(levelId, "Win"), 1) != 1)
        {
            return;
        }

        var sdk = game.SDKService;
        sdk.ComputePlayerFinishLevelsByDay();
        if (IsFirstTimeReported(levelId))
        {
            sdk.TrackPlayerFinishLevel(levelId);
            sdk.TrackPlayerFinishLevel2(levelId);
        }
    }

    public int GetLevelWinTimes(int levelID) => GetInt(PrefKeys.LevelCounter(levelID, "Win"));

    public void ComputeLevelFailTimes(int level, int times) => AddInt(PrefKeys.LevelCounter(level, "Fail"), times);

    /// <summary>
    /// The newest level when its stored value is damaged: from the last good copy of the settings, or from the
    /// levels the counters show were played and won, whichever has come further.
    /// </summary>
    public int RecoverPlayerLevel(int maxLevel)
    {
        var played = Enumerable.Range(1, maxLevel)
            .Select(level => GetLevelWinTimes(level) > 0 ? level + 1 : GetLevelEnterTimes(level) > 0 ? level : 1);
        var level = Math.Clamp(played.Append(UserPrefs.GetLastGood<int>(PrefKeys.PlayerLevel)).Max(), 1, maxLevel + 1);
        Log.Warning($"The stored level was damaged; level {level} is the newest the save still shows");
        PlayerLevel = level;
        return level;
    }

    /// <summary>Decides whether the win just counted is followed by the request to rate the game.</summary>
    public void ComputeLevelWinTimes(int level)
    {
        if (!GetBool(PrefKeys.EnjoyMarked) && IsTimeToAskForRating(level))
        {
            game.DelayDoMethod(game.OpenEnjoyWindow, RatePromptDelay);
        }
    }

    // The opening levels measure the first session only.
    private bool IsFirstTimeReported(int level) => level > LastOpeningLevel || LoginTimes <= 1;

    private bool IsTimeToAskForRating(int level) => level switch
    {
        FirstRatePromptLevel => GetLevelWinTimes(level) == 1,
        > FirstRatePromptLevel =>
            level % RatePromptEvery == 0 && World.Current.Chance.Range(1, 101) <= RatePromptPercent,
        _ => false,
    };
}
