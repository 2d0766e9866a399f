namespace EliminateModule;

// Charging a move, and what follows when its cascades have run out.
internal sealed partial class EliminateManager
{
    /// <summary>A move has been charged and its end-of-move bookkeeping is still due.</summary>
    private bool interactSucceed;

    /// <summary>The cascades of the current move.</summary>
    private int comboCount;

    public void InteractSucceed()
    {
        FinishDueMove();
        interactionUsedCount++;
        AddInteractionCount(-1);
        interactSucceed = true;
        CheckGridsReactions();
        Tutorial.HideTutoral();
    }

    public void OnOneInteractionDone()
    {
        if (!destroyedTypes.Contains(EliminateItemType.Virus))
        {
            Reactions.VirusSpread();
        }

        Reactions.SpreadOneInteractionDoneEvent();
        destroyedTypes.Clear();
        CheckHint();
        ShowTutoral(shouldAdvance: true, frame: 0);
        ShowPraise();
        comboCount = 0;
        refreshCount = 0;
        isReshuffleUnoffered = isOutOfReshuffles = false;
    }

    public void ShowPraise()
    {
        switch (comboCount)
        {
            case 3:
                Praise(EliminateSoundType.PraiseSweet, Pop.Sweet);
                break;
            case 4:
                Praise(EliminateSoundType.PraiseExciting, Pop.Exciting);
                break;
            case >= 5:
                Praise(EliminateSoundType.PraiseAmazing, Pop.Amazing);
                break;
        }
    }

    /// <summary>Each cascade sounds one step higher than the last, up to the top of the scale.</summary>
    public void PlayComboSound()
    {
        int step = Math.Min(comboCount, EliminateSoundType.Combo5 - EliminateSoundType.Combo);
        PlaySound(EliminateSoundType.Combo + step, Vector2.Zero, timeControl: true);
    }

    /// <summary>Runs the last move's bookkeeping if it is still due, and tells whether it was.</summary>
    private bool FinishDueMove()
    {
        if (!interactSucceed)
        {
            return false;
        }

        interactSucceed = false;
        OnOneInteractionDone();
        return true;
    }

    private void Praise(EliminateSoundType sound, Action showWord)
    {
        PlaySound(sound, Vector2.Zero, timeControl: true);
        showWord();
    }
}
