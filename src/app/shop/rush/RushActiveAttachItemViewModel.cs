/*
 * Decides whether the badge shows its basket at once or first plays the rise to it. Init reads the
 * tier and the shared RushJustLevelUp flag. If the flag is set, the icon starts one tier lower and
 * the badge waits for ChestCollectFlied, whose handler asks the view to animate; the end of the
 * clip then sets the new tier's icon. Dispose ends the countdown and the listener that Init
 * started.
 */
namespace W.Framework.MatchGame;

/// <summary>The rush event's badge. A basket just earned waits until the booster chest has had its moment.</summary>
internal sealed partial class RushActiveAttachItemViewModel() : ActiveAttachItemViewModel(RushActivity)
{
    public const int RushActivity = 101;

    private readonly GameStart game = GameStart.Instance;
    private IDisposable? rushActiveCountDown;

    /// <summary>Asks for the animation of the basket of this tier.</summary>
    public event Action<int>? animateIndexCallBack;

    public int GiftLevel { get; private set; }

    [ObservableProperty]
    public partial bool ShowAnim { get; private set; }

    public override void Init()
    {
        GiftLevel = game.AdventureService.GetCurrentRewardLevel();
        Log.Debug($"set gift level : {GiftLevel}");

        // The streak may have ended between its rise and this showing.
        game.RushJustLevelUp &= GiftLevel > 0;
        ShowAnim = game.RushJustLevelUp;
        if (ShowAnim)
        {
            BeforeIconDisplay();
        }
        else
        {
            ChangeSprite(RushSprites.BadgeId(GiftLevel));
        }

        rushActiveCountDown = game.AdventureService.WatchCountDown(text => CountDownTime = text);
        EventCenterSimple.instance.AddListener(EventTypeDefine.ChestCollectFlied, PlayAnim);
    }

    public void OnBasketAnimComplete(Clip ended) => ChangeSprite(RushSprites.BadgeId(GiftLevel));

    public override void Dispose()
    {
        Log.Debug("Dispose self ");
        animateIndexCallBack = null;
        rushActiveCountDown?.Dispose();
        EventCenterSimple.instance.RemoveListener(EventTypeDefine.ChestCollectFlied, PlayAnim);
    }

    [RelayCommand]
    private void Click()
    {
        game.AudioService.PlayButton();
        game.OpenRushActiveDisplayWindow();
    }

    /// <summary>
    /// Init comes here only with a tier of 1 or more. For tier 1 this asks for BadgeId(0), the grey
    /// basket.
    /// </summary>
    private void BeforeIconDisplay() => ChangeSprite(RushSprites.BadgeId(GiftLevel - 1));

    private void PlayAnim(object? sender, EventArgs? args)
    {
        if (ShowAnim && game.RushJustLevelUp)
        {
            // Cleared before the call, so a second event, or a later showing of the badge, does
            // not play the same rise again.
            game.RushJustLevelUp = false;
            animateIndexCallBack?.Invoke(GiftLevel);
        }
    }
}
