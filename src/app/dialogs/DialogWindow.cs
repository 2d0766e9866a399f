namespace W.Framework.MatchGame;

/// <summary>A window that is made for one view model and destroyed when that asks for it.</summary>
internal abstract class DialogWindow<TViewModel> : Window
    where TViewModel : DialogViewModel
{
    public TViewModel viewModel => (TViewModel)DataContext!;

    protected sealed override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        Own(viewModel);
        viewModel.Init();
        Bindings.Request(viewModel.DismissRequest, OnDismissRequest);
        Bind(viewModel);
    }

    protected abstract void Bind(TViewModel model);

    protected virtual void OnDismissRequest() => Dismiss();
}
