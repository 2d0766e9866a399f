using static W.Framework.MatchGame.DailyBonusData;

namespace W.Framework.MatchGame;

/// <summary>A day's tile. Today's unwraps its gift, and is ticked when the gift is claimed.</summary>
internal sealed class DailyBonusItemView : View
{
    public required SceneObject Available_Gameobj { get; init; }

    public required SceneObject Received_Gameobj { get; init; }

    public required SceneObject Unavailable_Gameobj { get; init; }

    public required SceneObject CheckIcon_GameObj { get; init; }

    /// <summary>The gold card, which marks today's tile even after it is ticked.</summary>
    public required SceneObject Highlight { get; init; }

    public required Skeleton graphicSkelo { get; init; }

    /// <summary>A glow for each reward.</summary>
    public required IReadOnlyList<SceneObject> SplashItemTransforms { get; init; }

    public required IReadOnlyList<KnapsackItemView> rewardItem { get; init; }

    public required Image Img_DayIconActive { get; init; }

    public required Image Img_DayIconUnavailable { get; init; }

    /// <summary>Dresses the gift in that day's skin; a negative day is ignored.</summary>
    public int Day
    {
        get;
        set
        {
            if (value < 0)
            {
                return;
            }

            field = value;
            graphicSkelo.Skin = graphicSkelo.Data.Skins.ElementAtOrDefault(value)?.Name ?? graphicSkelo.Skin;
            graphicSkelo.Reload();
        }
    }

    public void Init()
    {
        var day = (DailyBonusItemViewModel)DataContext!;
        var isToday = day.EarnType == EarnType.Active;
        Available_Gameobj.SetActive(isToday);
        Received_Gameobj.SetActive(day.EarnType == EarnType.Received);
        Unavailable_Gameobj.SetActive(day.EarnType == EarnType.Unavailable);
        Img_DayIconActive.Sprite = day.ActiveDayIcon;
        Img_DayIconUnavailable.Sprite = day.UnavailableDayIcon;
        Day = day.Day;
        Bindings.List(day.ReceivedItemViewModel, ShowReward);
        Bindings.Request(day.ClaimedRequest, ShowClaimed);
        Highlight.SetActive(isToday);
        graphicSkelo.Owner.SetActive(isToday);
    }

    protected override void OnEnabled() => graphicSkelo.Completed += OnGiftOpened;

    protected override void OnDisabled() => graphicSkelo.Completed -= OnGiftOpened;

    private void ShowReward(int index, KnapsackItemViewModel reward)
    {
        rewardItem[index].DataContext = reward;
        rewardItem[index].Init();
        rewardItem[index].Owner.SetActive(true);
        SplashItemTransforms[index].SetActive(true);
    }

    private void OnGiftOpened(Clip clip)
    {
        Log.Debug("Skelo Animator Close ");
        AfterFrames(1, LightRewards);
    }

    // Not when the gift has unwrapped: a tick while Claim is still on offer would say the gift was already taken.
    private void ShowClaimed()
    {
        CheckIcon_GameObj.SetActive(true);
        CheckIcon_GameObj.Require<Animator>().Enabled = true;
        CheckIcon_GameObj.Require<CheckCallBack>().CallBack += OnOpenComplete;
        Received_Gameobj.SetActive(true);
        Available_Gameobj.SetActive(false);
    }

    private void LightRewards()
    {
        foreach (var (splash, reward) in SplashItemTransforms.Zip(rewardItem))
        {
            (splash.Position, splash.Name) = (reward.Owner.Position, reward.Owner.Name);
        }
    }

    private void OnOpenComplete()
    {
        Log.Debug("Animator Close");
        CheckIcon_GameObj.Require<Animator>().Enabled = false;
        CheckIcon_GameObj.LocalScale = Vector2.One;
    }
}
