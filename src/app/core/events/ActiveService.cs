using static W.Framework.MatchGame.ActInfoData;

namespace PublicTools_Dravek;

internal interface IActiveService
{
    bool ActivityInTime(DateTimeOffset currentTime, int ActID, DateTimeOffset standardTime);

    int GetPeriodTime(int actID, DateTimeOffset standardTime, DateTimeOffset currentTime);
}

/// <summary>Says when an activity's window is open. The standard time is the moment it began for this player.</summary>
internal sealed class ActiveService : IActiveService
{
    private ActInfoData actInfoData = new();

    public void Init(ActInfoData table) => actInfoData = table;

    public bool ActivityInTime(DateTimeOffset currentTime, int ActID, DateTimeOffset standardTime)
    {
        var row = actInfoData.GetItem(ActID);
        var second = ExtensionMethods.DateTime2Second(currentTime.DateTime);
        return row.ActiveTimeType switch
        {
            ActiveTimeType.FixTime => row.StartFixtime < second && second < row.EndFixtime,
            _ when Elapsed(standardTime, currentTime) < 0 => false,
            ActiveTimeType.TempTime => Elapsed(standardTime, currentTime) is var elapsed
                && row.StartTimeSpan < elapsed && elapsed < row.EndTimeSpan,
            ActiveTimeType.Period => Position(row, standardTime, currentTime).Second <= row.PeriodTimeFull,
            _ => false,
        };
    }

    public TimeSpan TimeRemain(DateTimeOffset currentTime, int ACTID, DateTimeOffset standardTime)
    {
        if (!ActivityInTime(currentTime, ACTID, standardTime))
        {
            return TimeSpan.Zero;
        }

        var row = actInfoData.GetItem(ACTID);
        return row.ActiveTimeType switch
        {
            ActiveTimeType.FixTime => TimeSpan.FromSeconds(
                TimeUtil.SecondsBetween(currentTime, TimeUtil.Read(ExtensionMethods.Int2RealTime(row.EndFixtime)))),
            ActiveTimeType.TempTime => TimeSpan.FromSeconds(row.EndTimeSpan - Elapsed(standardTime, currentTime)),
            _ => TimeSpan.FromSeconds(row.PeriodTimeFull - Position(row, standardTime, currentTime).Second),
        };
    }

    public int GetPeriodTime(int actID, DateTimeOffset standardTime, DateTimeOffset currentTime) =>
        (int)Position(actInfoData.GetItem(actID), standardTime, currentTime).Period;

    /// <summary>
    /// Which period a time falls in, and how far into it. A window that does not repeat has one period.
    /// </summary>
    private static (long Period, long Second) Position(Item row, DateTimeOffset standardTime, DateTimeOffset currentTime)
    {
        var elapsed = Elapsed(standardTime, currentTime);
        var length = row.PeriodTimeFull + row.PeriodTimeEmpty;
        return length > 0 ? Math.DivRem(elapsed, length) : (0, elapsed);
    }

    /// <summary>
    /// Real seconds since the window's start: a window that runs for three days does so across a change of the
    /// clocks. Only a window of fixed dates opens and closes by the calendar, and counts real seconds to its end.
    /// </summary>
    private static long Elapsed(DateTimeOffset standardTime, DateTimeOffset currentTime) =>
        TimeUtil.SecondsBetween(standardTime, currentTime);
}
