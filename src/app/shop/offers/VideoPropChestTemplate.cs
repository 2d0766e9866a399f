/*
 * Builds the chest's objects under the root and hands them to a VideoPropChestView, which runs
 * them from then on. What moves or shows with the chest hangs under the hidden carrier. The
 * resting point hangs under the root instead, so that moving the carrier does not move its own
 * goal.
 */
namespace W.Framework.MatchGame;

/// <summary>The video chest, which lands in the corner below the level's targets.</summary>
internal static class VideoPropChestTemplate
{
    public const string Path = "UI/VideoPropChest";

    private const float RestX = -820;
    private const float RestY = -432;

    public static void Build(SceneObject root)
    {
        var carrier = root.Stretched().Box("carrier").Hidden();
        carrier.Icon("glow", "fx/glow", 0, 0, 420).Tinted(Palette.Cream);
        carrier.Rays(0, 0, 340, Palette.Gold);
        var button = carrier.BareButton("VideoChest", 0, 0, 190, 180);
        button.Enabled = false;
        var chest = button.Face.AddChest(ChestRigs.Video, ChestRigs.VideoSkin, 0, 8, scale: 0.5f);
        carrier.Particles("glints", Motions.Twinkle(190, 160));
        // Hidden until the view opens the chest and activates it. Both emitters inside hold back
        // by PopTime, so the burst follows the opening by that much.
        var fireworks = carrier.Box("fireworks", 0, 20).Hidden();
        fireworks.Particles("sparks", Motions.Sparks with { Delay = ChestRigs.PopTime });
        var confetti = Motions.Confetti with { Count = 30, Speed = (400, 1100), Life = 1.2f };
        fireworks.Particles("confetti", confetti with { Delay = ChestRigs.PopTime });
        var view = root.Add(new VideoPropChestView
        {
            chestAnimator = chest,
            playButton = button,
            chestHook = root.Box("rest", RestX, RestY),
            moveHook = carrier,
            propHook = carrier.Box("mouth", 0, 20),
            fireworks = fireworks,
        });
        button.Clicked += view.ShowVideo;
    }
}
