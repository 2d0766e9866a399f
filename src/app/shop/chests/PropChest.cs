/*
 * Counts the special pieces made towards the booster chest and shows the latest ones flying in.
 * RefreshChestData sets the goal and the progress. OnShown either plays the collect clip, whose
 * events come back through ChestPropCollectAnimaMessage, or skips it, and both ways end in
 * OnAnimateDoneEvent.
 */
namespace W.Framework.MatchGame;

/// <summary>The booster chest, filled by the special pieces that the player makes and opened with a tap.</summary>
internal sealed class PropChest() : Chest(ChestType.PropChest)
{
    private const int FirstLevel = 11;
    private const float NothingToCollectDelay = 0.5f;

    public required Skeleton skeleton { get; init; }

    /// <summary>The last level's pieces flying in; it plays whenever it becomes active.</summary>
    public required SceneObject propCollectGO { get; init; }

    public required Text propCollectText { get; init; }

    public void OnAnimateEvent()
    {
        skeleton.SetAnimation(0, ChestRigs.Gulp, loop: false);
        skeleton.AddAnimation(0, ChestRigs.Breathe, loop: true);
    }

    public void PlayPropCollectAudio() => Game.AudioService.PlayAudio("PropCollect");

    public void OnAnimateDoneEvent()
    {
        propCollectGO.SetActive(false);
        EventCenterSimple.instance.Invoke(EventTypeDefine.ChestCollectFlied, this);
    }

    protected override bool RefreshChestData()
    {
        if (Game.PlayingLevel < FirstLevel)
        {
            return false;
        }

        var rows = Game.ConfigDataService.LoadData<PropChestData>("PropChest")!.items;
        progressTotal = TakeRow(rows, PrefKeys.PropChest).count;
        progressCurrent = Prefs.GetSyntheticCount();
        progressOriginCurrent = Prefs.GetInt(PrefKeys.PropLastProgress);
        // The old value is read above before this overwrites it: with 12 stored and a count of 20,
        // the progress runs from 12 to 20, and next time it starts from 20.
        Prefs.SetInt(PrefKeys.PropLastProgress, progressCurrent);
        return true;
    }

    protected override void OnShown() => ShowPropCollectAnimation();

    protected override void RewardReceived()
    {
        // Cleared along with the count, so the next chest's progress does not start from this
        // one's figure.
        Prefs.SetInt(PrefKeys.PropLastProgress, 0);
        Prefs.ResetSyntheticCount();
        AdvanceRow(PrefKeys.PropChest);
    }

    private void ShowPropCollectAnimation()
    {
        var made = Prefs.GetSyntheticCurrent();
        // Cleared as soon as it is read, so the same pieces are not announced twice.
        Prefs.ResetSyntheticCurrent();
        propCollectGO.SetActive(false);
        if (made == 0 || WasFull)
        {
            // With nothing to fly in, or a full chest, ChestCollectFlied is still sent, 0.5 s
            // later, so its listeners are not left waiting.
            After(NothingToCollectDelay, OnAnimateDoneEvent);
            return;
        }

        propCollectText.Value = World.Format("+{0}", made);
        propCollectGO.SetActive(true);
    }
}

/// <summary>Passes the collect animation's events to its chest.</summary>
internal sealed class ChestPropCollectAnimaMessage(PropChest chest) : Behaviour
{
    public void OnAnimateEvent() => chest.OnAnimateEvent();

    public void OnAnimateDoneEvent() => chest.OnAnimateDoneEvent();

    public void PlayPropCollectAudio() => chest.PlayPropCollectAudio();
}
