/*
 * Builds the out-of-moves dialog as a tree of scene objects: targets and rewards on the main
 * panel, the play-on buttons below them and the one-time offer on a card at the side. Build ends
 * by handing the parts to a FailureWindow on the root, which fills them and switches them on and
 * off. Texts left empty here are set when that window binds.
 */
using System.Globalization;

namespace W.Framework.MatchGame;

internal static class FailureTemplate
{
    public const string Path = "UI/FailurePanel";

    /// <summary>
    /// Shrinks the card to nothing in 0.35 s of a clip that lasts 0.5 s. FailureViewModel waits the
    /// same SpreeHideSeconds before it switches the card off, so the card is out of sight before it
    /// goes inactive.
    /// </summary>
    private static readonly AnimatorGraph SpreeMotion = new AnimatorGraph(Motions.PopIn(delay: 0.3f))
        .State(new Clip("hide", FailureViewModel.SpreeHideSeconds)
            .Track("", Channel.Scale, (0, 1), (0.35f, 0, Ease.InBack)));

    public static void Build(SceneObject root)
    {
        var (content, panel, title) = root.Dialog("", 860, 900);
        content.AddMascot(-670, -440, 0.72f, Mascot.Sad);

        panel.Picture("targets", "ui/inset", 0, 250, 700, 180);
        var targets = panel.Row("targetRow", 0, 250, spacing: 40);
        panel.Rays(0, 35, 340);
        var rewards = panel.Row("rewards", 0, 45, spacing: 26);
        var moves = rewards.Icon("moves", "icons/moves", 0, 0, 180).Owner;
        moves.Label("count", $"+{FailureViewModel.ExtraMoves}", TextStyles.Gold, 50, -50, 140, 100);
        panel.Label("offer", "So close! Take 5 more moves?", TextStyles.Body, 0, -88, 720, 56);

        var buttons = panel.Box("buttons", 0, -255).Add(new LayoutGroup(Axis.Vertical, spacing: 8)).Owner;
        var coins = buttons.TextButton("PlayOnForCoins", "", Hue.Green, 0, 0, 580, 124).Beckoning();
        var video = buttons.TextButton("PlayOnForVideo", "", Hue.Orange, 0, 0, 580, 108, "icons/video");
        var spree = content.Picture("spree", "ui/panel-small", 690, -60, 400, 620).Owner;

        root.Add(new FailureWindow
        {
            tipText = title,
            closeBtn = panel.CloseButton("GiveUp"),
            elementObjs = [Target(targets), Target(targets), Target(targets)],
            reward_moves = moves,
            reward_same = Booster(rewards, "icons/booster-exchange"),
            reward_bomb = Booster(rewards, "icons/booster-bomb"),
            addMovesByCoinBtn = coins,
            coinText = coins.AddPrice(),
            addMovesByVideoBtn = video,
            spreeAnimator = spree.Add(new Animator(SpreeMotion)),
            spreeBuy = FillSpree(spree),
        });
    }

    /// <summary>
    /// Makes one slot; Build makes three, which is as many targets as the dialog can show. The box
    /// must stay the direct parent of the icon, because TargetSlot.Show hides the whole slot
    /// through it.
    /// </summary>
    private static FailureWindow.TargetSlot Target(SceneObject row)
    {
        var slot = row.Box("target", 0, 0, 170, 160);
        return new(
            slot.Icon("Img", null, -8, 6, 132),
            slot.Label("Num", "", TextStyles.Outlined.Sized(56), 48, -44, 110, 70),
            slot.Icon("Gou", "icons/check", 48, -42, 76).Tinted(Palette.Juices[3]));
    }

    private static SceneObject Booster(SceneObject row, string icon)
    {
        var badge = row.Icon("booster", icon, 0, 0, 140).Owner;
        // FailureWindow.ShowBoosters finds this label by the name Num and shows it only for a
        // count of 2, so the text can be fixed.
        badge.Label("Num", "x2", TextStyles.Outlined, 44, -48, 90, 60);
        return badge;
    }

    private static Button FillSpree(SceneObject card)
    {
        card.Plaque("title", "One-time offer", 0, 295, 380, Hue.Purple);
        card.Rays(0, 125, 330);
        card.Icon("bundle", "treats/bundle2", 0, 125, 250).Owner.Animated(Motions.Bob);
        Line("icons/coin", Checkout.LuckyCoins.ToText(), -40);
        Line("icons/hammer", $"x{Checkout.LuckyHammers}", -120);
        // The invariant culture keeps a point in the price in any locale: 1.5 becomes $1.50.
        var price = SDKService.GetMoney(FailureViewModel.failureSpreeID)
            .ToString("$0.00", CultureInfo.InvariantCulture);
        return card.TextButton("BuySpecialOffer", price, Hue.Blue, 0, -220, 290, 100);

        void Line(string icon, string amount, float y)
        {
            card.Icon("icon", icon, -95, y, 76);
            card.Label("amount", amount, TextStyles.Heading with { Align = TextAlign.Left }, 55, y, 190, 66);
        }
    }
}
