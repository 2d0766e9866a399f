/*
 * Builds the scene in which a won chest drops, opens and deals its cards, and hands its parts to a
 * ChestUnlockedReward on the same root. Build leaves the root hidden. ChestUnlockedReward.Show
 * fills in the cards and activates the root, and its OpenChest activates the congratulations and
 * one card layout. Delays come from ChestRigs, which keeps the effects in step with the chest's
 * own animations.
 */
namespace W.Framework.MatchGame;

/// <summary>The opening scene's look: dust as the chest lands, then light, confetti and cards that turn over.</summary>
internal static class ChestSceneTemplate
{
    /// <summary>
    /// A layout is built for each count from 1 to this. A reward with more packs finds no layout
    /// and opens with no cards on show.
    /// </summary>
    private const int MostCards = 3;
    private const float ChestY = -230;
    private const float CardY = 165;
    private const float CardPitch = 330;

    /// <summary>How flat a ring on the ground looks.</summary>
    private const float GroundTilt = 0.18f;

    /// <summary>Seconds after its turn begins at which a card reaches its place, and at which it is edge-on.</summary>
    private const float ArrivalTime = 0.55f;
    private const float FlipTime = 0.68f;

    private static readonly Clip Bloom = new Clip("bloom", 0.8f)
        .Track("", Channel.Scale, (ChestRigs.PopTime, 0), (0.8f, 1, Ease.Out));

    /// <summary>
    /// The stretch of 1 / 0.18, about 5.6, cancels the vertical scale of 0.18 that Build puts on
    /// the emitter. The ring's radius of 190 is squashed to about 34 vertically, while each puff
    /// keeps its own shape.
    /// </summary>
    private static readonly ParticleStyle Dust = new("fx/smoke")
    {
        Count = 22,
        Delay = ChestRigs.LandingTime,
        Life = (0.45f, 0.75f),
        Speed = (500, 1100),
        Direction = (0, 360),
        Radius = 190,
        Drag = 4,
        Size = (150, 240),
        Stretch = new Vector2(1, 1 / GroundTilt),
        SizeOverLife = new Curve((0, 0.5f), (1, 1.2f)),
        Tints = [Palette.Cream.WithAlpha(0.7f)],
    };

    public static ChestUnlockedReward Build(SceneObject root)
    {
        var cover = root.Hidden().Stretched().Layer("ChestScene");
        cover.Add(new Image { Color = Palette.Dim.WithAlpha(0.97f) });
        cover.Picture("floor", "fx/glow", 0, ChestY - 180, 1300, 330).Tinted(Palette.Gold.WithAlpha(0.45f));
        cover.Icon("halo", "fx/glow", 0, ChestY, 1500).Tinted(Palette.Juices[^1].WithAlpha(0.5f));

        var congratulations = root.Layer("congratulations");
        congratulations.Box("light", 0, ChestY + 40).Animated(Bloom).Rays(0, 0, 2100, Palette.Gold.WithAlpha(0.5f));
        congratulations.Ribbon("title", "Congratulations!", 0, 444, 860).Owner.Parent!.Animated(Motions.PopIn(0.3f));
        var confetti = Motions.Confetti with { Delay = ChestRigs.PopTime, Count = 110 };
        congratulations.Particles("confetti", confetti, 0, ChestY);
        congratulations.Particles("glints", Motions.Twinkle(1300, 700) with { Count = 12 });

        root.Particles("dust", Dust, 0, ChestY - 170).Owner.LocalScale = new Vector2(1, GroundTilt);
        // The Button goes on the cover layer itself because OnFrame compares the object under the
        // finger with cover.Owner. The layout for n cards must sit at index n - 1.
        return root.Add(new ChestUnlockedReward
        {
            cover = cover.Add<Button>(),
            congratulations = congratulations,
            chestAnimator = root.AddChest(ChestRigs.Scene, ChestRigs.LevelSkin, 0, ChestY, scale: 1.2f),
            cardLayouts = [.. Enumerable.Range(1, MostCards).Select(count => Cards(root, count))],
            openHint = Hint(root, "Tap to open!", TextStyles.Gold, 170),
            closeHint = Hint(root, "Tap to continue", TextStyles.Outlined, -488),
        });
    }

    private static SceneObject Hint(SceneObject root, string words, TextStyle style, float y)
    {
        var hint = root.Box("hint", 0, y).Animated(Motions.PopIn());
        hint.Label("words", words, style, 0, 0, 1000, 110).Owner.Animated(Motions.Pulse);
        return hint;
    }

    private static ChestUnlockedReward.CardLayout Cards(SceneObject root, int count)
    {
        var layout = root.Layer("cards").Hidden();
        // Dividing by 2f centres the row for even counts too: two cards stand at -165 and 165,
        // three at -330, 0 and 330. Each starts CardGap after the one before, the same spacing as
        // the opening sounds.
        return new(layout, [.. Enumerable.Range(0, count).Select(i =>
            Card(layout, CardPitch * (i - (count - 1) / 2f), start: ChestRigs.CardGap * i))]);
    }

    private static (Image Icon, Text Count) Card(SceneObject layout, float x, float start)
    {
        var card = layout.Box("card", x, CardY).Animated(Deal(x, start));
        card.Particles("sparks", Motions.Sparks with { Count = 20, Delay = start + FlipTime, Radius = 130 });
        // The names turner, back and face are the paths used by Deal's tracks, so rename them in
        // both places.
        var turner = card.Box("turner");
        turner.Picture("back", "treats/card-back");
        var face = turner.Picture("face", "ui/card-gold", 0, 0, 260, 360).Owner;
        face.Rays(0, 44, 250, Color.White);
        var icon = face.Icon("icon", null, 0, 48, 180);
        return (icon, face.Label("count", "", TextStyles.Outlined.Sized(58), 0, -104, 220, 76));
    }

    /// <summary>A card leaps from the chest's mouth, face down, and turns over in its place.</summary>
    private static Clip Deal(float x, float start)
    {
        var (leave, arrive, flip) = (start + ChestRigs.PopTime, start + ArrivalTime, start + FlipTime);
        // Positions are offsets from the card's place, so -x and ChestY - CardY, which is -395,
        // put it at the chest. With a start of 0 it lands at 0.55, is edge-on at 0.68 and shows
        // its full face at 0.81. Back and face swap at 0.68, when the width is 0, so the swap is
        // not seen.
        return new Clip("deal", flip + 0.25f)
            .Track("", Channel.X, (leave, -x), (arrive, 0, Ease.Smooth))
            .Track("", Channel.Y, (leave, ChestY - CardY), (arrive, 0, Ease.OutBack))
            .Track("", Channel.Rotation, (leave, 40), (arrive, 0, Ease.Out))
            .Track("", Channel.Scale, (leave, 0), (arrive, 1, Ease.Out), (flip, 1.15f), (flip + 0.25f, 1))
            .Track("turner", Channel.ScaleX, (arrive, 1), (flip, 0, Ease.In), (flip + 0.13f, 1, Ease.Out))
            .Track("turner/back", Channel.Alpha, (0, 1), (flip, 0, Ease.Step))
            .Track("turner/face", Channel.Alpha, (0, 0), (flip, 1, Ease.Step));
    }
}
