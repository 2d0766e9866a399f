/*
 * Runs the chest from offer to close. Show keeps the starting point and asks whether a video is
 * ready; the answer either starts the flight to the resting point or closes the chest. A press
 * goes through ShowVideo, which opens the chest at once or hands VideoWatchCallBack to the video.
 * That callback sets the cooldown, plays the opening and starts the routine that drops one booster
 * and closes.
 */
namespace W.Framework.MatchGame;

/// <summary>The chest that floats in when moves run short. Opened by a video, or by luck, it drops a booster.</summary>
internal sealed class VideoPropChestView : Behaviour
{
    private const int MostTapsCounted = 1000;
    private const int FreeChests = 2;
    private const float PercentNeedingVideo = 80;
    private const float ShowDelay = 0.8f;
    private const float StartSpeed = 0.8f;
    private const float SpeedGainPerFrame = 0.02f;
    private const float BoosterDelay = 0.3f;
    private const float CloseDelay = 1.2f;

    private Vector2 startPosition;

    public required Skeleton chestAnimator { get; init; }

    public required ThemeButton playButton { get; init; }

    public required SceneObject chestHook { get; init; }

    public required SceneObject moveHook { get; init; }

    public required SceneObject propHook { get; init; }

    public required SceneObject fireworks { get; init; }

    private static GameStart Game => GameStart.Instance;

    private RewardedVideo Video => field ??= Own(new RewardedVideo(AdPage.Gift));

    /// <summary>Brings the chest in from a screen point, if the host has a video ready.</summary>
    public void Show(Vector2 from)
    {
        // Kept in a field because the answer comes through a callback that carries only a bool.
        startPosition = from;
        Video.Check(VideoStateListener);
    }

    public static void Close() => Game.CloseVideoPropChest();

    public void ShowVideo()
    {
        Game.AudioService.PlayButton();
        // Stops a second press from counting another tap and opening the chest twice.
        playButton.Interactable = false;
        // The cap applies to the value read, so the stored count stops at 1001 and cannot
        // overflow.
        var taps = Math.Min(Game.PlayerPrefService.GetInt(PrefKeys.VideoPropChestTaps), MostTapsCounted);
        Game.PlayerPrefService.SetInt(PrefKeys.VideoPropChestTaps, taps + 1);
        // Stored counts of 0 and 1 open the chest without a video. From the third press on, a roll
        // above 80, about one in five, does the same.
        if (taps < FreeChests || World.Chance.Range(0f, 100f) > PercentNeedingVideo)
        {
            VideoWatchCallBack();
        }
        else
        {
            Video.Show(VideoWatchCallBack);
        }
    }

    private void VideoStateListener(bool isHave)
    {
        Game.shouldShowFreeCoinWindow = isHave;
        if (isHave)
        {
            StartRoutine(Arrive(startPosition));
            Game.SDKService.TrackEvent(SDKService.video_gaming_sw);
        }
        else
        {
            Close();
        }
    }

    private void VideoWatchCallBack()
    {
        Game.SetVideoPropCD();
        Game.SDKService.TrackEvent(SDKService.video_gaming_ts);
        Game.AudioService.PlayAudio("ChestOpen");
        playButton.Face.Alpha = 1;
        fireworks.SetActive(true);
        ChangeSkeloAnimation(ChestRigs.OpenAndVanish, loop: false);
        StartRoutine(DropBoosterAndClose());
    }

    private void ChangeSkeloAnimation(string animation, bool loop) => chestAnimator.SetAnimation(0, animation, loop);

    private IEnumerable<Wait> Arrive(Vector2 start)
    {
        moveHook.Position = start;
        moveHook.SetActive(true);
        ChangeSkeloAnimation(ChestRigs.Arrive, loop: false);
        yield return Wait.Seconds(ShowDelay);
        var speed = StartSpeed;
        // Speed starts at 0.8 and gains 0.02 a frame, so the chest accelerates: after 10 frames it
        // is 1.0. The loop ends before a rate of 1 is drawn, so the line after it sets the exact
        // resting point.
        for (var rate = 0f; rate < 1; rate += World.DeltaTime * speed)
        {
            moveHook.Position = Vector2.Lerp(start, chestHook.Position, rate);
            speed += SpeedGainPerFrame;
            yield return Wait.Frame;
        }

        moveHook.Position = chestHook.Position;
        ChangeSkeloAnimation(ChestRigs.Breathe, loop: true);
        chestAnimator.SetAnimation(1, ChestRigs.LetGo, loop: false);

        // Only now, so that on its way over the board the chest never takes a press meant for a piece.
        playButton.Enabled = true;
    }

    private IEnumerable<Wait> DropBoosterAndClose()
    {
        yield return Wait.Seconds(BoosterDelay);
        // The arms are tested from the top, so 45 gives Line, 75 Bomb and 95 Exchange: odds of 60,
        // 30 and 10 percent.
        var booster = World.Chance.Range(0f, 100f) switch
        {
            < 60 => PrePropType.Line,
            < 90 => PrePropType.Bomb,
            _ => PrePropType.Exchange,
        };
        Eliminate.instance.PresentVideoProp([booster], propHook.Position);
        yield return Wait.Seconds(CloseDelay);
        Close();
    }
}
