using static EliminateModule.EliminateConst;

namespace EliminateModule;

/// <summary>A level's interface: the display beside the board, the overlay and the words that pop up.</summary>
internal static class DisplayTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.AddToBoard(UI_ROOT, root => root.Add(new Canvas { SortingOrder = StageOrder.Display }));
        catalog.AddToBoard(UI_GAMING, GamingTemplate.Build);
        catalog.AddToBoard(UI_OVERLAY, OverlayTemplate.Build);
        catalog.AddToBoard(UI_EFFECT_POP, PopTemplate.Build);
    }

    /// <summary>Gives an object its animations, and the relay that hears their events.</summary>
    public static Animator Relayed(this SceneObject target, AnimatorGraph graph)
    {
        target.Add<EliminateMessager>();
        return target.Add(new Animator(graph));
    }

    /// <summary>An icon's place with its count beside it.</summary>
    public static TargetSlot TargetSlot(this SceneObject parent, float x, float y, float gap, TextStyle style)
    {
        var slot = parent.Box("target", x, y);
        var hook = slot.Box("hook", -gap / 2);
        var number = slot.Label("number", "", style, gap / 2, 0, gap * 0.85f, 90);
        var tick = slot.Picture("tick", Hue.Green.Art("badge"), gap / 2).Owner.Animated(Motions.PopIn()).Hidden();
        tick.Icon("check", "icons/check", 0, 1, 46);
        return new TargetSlot(hook, number, tick);
    }
}
