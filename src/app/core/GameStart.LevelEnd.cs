namespace W.Framework.MatchGame;

// How an attempt ends: won, lost, given up, stuck, or with the app closing.
internal sealed partial class GameStart
{
    public int WinnedCoinCount { get; private set; }

    public void OnGameWinned(int bonusCount)
    {
        // The board plays on under the retry's level window, and may yet finish a level that was given up.
        if (attempt is not (Attempt.Running or Attempt.BonusTime))
        {
            return;
        }

        RecordWin(bonusCount);
        AfterFreeCoinOffer(OpenSuccessPanelAfterGameWinned);
        ClosePauseWindow();
        CloseFailureWindow();
        CloseVideoPropChest();
    }

    public void OnLosed(SceneObject[] targetIcons, int[] targetCounts)
    {
        if (attempt != Attempt.Running)
        {
            return;
        }

        var haveATip = AdventureService.RetryDetect();
        AfterFreeCoinOffer(() => OpenFailureWindow(targetIcons, targetCounts, haveATip));
        ClosePauseWindow();
        VelmoSatisticUtil.ReportLevelFail(MovesUsed);
    }

    /// <summary>
    /// The pause dialog's retry, which has taken the attempt's life, unless the board was stuck: then it is no defeat,
    /// as the notice of a dead end is not.
    /// </summary>
    public void OnRetry(bool isStuck = false)
    {
        if (isStuck)
        {
            attempt = Attempt.Settled;
        }
        else
        {
            Abandon();
        }
    }

    /// <summary>The failure dialog's give-up, which takes the attempt's life.</summary>
    public void OnBuyStepAbondoned() => Abandon();

    /// <summary>A video has multiplied the coins that wait in the success dialog.</summary>
    public void MultiplyWinCoins(int times) => PlayerPrefService.SetInt(
        PrefKeys.UncollectedWinCoins, PlayerPrefService.GetInt(PrefKeys.UncollectedWinCoins) * times);

    /// <summary>Moves coins of the last win into the inventory, never more than are still owed.</summary>
    public void CollectWinCoins(int count)
    {
        if (Math.Min(count, PlayerPrefService.GetInt(PrefKeys.UncollectedWinCoins)) is var coins and > 0)
        {
            PlayerPrefService.AddInt(PrefKeys.UncollectedWinCoins, -coins);
            KnapsackService.ChangeItemCount(KnapItemType.Coin, coins);
        }
    }

    protected override void OnAppQuit()
    {
        if (attempt == Attempt.Running)
        {
            SDKService.FailLevel(PlayingLevel);
            PlayerLifeService.LifeComputeOnExitGame();
            Abandon();
            VelmoSatisticUtil.ReportPauseExit(MovesUsed);
            Log.Debug("通关失败");
            return;
        }

        if (attempt == Attempt.BonusTime)
        {
            // The targets are met, so the level is won; only the bonus was not played out.
            RecordWin(bonusCount: 0);
        }

        Log.Debug("正常退出");
    }

    /// <summary>Ends the attempt, and pays whatever its win still owes the player.</summary>
    public void EndAttempt()
    {
        attempt = Attempt.None;
        CollectAllWinCoins();
    }

    private void CollectAllWinCoins() => CollectWinCoins(int.MaxValue);

    private void OnBonusTime()
    {
        CloseVideoPropChest();
        if (attempt == Attempt.Running)
        {
            attempt = Attempt.BonusTime;
            ClosePauseWindow();
        }
    }

    /// <summary>No reshuffle finds a move. The board says so on every frame from now on.</summary>
    private void OnDeadEnd()
    {
        if (attempt == Attempt.Running)
        {
            attempt = Attempt.Settled;
            ClosePauseWindow();
            CloseVideoPropChest();
            LeaveWithNotice("No moves are possible on this board. It costs you no life.");
        }
    }

    private void LeaveWithNotice(string message) =>
        Notice.Show(message).Dismissed += () => LoadInto(LoadingType.MainMenu);

    private void Abandon()
    {
        attempt = Attempt.Settled;
        AdventureService.RushFail();
    }

    private void RecordWin(int bonusCount)
    {
        attempt = Attempt.Settled;
        WinnedCoinCount = bonusCount;
        PlayerPrefService.SetInt(PrefKeys.UncollectedWinCoins, bonusCount);
        if (FeedsBoosterChest(wasWon: PlayerPrefService.GetLevelWinTimes(PlayingLevel) > 0))
        {
            PlayerPrefService.SaveSyntheticCount();
        }

        PlayerPrefService.SetLevelWinTimes(PlayingLevel);
        VelmoSatisticUtil.ReportLevelSuccess(MovesUsed, MovesLeft, bonusCount.ToText());
        if (IsRushLevel)
        {
            AdventureService.OnNewestLevelWon();
            SDKService.ReportFirstDayPassNewLevel();
            PlayerPrefService.SetInt(PrefKeys.UngiftedLevel, PlayingLevel);
            PlayerPrefService.PlayerLevel++;
            IsUpgraded = true;
        }
    }

    private void AfterFreeCoinOffer(Action next)
    {
        if (shouldShowFreeCoinWindow)
        {
            OpenVideoFreeCoinWindow(next);
        }
        else
        {
            next();
        }
    }
}
