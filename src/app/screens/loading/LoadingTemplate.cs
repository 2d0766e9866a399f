/*
 * Builds the loading panel's object tree and its open and close fades. Scene paints the same
 * picture twice: once on the content layer, whose bar becomes the window's fillImage, and once on
 * the mask layer, whose bar is set full. The open and close clips fade only the content layer,
 * while the mask has its own animator and clip. Hop gives each fruit its looping jump.
 */
namespace W.Framework.MatchGame;

/// <summary>The loading curtain: the logo over the orchard, and fruit hopping along the bar.</summary>
internal static class LoadingTemplate
{
    public const string Path = "UI/LoadingPanel";

    /// <summary>
    /// Tied to other numbers: Scene loads match1 to match6 and centres the row on 2.5, and Hop fits
    /// six staggered jumps into one loop.
    /// </summary>
    private const int Fruits = 6;
    private const float FadeTime = 0.25f;
    private const float RevealTime = 0.4f;
    private const float BarY = -300;

    public static void Build(SceneObject root)
    {
        // A canvas of its own keeps the curtain over the windows that open behind it.
        var curtain = root.Stretched().AddChild("curtain");
        curtain.Add(new Canvas { SortingOrder = GlobalWindowManager.SortingOrder + 1 });
        curtain.Add<Blocker>();
        var still = curtain.Layer("still").Add(new Image { Sprite = Sprite.Blank });
        var content = curtain.Layer("content");
        var mask = curtain.Layer("mask");
        Scene(mask).FillAmount = 1;
        // The mask goes from opaque to clear in 0.4 s, and the event at the end names the Mask
        // method to call.
        var fade = new Clip(Mask.Fade, RevealTime)
            .Track("", Channel.Alpha, (0, 1), (RevealTime, 0))
            .EventAtEnd(nameof(Mask.OnFadeCallBack));

        root.Add(new LoadingWindow
        {
            fillImage = Scene(content),
            content = content,
            mask = mask.Add(new Mask(mask.Add(new Animator(fade)))),
            still = still,
        });
        // The track paths repeat the names given to the curtain and content layers above, so they
        // must be renamed together.
        root.WithTransitions(
            new Clip(UIAnimator.Open, FadeTime).Track("curtain/content", Channel.Alpha, (0, 0), (FadeTime, 1)),
            new Clip(UIAnimator.Close, FadeTime).Track("curtain/content", Channel.Alpha, (0, 1), (FadeTime, 0)));
    }

    /// <summary>Paints the curtain and answers its bar.</summary>
    private static Image Scene(SceneObject parent)
    {
        parent.Picture("backdrop", "backdrops/level").Owner.Stretched();
        parent.Picture("logo", "title/logo", 0, StartUpTemplate.LogoY);
        for (var place = 0; place < Fruits; place++)
        {
            // The row is centred: places 0 to 5 stand at -375 to 375, 150 apart.
            var fruit = parent.Icon("fruit", $"pieces/match{place + 1}", (place - 2.5f) * 150, BarY + 100, 128);
            fruit.Owner.Animated(Hop(place));
        }

        parent.Label("caption", "Loading...", TextStyles.Outlined.Sized(52), 0, BarY - 85, 700, 70);
        return parent.Bar("bar", 0, BarY, 940, gold: true);
    }

    private static Clip Hop(int place)
    {
        // Each fruit starts 0.11 s after the one before. The last starts at 0.63 and settles at
        // 1.28, just inside the 1.3 s loop; a seventh would run past it.
        var start = 0.08f + place * 0.11f;
        // The squash begins 0.02 s before landing, and the full turn ends upright, so the loop
        // restarts without a jump.
        return new Clip("hop", 1.3f, loop: true)
            .Track("", Channel.Y, (start, 0), (start + 0.24f, 90, Ease.Out), (start + 0.48f, 0, Ease.In))
            .Track("", Channel.Rotation, (start, 0), (start + 0.48f, -360))
            .Track("", Channel.ScaleY, (start + 0.46f, 1), (start + 0.53f, 0.8f), (start + 0.65f, 1));
    }
}
