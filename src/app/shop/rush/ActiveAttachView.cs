/*
 * Connects the panel's view model to badge views that the template has already made. Init binds
 * the list; Show hides the badges and resets the model, and a badge model added to the list is
 * then matched to a view by ActiveID and shown. Disabling the panel disposes the models.
 */
namespace W.Framework.MatchGame;

/// <summary>The level window's panel of event badges.</summary>
internal sealed class ActiveAttachView : View
{
    /// <summary>Holds one badge view for each kind of event.</summary>
    public required SceneObject ViewItemsParent { get; init; }

    private ActiveAttachPanelViewModel? ViewModel => DataContext as ActiveAttachPanelViewModel;

    /// <summary>
    /// Includes inactive objects because Show hides the badges before Additem looks for them.
    /// </summary>
    private IEnumerable<ActiveAttachItemView> Badges =>
        ViewItemsParent.GetAllInChildren<ActiveAttachItemView>(includeInactive: true);

    public void Init() => Bindings.List(ViewModel!.ActiveAttachItemViewModelList, (_, item) => Additem(item));

    public void Show()
    {
        foreach (var badge in Badges)
        {
            badge.Owner.SetActive(false);
        }

        ViewModel!.Reset();
    }

    protected override void OnDisabled() => ViewModel?.OnDispose();

    private void Additem(ActiveAttachItemViewModel item)
    {
        // Without a matching view badge is null, and the lines below do nothing.
        var badge = Badges.FirstOrDefault(each => each.ActiveID == item.ActiveID);
        badge?.DataContext = item;
        badge?.Init();
        badge?.Owner.SetActive(true);
    }
}

/// <summary>Shows an event's badge.</summary>
internal abstract class ActiveAttachItemView : View
{
    public required int ActiveID { get; init; }

    public required Text countDown { get; init; }

    public required Image Icon { get; init; }

    public virtual void Init()
    {
        var viewModel = (ActiveAttachItemViewModel)DataContext!;
        // The same view is set up again for each new model, so the old model's bindings must go
        // first.
        Bindings.Clear();
        Bindings.Text(countDown, viewModel, model => model.CountDownTime);
        Bindings.Sprite(Icon, viewModel, model => model.IconSprite);
    }
}
