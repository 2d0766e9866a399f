/*
 * Sends analytics to the host by two routes. Level numbers and level progress go through
 * CallActivity, which uses the host found by Init, does nothing before that, and lets a failure
 * reach the caller. The other events go through HostCalls.Report, which looks the host up each
 * time and only logs a failure, under the name of the method that reported it.
 */
using System.Runtime.CompilerServices;

namespace W.Framework.MatchGame;

internal sealed partial class SDKMessageHandle
{
    /// <summary>
    /// Expects the attribution service's token, not the readable event name.
    /// </summary>
    public void TrackEvent(string eventID) =>
        HostCalls.Report("trackEvent", HostCalls.AdjustTapper, "trackEvent", eventID);

    public void SetLevel(int lv) => CallActivity("SetGameLevel", lv);

    public void AnalyticsLevelStart(int levelWithType) => ReportProgress("LevelStart", levelWithType);

    public void AnalyticsLevelFinish(int levelWithType) => ReportProgress("LevelFinish", levelWithType);

    public void AnalyticsLevelFailed(int levelWithType) => ReportProgress("LevelFailed", levelWithType);

    public void ReportUMPay(double cash, string IDname) =>
        HostCalls.Report(nameof(ReportUMPay), HostCalls.Activity, "ReportUMPay", cash, IDname);

    public void MarkUMPlayerType(int playerType) => ReportUMEvent("PlayerType", "playerType", playerType.ToText());

    public void ReportUMPayRelated() => ReportUMEvent("PayRelated");

    public void ReportUMRelife() => ReportUMEvent("Relife");

    public void ReportUMQuit() => ReportUMEvent("ClickQuit");

    public void ReportUMPassNewLevel() => ReportUMEvent("PassNewLevel");

    public void ReportUMHeartBeat5() => ReportUMEvent("FirstTimeHeartBeat");

    /// <summary>
    /// ShowVideo calls this before the video plays, so it counts requests, not finished videos.
    /// </summary>
    public void ReportUMVideoWatch() => ReportUMEvent("VideoWatch");

    /// <summary>
    /// Makes two calls per step: "LevelStart" goes out as AnalyticsLevelStart and then
    /// GAReportLevelStart, with the same number.
    /// </summary>
    private void ReportProgress(string step, int levelWithType)
    {
        CallActivity("Analytics" + step, levelWithType);
        CallActivity("GAReport" + step, levelWithType);
    }

    // The call has room for a second parameter, which no event fills.
    private static void ReportUMEvent(
        string name, string parameter = "", string value = "", [CallerMemberName] string operation = "") =>
        HostCalls.Report(operation, HostCalls.Activity, "ReportUMEvent", name, parameter, value, "", "");
}
