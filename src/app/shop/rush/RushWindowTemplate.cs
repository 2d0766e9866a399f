/*
 * Lays out the rush dialog and hands its parts to a RushPanelWindow. A rung holds a plain and a
 * golden look in the same place, and its RushItemView shows the golden one when the streak stands
 * at that tier. Basket sprites and wins texts are left empty here, because the views fill them
 * from the window's list.
 */
namespace W.Framework.MatchGame;

/// <summary>The rush window's look: three baskets, each fuller than the last.</summary>
internal static class RushWindowTemplate
{
    public const string Path = "UI/RushActive/RushDisplayView";

    private const string Rules =
        "Win new levels in a row to start each one with a basket of boosters.\nGive up, and the basket is lost!";

    /// <summary>
    /// Must cover the rows the model lists, since the window uses a row's index to pick a rung.
    /// Rung also centres the ladder on index 1, which suits three.
    /// </summary>
    private const int Tiers = 3;
    private const float Pitch = 420;
    private const float LadderY = -6;

    public static void Build(SceneObject root)
    {
        var panel = root.Dialog("Picnic Rush", 1420, 940).Panel;
        panel.Label("rules", Rules, TextStyles.Body.Sized(38), 0, 312, 1260, 110);
        RushItemView[] ladder = [.. Enumerable.Range(0, Tiers).Select(i => Rung(panel, i))];
        for (var i = 0; i < Tiers - 1; i++)
        {
            // Halfway between rungs i and i + 1: for i = 0 it stands at -210, between -420 and 0.
            panel.Icon("arrow", "icons/arrow", Pitch * (i - 0.5f), LadderY, 84).Tinted(Palette.Gold);
        }

        panel.Label("ends", "Ends in", TextStyles.Caption, -Pitch + 16, -296, 260, 44);
        root.Add(new RushPanelWindow
        {
            rushItemViews = ladder,
            timeCountDown = panel.Counter("time", "icons/clock", -Pitch + 10, -356, 290),
            claimBtn = panel.TextButton("RushClaim", "Let's go!", Hue.Green, 0, -338, 420, 130).Beckoning(),
            closeBtn = panel.CloseButton("RushClose"),
        });
    }

    private static RushItemView Rung(SceneObject panel, int index)
    {
        // Indexes 0, 1 and 2 stand at -420, 0 and 420, with 0.12, 0.22 and 0.32 passed to PopIn.
        var rung = panel.Box("rung", Pitch * (index - 1), LadderY).Animated(Motions.PopIn(0.12f + 0.1f * index));
        var normal = rung.Picture("normal", "ui/inset", 0, 0, 330, 470).Owner;
        // The rays, glints and tick hang under this object, so they come and go with the golden
        // look.
        var reached = rung.Picture("reached", "ui/card-gold", 0, 0, 350, 494).Owner;
        reached.Rays(0, 14, 400, Color.White);
        var basket = reached.Icon("basket", null, 0, 16, 290);
        basket.Owner.Animated(Motions.Wiggle);
        reached.Particles("glints", Motions.Twinkle(280, 260), 0, 20);
        reached.Picture("tick", "ui/badge-green", 118, -78).Owner.Icon("check", "icons/check", 0, 0, 44);
        var boosters = rung.Row("boosters", 0, -172, spacing: 4);
        // The first rung shows one booster and the last all three, in the order in which the rig
        // adds them.
        foreach (var booster in RushBasketRig.Boosters.Take(index + 1))
        {
            boosters.Icon("booster", booster, 0, 0, 96);
        }

        var wins = rung.Plaque("wins", "", 0, 200, 310);
        wins.Style = wins.Style.Sized(38);
        return rung.Add(new RushItemView
        {
            IconGameObj_Normal = normal,
            IconImage_Normal = normal.Icon("basket", null, 0, 14, 260),
            IconGameObj_HighLight = reached,
            IconImage_HighLight = basket,
            winsText = wins,
        });
    }
}
