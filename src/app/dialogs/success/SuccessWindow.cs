/*
 * Binds the dialog of a won level to SuccessViewModel. Counters, layers and button states follow
 * the model as it changes, while the title and the multiplier are copied once. The window also
 * lends the model its coin animation, so the model can time the flights without knowing the scene.
 */
namespace W.Framework.MatchGame;

/// <summary>The dialog of a won level.</summary>
internal sealed class SuccessWindow : DialogWindow<SuccessViewModel>
{
    public required Text levelText { get; init; }

    public required Button bgBtn { get; init; }

    public required SceneObject coinCenterRoot { get; init; }

    /// <summary>Takes the coins' place when they have flown, or when there were none.</summary>
    public required SceneObject star { get; init; }

    public required Text coinTextCenter { get; init; }

    public required ThemeButton doubleVideoBtn { get; init; }

    public required Text totalCoinText { get; init; }

    public required SceneObject effectObj { get; init; }

    public required CoinFlight flight { get; init; }

    protected override void Bind(SuccessViewModel model)
    {
        // Must be in place before Collect runs, whose routines call it; until it is set here it is
        // null.
        model.FlyCoin = flight.BezierMove;
        levelText.Value = World.Format("Level {0} complete!", GameStart.Instance.PlayingLevel);
        // The multiplier is settled in the model's constructor, so one read is enough.
        doubleVideoBtn.Label!.Value = model.VideoTimeShow;
        Bindings.Command(bgBtn, model.CloseCommand);
        Bindings.Bind(model, each => each.CanCollect, can => bgBtn.Interactable = can);
        // Shown only once a video is reported ready, and hidden again after the coins are
        // multiplied.
        Bindings.Active(doubleVideoBtn.Owner, model, each => each.DoubleVideoBtnEnable);
        Bindings.Command(doubleVideoBtn, model.WatchVideoCommand);
        Bindings.Bind(model, each => each.CanWatchVideo, can => doubleVideoBtn.Interactable = can);
        Bindings.Active(effectObj, model, each => each.EffectObjEnable);
        Bindings.Number(coinTextCenter, model, each => each.CoinNum);
        Bindings.Active(coinCenterRoot, model, each => each.CoinNum > 0);
        Bindings.Active(star, model, each => each.CoinNum <= 0);
        Bindings.Number(totalCoinText, model, each => each.PlayerCoins);
    }
}
