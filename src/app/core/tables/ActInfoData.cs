namespace W.Framework.MatchGame;

/// <summary>The time windows of the activities.</summary>
internal sealed class ActInfoData : KeyedTable<ActInfoData.Item>
{
    public enum ActiveType
    {
        Adventure = 101,
    }

    public enum ActiveTimeType
    {
        /// <summary>Between two dates.</summary>
        FixTime,

        /// <summary>Between two offsets from the moment the activity began for this player.</summary>
        TempTime,

        /// <summary>Open and closed by turns, from that moment on.</summary>
        Period,
    }

    public Item GetItem(int activeID) => Require(activeID);

    protected override Item Read(TableRow row) => new(
        row.Int("ActiveID"),
        (ActiveTimeType)row.Int("ActiveTimeType"),
        row.Long("ActiveTimeOne"),
        row.Long("ActiveTimeTwo"));

    protected override int KeyOf(Item item) => item.ActiveID;

    /// <summary>One activity. Its type says what the two times, in seconds, mean; the other readings are 0.</summary>
    public sealed record Item(int ActiveID, ActiveTimeType ActiveTimeType, long ActiveTimeOne, long ActiveTimeTwo)
    {
        public long StartFixtime => When(ActiveTimeType.FixTime, ActiveTimeOne);

        public long EndFixtime => When(ActiveTimeType.FixTime, ActiveTimeTwo);

        public long StartTimeSpan => When(ActiveTimeType.TempTime, ActiveTimeOne);

        public long EndTimeSpan => When(ActiveTimeType.TempTime, ActiveTimeTwo);

        public long PeriodTimeFull => When(ActiveTimeType.Period, ActiveTimeOne);

        public long PeriodTimeEmpty => When(ActiveTimeType.Period, ActiveTimeTwo);

        private long When(ActiveTimeType type, long seconds) => ActiveTimeType == type ? seconds : 0;
    }
}
