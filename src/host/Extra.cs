namespace Tumbleberry.Host;

/// <summary>So many of one thing in a bundle, beside its coins; minutes, for unlimited lives.</summary>
internal sealed record Extra(string Icon, int Count, bool IsMinutes = false)
{
    public static Extra Unlimited(int minutes) => new("icons/heart-infinite", minutes, IsMinutes: true);

    public string Amount(World world) => IsMinutes ? Amounts.Minutes(world, Count) : Amounts.Times(world, Count);
}
