namespace EliminateModule;

/// <summary>The word that pops up over the board: praise, or a notice. A new word replaces the one showing.</summary>
/// <param name="build">Makes a word's object, the first time that word is needed.</param>
internal sealed class EliminatePop(Func<EliminatePop.Word, SceneObject> build) : Behaviour
{
    private readonly Dictionary<Word, SceneObject> words = [];

    public enum Word
    {
        Sweet,
        Exciting,
        Amazing,
        NoMoreMatch,
        NoMoreMove,
        Refresh,
        BonusTime,
    }

    public Word? Showing { get; private set; }

    public void Sweet() => Show(Word.Sweet);

    public void Exciting() => Show(Word.Exciting);

    public void Amazing() => Show(Word.Amazing);

    public void NoMoreMatch() => Show(Word.NoMoreMatch);

    public void NoMoreMove() => Show(Word.NoMoreMove);

    public void BonusTime() => Show(Word.BonusTime);

    public void Refresh(float delay) => StartRoutine(delayShowPop(delay, Word.Refresh));

    public void OnAnimationDone()
    {
        if (Showing is { } word)
        {
            words[word].SetActive(false);
            Showing = null;
        }
    }

    private IEnumerable<Wait> delayShowPop(float delay, Word word)
    {
        yield return Wait.Seconds(delay);
        Show(word);
    }

    private void Show(Word word)
    {
        OnAnimationDone();
        Showing = word;
        if (!words.ContainsKey(word))
        {
            words[word] = build(word);
        }

        words[word].SetActive(true);
        Owner.Require<Animator>().Play(word.ToString());
    }
}
