using System.Collections.ObjectModel;

namespace W.Framework.MatchGame;

/// <summary>The badges of the events that run for the level about to be played.</summary>
internal sealed class ActiveAttachPanelViewModel : ObservableObject
{
    public ObservableCollection<ActiveAttachItemViewModel> ActiveAttachItemViewModelList { get; } = [];

    public void Reset()
    {
        OnDispose();
        var game = GameStart.Instance;
        if (!game.AdventureService.CheckOpenFunc())
        {
            return;
        }

        if (game.LoadingType == LoadingType.Game
            && game.PlayerPrefService.MarkOnce(PrefKeys.AdventureRulesShown))
        {
            game.OpenRushActiveDisplayWindow();
            Log.Debug("打开规则说明界面");
        }

        var badge = new RushActiveAttachItemViewModel();
        badge.Init();
        ActiveAttachItemViewModelList.Add(badge);
    }

    /// <summary>Removes every badge, and with it whatever the badge listens to.</summary>
    public void OnDispose()
    {
        foreach (var badge in ActiveAttachItemViewModelList)
        {
            badge.Dispose();
        }

        ActiveAttachItemViewModelList.Clear();
    }
}

/// <summary>An event's badge: a picture and the time left.</summary>
internal abstract partial class ActiveAttachItemViewModel(int activeID) : ObservableObject, IDisposable
{
    public int ActiveID { get; } = activeID;

    [ObservableProperty]
    public partial Sprite? IconSprite { get; private set; }

    [ObservableProperty]
    public partial string CountDownTime { get; protected set; } = "";

    public abstract void Init();

    public abstract void Dispose();

    protected void ChangeSprite(int spriteID) => IconSprite = GameStart.Instance.SpriteData.GetSprite(spriteID);
}
