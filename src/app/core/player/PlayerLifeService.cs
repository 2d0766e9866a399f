namespace W.Framework.MatchGame;

/// <summary>Lives: five at most, one back every twelve minutes, and spells of infinite lives.</summary>
internal sealed partial class PlayerLifeService
{
    public const int MaxLife = 5;
    public const int SecondsPerLife = 12 * 60;

    private static readonly Deadline InfiniteKeys = new(PrefKeys.InfiniteLifeDeadline, PrefKeys.InfiniteLifeDeadlineOffset);
    private static readonly Deadline NextLifeKeys = new(PrefKeys.NextLifeDeadline, PrefKeys.NextLifeDeadlineOffset);

    private readonly PlayerPrefService prefs = GameStart.Instance.PlayerPrefService;
    private readonly KnapsackItemMgr knapsack = GameStart.Instance.KnapsackService;
    private bool inifite;
    private int life;

    public PlayerLifeService()
    {
        if (prefs.MarkOnce(PrefKeys.LifeFirstAdd) && prefs.IsFirstRun)
        {
            knapsack.SetItemCount(KnapItemType.LifeNum, MaxLife);
        }

        // Read even under infinite lives, or a life granted meanwhile would be added to nothing and stored.
        life = Math.Clamp(knapsack.GetItemCount(KnapItemType.LifeNum), 0, MaxLife);
        inifite = prefs.GetBool(PrefKeys.LifeState);
        Reevaluate();
    }

    /// <summary>
    /// Carries <see cref="LifeInifiteMessage"/>, <see cref="NormalLifeMessage"/> and <see cref="LifeTimeMessage"/>.
    /// </summary>
    public IMessenger Messenger { get; } = new StrongReferenceMessenger();

    public int Life
    {
        get => life;
        set
        {
            Log.Debug($"-----------------SET LIFE VALUE {value}");
            var count = Math.Clamp(value, 0, MaxLife);
            if (life == MaxLife && count < MaxLife)
            {
                SetNextLifeIn(SecondsPerLife);
            }

            if (count != knapsack.GetItemCount(KnapItemType.LifeNum))
            {
                knapsack.SetItemCount(KnapItemType.LifeNum, count);
            }

            life = count;
            PublishAndRegenerate();
        }
    }

    public bool Inifite
    {
        get => inifite;
        set
        {
            if (value != inifite)
            {
                prefs.SetBool(PrefKeys.LifeState, value);
            }

            inifite = value;
            Reevaluate();
        }
    }

    /// <summary>What a lives display counts down: to the end of infinite lives, or else to the next life.</summary>
    public int SecondsLeft => TimeUtil.SecondsUntil(inifite ? InfiniteDeadline : NextLifeDeadline);

    // A save from before what is left of the spell was kept has no bound but its deadline.
    private DateTimeOffset InfiniteDeadline =>
        Bounded(InfiniteKeys, longest: prefs.GetInt(PrefKeys.InfiniteLifeLeft));

    private DateTimeOffset NextLifeDeadline => Bounded(NextLifeKeys, longest: SecondsPerLife);

    public void ChangeLifeNum(int lifeOffset) => Life += lifeOffset;

    /// <summary>Starts infinite lives, or lengthens them.</summary>
    public void ChangeLifeToInifiteState(double seconds)
    {
        var remaining = prefs.MarkOnce(PrefKeys.HasInfiniteDeadline) ? 0 : Math.Max(TimeUtil.SecondsUntil(InfiniteDeadline), 0);
        var granted = seconds + remaining;
        prefs.SetInt(PrefKeys.InfiniteLifeLeft, int.CreateSaturating(Math.Ceiling(granted)));
        Store(InfiniteKeys, TimeUtil.In(granted));
        Inifite = true;
    }

    public bool CheckLifeAvailableOnEnterGame() => inifite || life > 0;

    /// <summary>Takes the life that a lost or abandoned level costs.</summary>
    public void LifeComputeOnExitGame()
    {
        if (!inifite && life > 0)
        {
            Life--;
        }
    }

    private void SetNextLifeIn(int seconds) => Store(NextLifeKeys, TimeUtil.In(seconds));

    private void Store(Deadline keys, DateTimeOffset deadline) => prefs.SetTime(keys.Time, keys.Offset, deadline);

    /// <summary>
    /// A stored deadline, brought in to the longest wait it can stand for: a clock set back while the game was
    /// closed would otherwise put it off by as much. No bound when the longest is 0.
    /// </summary>
    private DateTimeOffset Bounded(Deadline keys, int longest)
    {
        var deadline = prefs.GetTime(keys.Time, keys.Offset);
        if (longest > 0 && TimeUtil.SecondsUntil(deadline) > longest)
        {
            deadline = TimeUtil.In(longest);
            Store(keys, deadline);
        }

        return deadline;
    }

    private void Reevaluate()
    {
        StopTimer(ref infiniteLifeTimeCoroutine);
        if (!inifite)
        {
            Life = life;
        }
        else if (TimeUtil.IsAhead(InfiniteDeadline))
        {
            Messenger.Send(new LifeInifiteMessage(this, Content: true));
            StartInfiniteTimer();
        }
        else
        {
            Inifite = false;
        }
    }

    private void PublishAndRegenerate()
    {
        if (inifite)
        {
            return;
        }

        Messenger.Send(new LifeInifiteMessage(this, Content: false));
        Messenger.Send(new NormalLifeMessage(this, life));
        if (life >= MaxLife)
        {
            return;
        }

        var deadline = NextLifeDeadline;
        if (TimeUtil.IsAhead(deadline))
        {
            StartNextLifeTimer();
        }
        else
        {
            GrantLivesDue(secondsLate: TimeUtil.SecondsSince(deadline));
        }
    }

    /// <summary>
    /// Gives the life that fell due and one more for each whole wait since; a part-wait carries over.
    /// </summary>
    private void GrantLivesDue(int secondsLate)
    {
        var (waits, intoNext) = Math.DivRem(secondsLate, SecondsPerLife);
        var count = life + waits + 1;
        if (count < MaxLife)
        {
            SetNextLifeIn(SecondsPerLife - intoNext);
        }

        Life = count;
    }

    /// <summary>The keys of a stored deadline: its local time and the offset from UTC it was written with.</summary>
    private readonly record struct Deadline(string Time, string Offset);
}

