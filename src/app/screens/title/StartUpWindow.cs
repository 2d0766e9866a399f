namespace W.Framework.MatchGame;

/// <summary>The title screen, shown once a launch.</summary>
internal sealed class StartUpWindow : Window
{
    public required Button playBtn { get; init; }

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        var viewModel = (StartUpViewModel)DataContext!;
        Bindings.Command(playBtn, viewModel.PlayCommand);
        Bindings.Request(viewModel.DismissRequest, OnDismissRequest);
    }

    private void OnDismissRequest()
    {
        // The menu has just opened in front; the title must fade out over it.
        Owner.BringToFront();
        Dismiss();
    }
}
