/*
 * Joins an event's pairs into one text and passes it to the host, unless statistics are switched
 * off or no host is present.
 */
namespace W.Framework.MatchGame;

/// <summary>Sends a statistic event to the host as key=value lines.</summary>
internal static class VelmoStatistic
{
    public static bool useStatistic
    {
        // The flag is stored inverted, so a Switch that nothing has set yet means statistics are
        // on.
        get => !World.Current.Single<Switch>().IsOff;
        set => World.Current.Single<Switch>().IsOff = !value;
    }

    /// <summary>
    /// The pairs ("a", "1") and ("b", "2") become "a=1" and "b=2" with one line break between them
    /// and none at the end.
    /// </summary>
    public static string ConvertToString(IEnumerable<(string Key, string Value)> map) =>
        string.Join("\r\n", map.Select(property => $"{property.Key}={property.Value}"));

    public static void ReportEvent(IEnumerable<(string Key, string Value)> map) => ReportEvent(ConvertToString(map));

    public static void ReportEvent(string msg)
    {
        if (!useStatistic)
        {
            return;
        }

        if (HostCalls.IsHostPresent)
        {
            HostCalls.Call(HostCalls.VelmoStatistic, "TrackEvent", msg);
        }
        else
        {
            Log.Warning("VelmoSatistic:Track Error!!! Can't find the java class VelmoStatistic");
        }
    }

    private sealed class Switch
    {
        public bool IsOff { get; set; }
    }
}
