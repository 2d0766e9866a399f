using VelmoSDK;

namespace PublicTools_Dravek;

/// <summary>Holds the leaderboard as last loaded and the player's own record, and gives up on a silent host.</summary>
internal sealed class RankService
{
    public const float CountDownTime = 20;

    private const int Unranked = 9999;

    private readonly PlayerPrefService prefs = GameStart.Instance.PlayerPrefService;
    private Action? loginFail;
    private Action? onLoading;
    private Action? loadDataSuccess;
    private Action? loadPlayerDataSuccess;
    private Routine? loadingCoroutine;

    /// <summary>The loaded board, first place first.</summary>
    public List<UserDataPublic> userDatas { get; } = [];

    public Dictionary<int, UserDataPublic> userDataDic { get; } = [];

    public UserDataPublic UserData
    {
        get
        {
            if (prefs.GetObject<UserDataPublic>(PrefKeys.RankDataLocal) is not { } record)
            {
                record = new UserDataPublic { CurrentLevel = prefs.PlayerLevel, Ranking = Unranked, UserName = "Me" };
                SaveRankData2Local(record);
            }

            return record;
        }
    }

    public void SaveRankData2Local(UserDataPublic userData) => prefs.SetObject(PrefKeys.RankDataLocal, userData);

    public void UpLoadLevel(int level)
    {
        Log.Debug($"等级更新 {level}");
        var record = UserData;
        record.CurrentLevel = level;
        GoogleLeaderUtil.SubmitScore(level);
        SaveRankData2Local(record);
    }

    /// <summary>Loads the board and the player's entry, in place of any earlier request.</summary>
    /// <param name="success">Not called: the host's board needs no sign-in.</param>
    /// <param name="fail">Called when the board has not come in time.</param>
    /// <param name="onLoading">Called on every frame of the wait.</param>
    /// <param name="onLoadEnd">Called when the board has come.</param>
    /// <param name="onLoadPlayerDataEnd">Called when the player's entry has come.</param>
    public void GetRankDataRequest(
        Action? success = null,
        Action? fail = null,
        Action? onLoading = null,
        Action? onLoadEnd = null,
        Action? onLoadPlayerDataEnd = null)
    {
        loadingCoroutine?.Stop();
        loginFail = fail;
        this.onLoading = onLoading;
        loadDataSuccess = onLoadEnd;
        loadPlayerDataSuccess = onLoadPlayerDataEnd;
        GoogleLeaderUtil.LoadGoogleLeaderboard(LeaderBoardReturn);
        GoogleLeaderUtil.LoadPlayerLeaderboard(UserLeaderBoardRecall);
        loadingCoroutine = GameStart.Instance.StartRoutine(IOnLoading());
    }

    public void ConnectCancel()
    {
        Log.Debug("连接断开");
        loadingCoroutine?.Stop();
    }

    private IEnumerable<Wait> IOnLoading()
    {
        for (var remain = CountDownTime; remain > 0; remain -= World.DeltaTime)
        {
            onLoading?.Invoke();
            yield return Wait.Frame;
        }

        OnLoginFail();
    }

    private void OnLoginFail()
    {
        loadingCoroutine?.Stop();
        loginFail?.Invoke();
    }

    private void LeaderBoardReturn(List<LeaderboardData>? result)
    {
        loadingCoroutine?.Stop();
        userDatas.Clear();
        userDataDic.Clear();
        if (result is null)
        {
            Log.Error("排行榜数据为空");
            return;
        }

        foreach (var record in result.Select(entry => entry.ToUserDataPublic()))
        {
            userDatas.Add(record);
            userDataDic[record.UserID] = record;
        }

        userDatas.QuickSort((a, b) => b.Ranking < a.Ranking ? 1 : -1);
        loadDataSuccess?.Invoke();
    }

    private void UserLeaderBoardRecall(LeaderboardData? lbd)
    {
        if (lbd is not null)
        {
            SaveRankData2Local(lbd.ToUserDataPublic());
            loadPlayerDataSuccess?.Invoke();
        }
    }
}
