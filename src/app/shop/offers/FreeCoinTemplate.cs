/*
 * Builds the hidden dialog for either free coin offer, at a level's end or on leaving the shop.
 * Both go through Build, which lays out the stage, wires the buttons to the offer and gives the
 * root an Animator with the open and close states that FreeCoinOffer plays by name.
 */
namespace W.Framework.MatchGame;

/// <summary>The look that both free coin offers share: a television, an arrow and a heap of coins.</summary>
internal static class FreeCoinTemplate
{
    public const string LevelEndPath = "UI/VideoFreeCoin";

    private static readonly Clip Nudge = new Clip("nudge", 0.9f, loop: true)
        .Track("", Channel.X, (0, -8), (0.45f, 10), (0.9f, -8));

    /// <summary>
    /// Here Leave only plays the closing clip, so the clip's end has to call Close, which removes
    /// the view and lets the game go on.
    /// </summary>
    public static void BuildLevelEnd(SceneObject root) => Build(
        root,
        new VideoFreeCoinView(),
        "LevelCoins",
        "Watch a short video for a few extra coins!",
        Dialogs.PopClosed(FreeCoinOffer.CloseState).EventAtEnd(nameof(VideoFreeCoinView.Close)));

    /// <summary>
    /// The closing clip has no end event here: this offer's Close plays the clip itself, so calling
    /// it at the end would start the clip again.
    /// </summary>
    public static BankFreeCoinView BuildShopClose(SceneObject root) => Build(
        root,
        new BankFreeCoinView(),
        "ShopCoins",
        "Before you go: watch a video and these are yours!",
        Dialogs.PopClosed(FreeCoinOffer.CloseState));

    private static T Build<T>(SceneObject root, T offer, string name, string invitation, Clip close)
        where T : FreeCoinOffer
    {
        var panel = root.Hidden().DialogLook("Free Coins", 1080, 800).Panel;
        panel.Label("invitation", invitation, TextStyles.Body, 0, 246, 940, 70);
        var stage = panel.Picture("stage", "ui/inset", 0, 10, 920, 380).Owner;
        stage.Icon("tv", "treats/tv", -260, 4, 330).Owner.Animated(Motions.Wiggle);
        stage.Icon("arrow", "icons/arrow", 0, -10, 110).Tinted(Palette.Gold).Owner.Animated(Nudge);
        stage.Rays(250, 20, 380, Color.White);
        stage.Icon("coins", "treats/coins3", 250, 44, 300);
        stage.Particles("glints", Motions.Twinkle(260, 200), 250, 40);
        offer.coinCountText = stage.Label("amount", "", TextStyles.Gold, 250, -124, 340, 100);
        panel.TextButton($"{name}Watch", "Watch", Hue.Orange, 0, -270, 440, 130, "icons/video").Beckoning().Clicked +=
            offer.WatchVideo;
        panel.CloseButton($"{name}Decline").Clicked += offer.Decline;
        // Buttons take no clicks until the opening clip ends and calls OnOpened.
        root.Add(new CanvasGroup { Interactable = false });
        var open = Dialogs.PopOpen(FreeCoinOffer.OpenState).EventAtEnd(nameof(FreeCoinOffer.OnOpened));
        root.Add(new Animator(new AnimatorGraph().State(open).State(close)));
        return root.Add(offer);
    }
}
