/*
 * Wraps each leaderboard request in an SDKMsgInfo and hands it to VelmoSDKUtil, whose OnSDKMessage
 * later fetches the callback from here to deliver the reply. The callbacks belong to the current
 * World, with one slot for each kind of load, so two loads of the same kind in flight both answer
 * to the newer callback.
 */
namespace VelmoSDK;

/// <summary>The three leaderboard requests. Each load's callback stays set until the next load replaces it.</summary>
internal static class GoogleLeaderUtil
{
    public const string BoardName = "high_level";

    public static Action<List<LeaderboardData>?>? OnLoadedGoogleLeaderboard => Slots.Board;

    public static Action<LeaderboardData?>? OnLoadedPlayerLeaderboard => Slots.Player;

    private static Callbacks Slots => World.Current.Single<Callbacks>();

    public static void LoadGoogleLeaderboard(Action<List<LeaderboardData>?> callback)
    {
        // Set before the request goes out, so that even an immediate reply finds its callback.
        Slots.Board = callback;
        Send(nameof(LoadGoogleLeaderboard), new SDKData(SDKID.loadGoogleleaderboard, stringValue: BoardName));
    }

    public static void LoadPlayerLeaderboard(Action<LeaderboardData?> callback)
    {
        Slots.Player = callback;
        Send(nameof(LoadPlayerLeaderboard), new SDKData(SDKID.loadPlayerLeaderboard, stringValue: BoardName));
    }

    /// <summary>
    /// Registers no callback, and OnSDKMessage passes no reply to it on.
    /// </summary>
    public static void SubmitScore(int score) =>
        Send(nameof(SubmitScore), new SDKData(SDKID.submitHightLevelScore, intValue: score));

    private static void Send(string operation, SDKData request)
    {
        VelmoSDKUtil.SLog($"VelmoSDK: {operation}");
        VelmoSDKUtil.CallSDK(new SDKMsgInfo(request.ID, request));
    }

    private sealed class Callbacks
    {
        public Action<List<LeaderboardData>?>? Board { get; set; }

        public Action<LeaderboardData?>? Player { get; set; }
    }
}
