using System.Globalization;

namespace W.Framework.MatchGame;

internal sealed partial class PlayerPrefService
{
    // No zone is further than this from UTC: an offset beyond it is damage.
    private const int MostOffsetMinutes = 18 * 60;

    /// <summary>
    /// A moment kept as the local time that saves have always held, with the offset from UTC it was written with
    /// under a key of its own. A save from before offsets were kept, or a damaged offset, reads the time as the
    /// clocks' rule reads it now.
    /// </summary>
    public DateTimeOffset GetTime(string key, string offsetKey)
    {
        var local = GetObject<DateTime>(key);
        return int.TryParse(GetString(offsetKey), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var minutes)
            && Math.Abs(minutes) <= MostOffsetMinutes
                ? TimeUtil.At(local, TimeSpan.FromMinutes(minutes))
                : TimeUtil.Read(local);
    }

    public void SetTime(string key, string offsetKey, DateTimeOffset time)
    {
        SetString(offsetKey, ((int)time.Offset.TotalMinutes).ToString(CultureInfo.InvariantCulture));
        SetObject(key, time.DateTime);
    }
}
