using static EliminateModule.EliminateReactType;

namespace EliminateModule;

// Firing special pieces: every one of them goes off through here.
internal sealed partial class EliminateReact
{
    /// <summary>A special piece was swapped with a fruit, and the fruit's move made a match.</summary>
    public void SyntheticAndPropReactions(EliminateReactInfo propReact, EliminateReactInfo syntheticReact)
    {
        if (propReact.propItem is not { } prop || prop.IsItemBusy())
        {
            DelaySyntheticReaction(syntheticReact);
        }
        else if (propReact.reactType == exchangeBall)
        {
            // The ball takes the matched pieces with the rest of their colour; the piece they earn comes after.
            var matched = Array.ConvertAll(syntheticReact.matchItems, item => new HeldItem(item));
            ExchangeBallReaction(propReact, Tuning.exchangeBallStagger, OnComplete: null, OnShineComplete: () =>
            {
                syntheticReact.matchItems = [.. matched.Select(held => held.Same).OfType<EliminateItem>()];
                DelaySyntheticReaction(syntheticReact);
            });
        }
        else
        {
            // Locked so that the match's hits on its neighbours pass the piece by.
            prop.LockItem();
            DelaySyntheticReaction(syntheticReact);
            FireNow(propReact);
        }
    }

    /// <param name="stagger">Above 0, each reaction waits a random time of up to this long.</param>
    /// <param name="OnComplete">Called once every reaction of the list has fired.</param>
    public void PropReactions(IReadOnlyList<EliminateReactInfo> reacts, float stagger, Action? OnComplete)
    {
        var left = reacts.Count;
        foreach (var react in reacts)
        {
            var delay = stagger > 0 ? World.Chance.Range(0f, stagger) : NoDelay;
            if (react.propItem?.CanDestroy(EliminateItemType.All) == true)
            {
                StartRoutine(DelayPropReaction(delay, react, CountDown));
            }
        }

        void CountDown()
        {
            if (--left == 0)
            {
                OnComplete?.Invoke();
            }
        }
    }

    /// <summary>Holds a reaction's pieces for the delay, then fires it unless something else has taken them.</summary>
    public IEnumerable<Wait> DelayPropReaction(float delay, EliminateReactInfo react, Action? OnComplete)
    {
        var heldProp = HeldItem.Lock(react.propItem);
        var heldMix = HeldItem.Lock(react.mixItem);
        yield return Wait.Seconds(delay);

        react.mixItem = heldMix.Unlock();
        if (heldProp.Unlock() is not { } prop || !prop.CanDestroy(EliminateItemType.All))
        {
            yield break;
        }

        // The fruit swapped with a colour ball stays, for the ball's rays to reach like any other of its colour.
        if (react.reactType != exchangeBall)
        {
            prop.LockItem();
            DestroyMixPropItem(react.mixItem);
            prop.UnLockItem();
        }

        Dispatch(react, OnComplete);
    }

    private void FireNow(EliminateReactInfo react) => StartRoutine(DelayPropReaction(NoDelay, react, OnComplete: null));

    /// <summary>
    /// What an item would do if a hit set it off now, falling or not; null when it is no special piece, or is held.
    /// </summary>
    private EliminateReactInfo? ReactionOf(EliminateItem? item) =>
        item?.GetItemType().IsSpecial() == true && manager.Rules.SetOff(item) is { reactType: not none } react
            ? react
            : null;

    private void Dispatch(EliminateReactInfo react, Action? OnComplete)
    {
        switch (react.reactType)
        {
            case missle or horizonMissle or verticalMissle or bombMissle:
                MissleReaction(react);
                break;
            case trippleMissle:
                TrippleMissleReaction(react);
                break;
            case horizon:
                HorizonReaction(react);
                break;
            case vertical:
                VerticalReaction(react);
                break;
            case cross:
                CrossLinesReaction(react);
                break;
            case bomb:
                BombReaction(react);
                break;
            case bigBomb:
                BigBombReaction(react);
                break;
            case lineBomb:
                StartRoutine(LineBombReaction(react));
                break;
            case exchangeBall or missleBall or lineBall or bombBall:
                ExchangeBallReaction(react, Tuning.exchangeBallStagger, OnShineComplete: null, OnComplete);
                return;
            case ruinBall:
                StartRoutine(RuinBallReaction(react, RuinWindUp, OnComplete));
                return;
        }

        OnComplete?.Invoke();
    }
}
