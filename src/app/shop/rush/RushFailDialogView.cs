namespace W.Framework.MatchGame;

/// <summary>The basket that giving up would cost.</summary>
internal sealed class RushFailDialogViewModel : ObservableObject
{
    public RushItemViewModel ItemVM { get; } = new();

    /// <summary>Brings Bramble along, for a dialog in which she does not stand already.</summary>
    public bool AnimActive { get; init; }

    public void Init() => ItemVM.Init(item: null, GameStart.Instance.AdventureService.GetCurrentRewardLevel());
}

/// <summary>Warns, over the pause or failure dialog, that a rush streak is at stake. It takes no clicks.</summary>
internal sealed class RushFailDialogView : View
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    private bool closed;

    /// <summary>The warning on screen, if there is one.</summary>
    public static RushFailDialogView? Instance => World.Current.Single<Latest>().View;

    public required RushItemView RushItemViewOne { get; init; }

    public required RushItemView RushItemViewTwo { get; init; }

    public required SceneObject anim { get; init; }

    public required SceneObject DialogOne { get; init; }

    public required SceneObject DialogTwo { get; init; }

    private Animator Animator => Owner.Require<Animator>();

    public void Init()
    {
        Instance?.CloseView();
        World.Single<Latest>().View = this;
        var viewModel = (RushFailDialogViewModel)DataContext!;
        Bindings.Active(anim, viewModel, model => model.AnimActive);
        Bindings.Active(DialogOne, viewModel, model => model.AnimActive);
        Bindings.Active(DialogTwo, viewModel, model => !model.AnimActive);
        foreach (var basket in (ReadOnlySpan<RushItemView>)[RushItemViewOne, RushItemViewTwo])
        {
            basket.DataContext = viewModel.ItemVM;
            basket.Init();
        }

        OpenView();
    }

    public void OpenView() => Play(OpenState);

    public void OnOpenAnimEnd() => Animator.Enabled = false;

    public void CloseView()
    {
        if (!closed)
        {
            closed = true;
            Play(CloseState);
        }
    }

    public void OnCloseAnimEnd() => Owner.Destroy();

    protected override void OnDestroyed()
    {
        if (Instance == this)
        {
            World.Single<Latest>().View = null;
        }
    }

    private void Play(string state)
    {
        Animator.Enabled = true;
        Animator.Play(state);
    }

    private sealed class Latest
    {
        public RushFailDialogView? View { get; set; }
    }
}
