/*
 * Builds the panel and its one badge, with a RushActiveAttachItemView on the badge and an
 * ActiveAttachView on the root. The icon and the rising skeleton share one spot, and the badge
 * view shows one or the other. The badge stays hidden until ActiveAttachView finds it by its
 * ActiveID.
 */
namespace W.Framework.MatchGame;

/// <summary>The panel of event badges, to the right of the level window's panel.</summary>
internal static class RushBadgeTemplate
{
    public const string Path = "UI/RushActive/ActiveAttachPanel";

    private const float BasketY = 22;
    private const float BasketSize = 224;

    public static void Build(SceneObject root)
    {
        root.Add<UiRect>().AnchoredPosition = new Vector2(670, -30);
        var items = root.Box("ViewItemsParent");
        var badge = items.PictureButton("RushBadge", "ui/panel-small", 0, 0, 290, 360).Hidden();
        var face = badge.Face;
        face.Icon("glow", "fx/glow", 0, BasketY, 300).Tinted(Palette.Gold.WithAlpha(0.8f));
        face.Plaque("title", "Picnic Rush", 0, 176, 310);
        var clock = face.Counter("time", "icons/clock", 16, -122, 230);
        clock.Style = clock.Style.Sized(34);
        var icon = face.Icon("basket", null, 0, BasketY, BasketSize);
        icon.Owner.Animated(Motions.Wiggle);
        var rising = face.Box("rising", 0, BasketY).Hidden();
        // 224 / 320 gives 0.7, which shrinks the rig's offsets too: its Feet distance of 130
        // becomes 91 here.
        rising.LocalScale = new Vector2(BasketSize / 320);
        var burst = Motions.Confetti with { Count = 30, Speed = (700, 1300), Life = (0.8f, 1.3f), Radius = 60 };
        var confetti = face.Particles("confetti", burst, 0, BasketY);
        // The view plays the burst when the booster lands; otherwise it would go off as soon as
        // the badge is activated.
        confetti.PlayOnEnable = false;
        badge.Owner.Add(new RushActiveAttachItemView
        {
            ActiveID = RushActiveAttachItemViewModel.RushActivity,
            countDown = clock,
            Icon = icon,
            showInfo = badge,
            AnimGameObj = rising,
            basketAnim = rising.Add(new Skeleton(RushBasketRig.Rig)),
            confetti = confetti,
        });
        root.Add(new ActiveAttachView { ViewItemsParent = items });
    }
}
