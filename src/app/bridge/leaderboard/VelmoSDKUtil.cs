/*
 * Carries leaderboard traffic both ways: CallSDK sends a request to the host, and OnSDKMessage
 * parses a reply, picks the callback by its ID and delivers the payload through Deliver. Replies
 * with another ID are only logged.
 */
using System.Text.Json;

namespace VelmoSDK;

/// <summary>Sends the leaderboard's requests and reads the host's replies.</summary>
internal static class VelmoSDKUtil
{
    public static void SLog(string message) => HostCalls.SLog(message);

    public static void CallSDK(SDKMsgInfo info)
    {
        SLog($"CallSDK: info id is {info.id.ToText()}");
        HostCalls.Request(info);
    }

    /// <exception cref="JsonException">The reply or its payload is malformed; no callback has run.</exception>
    public static void OnSDKMessage(string jsonString)
    {
        SLog($"OnSDKMessage: message is {jsonString}");
        var reply = SDKData.Parse(jsonString);
        if (reply.ID == SDKID.loadGoogleleaderboard)
        {
            SLog("OnSDKMessage: loadGoogleleaderboard");
            // Entries are read as nullable so that Required can turn down a null one before the
            // callback runs. With no callback set, the conversion is skipped as well.
            Deliver<List<LeaderboardData?>>(
                reply, entries => GoogleLeaderUtil.OnLoadedGoogleLeaderboard?.Invoke(entries?.ConvertAll(Required)));
        }
        else if (reply.ID == SDKID.loadPlayerLeaderboard)
        {
            SLog("OnSDKMessage: loadPlayerLeaderboard");
            Deliver(reply, GoogleLeaderUtil.OnLoadedPlayerLeaderboard);
        }
    }

    private static void Deliver<T>(SDKData reply, Action<T?>? callback)
    {
        // The reply must name the board that was asked for; one for another board is dropped
        // without a callback.
        if (reply.stringValue == GoogleLeaderUtil.BoardName)
        {
            // The payload is JSON text inside the reply's JSON. If it is absent, Required throws;
            // if it is the literal null, the callback runs with null.
            var payload = JsonSerializer.Deserialize<T>(Required(reply.stringValue2));
            callback?.Invoke(payload);
        }
    }

    private static T Required<T>(T? part)
        where T : class =>
        part ?? throw new JsonException("A part of the leaderboard reply is missing.");
}
