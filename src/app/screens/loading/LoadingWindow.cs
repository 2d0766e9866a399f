/*
 * Connects a LoadingViewModel to the curtain's scene objects. OnCreate makes the model and its
 * bindings, and OnShow then pictures the screen and starts a pass through Load. The pass ends in
 * Hide by one of two ways: the model's HideRequest, or the mask's callback once its fade is over.
 */
namespace W.Framework.MatchGame;

/// <summary>The curtain between the menu and a level. It is hidden between passes, never dismissed.</summary>
internal sealed class LoadingWindow : Window
{
    public required Image fillImage { get; init; }

    public required SceneObject content { get; init; }

    public required Mask mask { get; init; }

    /// <summary>A picture of the last screen, which is closed before the curtain has faded in.</summary>
    public required Image still { get; init; }

    public LoadingViewModel ViewModel { get; private set; } = null!;

    public void Load() => ViewModel.Unzip();

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        ViewModel = new LoadingViewModel();
        Bindings.Bind(ViewModel.ProgressBar, bar => bar.Progress, progress => fillImage.FillAmount = progress);
        // The two bindings test MaskEnable in opposite senses, so the content goes as the mask's
        // object becomes active, which is what starts the fade.
        Bindings.Active(content, ViewModel, model => !model.MaskEnable);
        Bindings.Active(mask.Owner, ViewModel, model => model.MaskEnable);
        Bindings.Request(ViewModel.OpenStartUpWindowRequest, OnOpenStartUpWindow);
        Bindings.Request(ViewModel.HideRequest, OnHideRequest);
        mask.OnFadeOutAniCallBack = OnFadeOutListener;
    }

    protected override void OnShow()
    {
        var curtain = still.Owner.Parent!;
        // The curtain is switched off while the screen is captured, or the picture would include
        // the curtain itself.
        curtain.SetActive(false);
        still.Sprite = RenderTexture.OfScreen(World);
        curtain.SetActive(true);
        Load();
    }

    /// <summary>
    /// The still has to cover the screen just until the curtain is fully in.
    /// </summary>
    protected override void OnShown() => still.Sprite = Sprite.Blank;

    private void OnHideRequest() => Hide();

    private void OnFadeOutListener() => Hide();

    private void OnOpenStartUpWindow(StartUpViewModel title)
    {
        if (GameStart.Instance.OpenWindow<StartUpWindow>(StartUpTemplate.Path, title) is null)
        {
            Log.Warning("The title window could not be loaded");
        }
    }
}
