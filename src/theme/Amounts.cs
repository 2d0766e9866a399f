namespace Tumbleberry.Theme;

/// <summary>How many of a thing a card or a page offers, written the same wherever goods are sold.</summary>
public static class Amounts
{
    private const float MinutesPerHour = 60;

    /// <summary>"x2".</summary>
    public static string Times(World world, int count) => world.Format("x{0}", count);

    /// <summary>A span of unlimited lives: minutes up to an hour ("45m"), then hours with a tenth ("1.5h").</summary>
    public static string Minutes(World world, float minutes) => minutes > MinutesPerHour
        ? world.Format("{0:N1}h", minutes / MinutesPerHour)
        : world.Format("{0}m", minutes);
}
