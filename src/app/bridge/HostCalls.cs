namespace W.Framework.MatchGame;

/// <summary>The one door out to the host. With no host, every call is a silent no-op.</summary>
internal static class HostCalls
{
    public const string Activity = "com.kivra3d.player.KivraPlayer.currentActivity";
    public const string CallMethod = "com.kivra3d.android.CallMethod";
    public const string AdjustTapper = "com.kivra3d.android.AdjustTapper";
    public const string VelmoStatistic = "com.kivra3d.android.VelmoStatistic";

    public static bool IsHostPresent => Host is not null;

    private static IHost? Host => World.Current.Services.Find<IHost>();

    public static void Call(string target, string method, params object[] arguments) =>
        Host?.Receive(new HostCall(target, method, arguments));

    /// <summary>A call whose failure must not disturb play: it is logged under the operation's name.</summary>
    public static void Report(string operation, string target, string method, params object[] arguments)
    {
        try
        {
            Call(target, method, arguments);
        }
        catch (Exception failure)
        {
            Log.Warning(operation);
            Log.Warning(failure.Message);
        }
    }

    public static void Request(SDKMsgInfo info) =>
        Call(CallMethod, "KivraCall", info.data is null ? [info.id] : [info.id, info.data.ToJson()]);

    public static void SLog(string message) => Call(CallMethod, "SLog", message);
}
