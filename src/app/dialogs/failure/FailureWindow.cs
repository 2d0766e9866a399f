/*
 * Joins the panel built by FailureTemplate to its FailureViewModel. Bind runs once, after the view
 * model's Init: targets, title, boosters and price are written there and then, while the video
 * button and the special offer stay bound, because they change when the host answers or a purchase
 * ends. OnDismissRequest lets go of what reaches outside the dialog before the window itself is
 * dismissed.
 */
namespace W.Framework.MatchGame;

/// <summary>The dialog of a lost level.</summary>
internal sealed class FailureWindow : DialogWindow<FailureViewModel>
{
    public required Text tipText { get; init; }

    public required Button closeBtn { get; init; }

    public required IReadOnlyList<TargetSlot> elementObjs { get; init; }

    public required SceneObject reward_moves { get; init; }

    public required SceneObject reward_same { get; init; }

    public required SceneObject reward_bomb { get; init; }

    public required ThemeButton addMovesByCoinBtn { get; init; }

    public required Text coinText { get; init; }

    public required ThemeButton addMovesByVideoBtn { get; init; }

    public required Animator spreeAnimator { get; init; }

    public required Button spreeBuy { get; init; }

    protected override void Bind(FailureViewModel model)
    {
        // The view model plays the hide clip itself after a purchase, so it needs the animator.
        model.spreeAnimator = spreeAnimator;
        foreach (var (index, slot) in elementObjs.Index())
        {
            // Past the last element this passes null and the slot hides: with two targets the
            // third slot is off.
            slot.Show(model.Elements.ElementAtOrDefault(index));
        }

        tipText.Value = model.TipText;
        reward_moves.SetActive(model.RewardMovesNum != 0);
        ShowBoosters(reward_same, model.RewardSameNum);
        ShowBoosters(reward_bomb, model.RewardBombNum);
        addMovesByCoinBtn.Label!.Value = model.PlayOnText;
        coinText.SetNumber(model.Coins);
        Bindings.Command(closeBtn, model.CloseCommand);
        Bindings.Command(addMovesByCoinBtn, model.RePlayByCoinCommand);
        Bindings.Active(addMovesByVideoBtn.Owner, model, each => each.VideoBtnEnable);
        Bindings.Command(addMovesByVideoBtn, model.RePlayByVideoCommand);
        Bindings.Text(addMovesByVideoBtn.Label!, model, each => each.WatchVideoText);
        Bindings.Active(spreeAnimator.Owner, model, each => each.FailureSpreeEnable);
        Bindings.Command(spreeBuy, model.SpreeBuyCommand);
    }

    protected override void OnDismissRequest()
    {
        // Gives up the purchase callback if it is still this dialog's, so a later store answer is
        // not sent to a closed dialog.
        viewModel.LeavePurchaseSlot();
        RushFailDialogView.Instance?.CloseView();
        Dismiss();
    }

    private static void ShowBoosters(SceneObject badge, int count)
    {
        badge.SetActive(count != 0);
        // A count of 1 shows the bare icon, and 2 adds the template's fixed x2.
        badge.Find("Num")!.SetActive(count == 2);
    }

    /// <summary>One of the level's targets: how many are still wanted, or a tick.</summary>
    internal sealed record TargetSlot(Image Img, Text Num, Image Gou)
    {
        public void Show(ElementViewModel? target)
        {
            // The parent of the image is the whole slot, so the number and the tick go with it.
            Img.Owner.Parent!.SetActive(target is not null);
            if (target is not null)
            {
                Img.Sprite = target.Sprite ?? Sprite.Blank;
                Num.SetNumber(target.Num);
                Num.Owner.SetActive(target.Num != 0);
                Gou.Owner.SetActive(target.Num == 0);
            }
        }
    }
}
