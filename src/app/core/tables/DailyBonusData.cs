namespace W.Framework.MatchGame;

/// <summary>The days of the daily bonus: each day's gift and pictures.</summary>
internal sealed class DailyBonusData : KeyedTable<DailyBonusData.Item>
{
    public enum EarnType
    {
        Received,
        Active,
        Unavailable,
    }

    public Sprite?[] ActivityDayIcon => [.. items.Select(day => Picture(day.ActiveIconPath))];

    public Sprite?[] UnavailableDayIcon => [.. items.Select(day => Picture(day.UnavailableIconPath))];

    public Item GetItem(int day) => Require(day);

    protected override Item Read(TableRow row) => new(
        row.Int("day"), row.Int("Type"), row.Int("propID"), row.Text("ActivityDayIcon"),
        row.Text("UnavailableDayIcon"));

    protected override int KeyOf(Item item) => item.day;

    private static Sprite? Picture(string path) => World.Current.Resources.Sprite(path);

    /// <summary>One day. <paramref name="propID"/> is the id of its gift.</summary>
    public sealed record Item(int day, int Type, int propID, string ActiveIconPath, string UnavailableIconPath);
}
