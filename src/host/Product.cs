namespace Tumbleberry.Host;

/// <summary>
/// A good as the store lists it. A bundle has a name, and its listing names everything in it beside the coins; a plain
/// pack goes by its coins.
/// </summary>
internal sealed record Product(int Coins, string Price, string Picture, string? Name = null, Extra[]? Extras = null)
{
    private const string Prefix = "q4_dmor052207003.";

    private static readonly Dictionary<string, Product> Catalogue = new()
    {
        [Prefix + "coins1000.99"] = new(1000, "$0.99", "treats/coins1"),
        [Prefix + "coins5250.499"] = new(5250, "$4.99", "treats/coins2"),
        [Prefix + "coins11000.999"] = new(11000, "$9.99", "treats/coins3"),
        [Prefix + "coins24000.1999"] = new(24000, "$19.99", "treats/coins4"),
        [Prefix + "coins52000.3999"] = new(52000, "$39.99", "treats/coins5"),
        [Prefix + "coins140000.9999"] = new(140000, "$99.99", "treats/coins6"),
        [Prefix + "salespack_small.0199"] = new(
            3000, "$1.99", "treats/bundle1", "Starter Gift", [.. Boosters(1, 1, 1, 0, 0, 0), Extra.Unlimited(30)]),
        [Prefix + "salespack_mid.0999"] = new(
            13000, "$9.99", "treats/bundle2", "Picnic Sack", [.. Boosters(2, 2, 2, 2, 2, 2), Extra.Unlimited(90)]),
        [Prefix + "salespack_big.4999"] = new(
            68000,
            "$49.99",
            "treats/bundle3",
            "Harvest Hamper",
            [.. Boosters(10, 10, 10, 10, 10, 10), new("icons/heart", 5), Extra.Unlimited(720)]),
        [Prefix + "luckypack_1.499"] = new(10000, "$4.99", "treats/bundle4", "Lucky bundle", Boosters(3, 0, 0, 0, 0, 0)),
    };

    public static Product? Find(string productId) => Catalogue.GetValueOrDefault(productId);

    /// <summary>The boosters in the order that the shop's cards show them, leaving out those the bundle lacks.</summary>
    private static Extra[] Boosters(int hammer, int hand, int cross, int bomb, int line, int colour) =>
    [
        .. new Extra[]
        {
            new("icons/hammer", hammer),
            new("icons/hand", hand),
            new("icons/cross-blast", cross),
            new("icons/booster-bomb", bomb),
            new("icons/booster-line", line),
            new("icons/booster-exchange", colour),
        }.Where(extra => extra.Count > 0),
    ];
}
