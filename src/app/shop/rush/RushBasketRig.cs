/*
 * Holds the skeleton that the rush badge plays when a tier is reached. Each booster yields one
 * clip and one skin, both named by Rise, so the view picks the pair by tier number. The clips
 * share one timeline and differ only in name, while the skins bring the pictures.
 */
namespace W.Framework.MatchGame;

/// <summary>The rush basket as a rig: a new booster swells above it and drops in, and the basket leaps.</summary>
internal static class RushBasketRig
{
    /// <summary>
    /// The view waits this long before the confetti and sound. Later keys in the clip have fixed
    /// times from 0.93 on, so a larger value could put them out of order.
    /// </summary>
    public const float LandingTime = 0.85f;

    /// <summary>
    /// The body sits this far down and its two baskets the same distance back up, so a squash
    /// scales them from the feet, not the middle.
    /// </summary>
    private const float Feet = 130;

    /// <summary>What each tier adds to the basket.</summary>
    public static readonly string[] Boosters = ["pieces/missle", "pieces/bomb", "pieces/exchange"];

    /// <summary>
    /// Must stay below Boosters, since static fields are set in the order they are written. For i =
    /// 1 the skin animation02 goes from basket1 to basket2 with the bomb.
    /// </summary>
    public static readonly SkeletonData Rig = new(
        [
            new Bone("rays", "fx/rays") { Color = Palette.Gold, Hidden = true },
            new Bone("body") { Position = new(0, -Feet) },
            new Bone("before", Parent: "body") { Position = new(0, Feet) },
            new Bone("after", Parent: "body") { Position = new(0, Feet), Hidden = true },
            new Bone("booster") { Position = new(0, 30), Hidden = true },
        ],
        [.. Boosters.Select((_, i) => Fill(Rise(i + 1)))],
        [.. Boosters.Select((booster, i) => new Skin(
            Rise(i + 1), ("before", $"treats/basket{i}"), ("after", $"treats/basket{i + 1}"), ("booster", booster)))]);

    /// <summary>The name of the animation, and of the skin, for rising to a tier.</summary>
    public static string Rise(int tier) => $"animation0{tier.ToText()}";

    private static Clip Fill(string name) => new Clip(name, 2.2f)
        .Track("booster", Channel.Alpha, (0, 1), (LandingTime, 0, Ease.Step))
        .Track("booster", Channel.Scale, (0, 0), (0.35f, 1.7f, Ease.OutBack), (0.6f, 1.7f), (LandingTime, 0.9f))
        .Track("booster", Channel.Y, (0, 330), (0.55f, 390), (LandingTime, 0, Ease.InBack))
        .Track("booster", Channel.Rotation, (0, -30), (0.4f, 10), (LandingTime, -10))
        .Track("before", Channel.Alpha, (0, 1), (LandingTime, 0, Ease.Step))
        .Track("after", Channel.Alpha, (0, 0), (LandingTime, 1, Ease.Step))
        .Track("body", Channel.ScaleY, (LandingTime, 1), (0.93f, 0.78f), (1.12f, 1.3f), (1.45f, 0.92f), (1.6f, 1))
        .Track("body", Channel.ScaleX, (LandingTime, 1), (0.93f, 1.2f), (1.12f, 1.15f), (1.45f, 1.06f), (1.6f, 1))
        .Track("body", Channel.Y, (0.95f, 0), (1.17f, 50, Ease.Out), (1.4f, 0, Ease.In))
        .Track("rays", Channel.Alpha, (LandingTime, 0), (1, 1), (1.7f, 1), (2.2f, 0))
        .Track("rays", Channel.Scale, (LandingTime, 0.4f), (1.3f, 1.6f, Ease.Out))
        .Track("rays", Channel.Rotation, (LandingTime, 0), (2.2f, -50, Ease.Linear));
}
