/*
 * Makes the pop-up words, with one animator state for each Word value and a box for the word's
 * objects, both named after the word. Build gives EliminatePop a delegate that creates a word's
 * box and fills it when called, rather than building them all itself. The clips find the box by
 * that shared name, and their closing event names OnAnimationDone of the EliminatePop that sits
 * beside the animator.
 */
using Word = EliminateModule.EliminatePop.Word;

namespace EliminateModule;

/// <summary>The words that pop up over the board: praise in a burst of light, and notices on a ribbon.</summary>
internal static class PopTemplate
{
    private const float PraiseTime = 1.25f;
    private const float NoticeTime = 1.9f;

    private static readonly ParticleStyle Stars = Motions.Sparks with
    {
        Count = 22,
        Life = (0.6f, 1),
        Speed = (900, 1900),
        Size = (36, 76),
        Tints = Palette.Juices,
    };

    private static readonly AnimatorGraph Graph =
        Enum.GetValues<Word>().Aggregate(new AnimatorGraph(), (graph, word) => graph.State(ClipOf(word)));

    public static void Build(SceneObject root)
    {
        root.Add(new Canvas { SortingOrder = StageOrder.Pop });
        root.Add(new Animator(Graph));
        root.Add(new EliminatePop(word => Build(root.Box(word.ToString()).Hidden(), word)));
    }

    /// <summary>
    /// A Word without a case here falls through to the shuffle notice, so a new word needs a case
    /// of its own.
    /// </summary>
    private static SceneObject Build(SceneObject stand, Word word) => word switch
    {
        Word.Sweet => Praise(stand, "Sweet!", Hue.Red, Color.Hex(0xFFE3EC), size: 170),
        Word.Exciting => Praise(stand, "Exciting!", Hue.Orange, Palette.Gold, size: 185),
        Word.Amazing => Praise(stand, "Amazing!", Hue.Purple, Palette.Gold, size: 210),
        Word.BonusTime => Praise(stand, "Bonus time!", Hue.Green, Palette.Gold, size: 160),
        Word.NoMoreMove => Notice(stand, "No more moves", Hue.Red, Mascot.Sad),
        Word.NoMoreMatch => Notice(stand, "No more matches", Hue.Purple, Mascot.Sad),
        _ => Notice(stand, "Shuffle!", Hue.Green, Mascot.Cheer),
    };

    /// <summary>
    /// The size sets lettering, rays and label height together: 170 gives rays of 748 and a label
    /// 255 high. The label's width and the shade stay fixed.
    /// </summary>
    private static SceneObject Praise(SceneObject stand, string english, Hue hue, Color fill, float size)
    {
        stand.Icon("shade", "fx/glow", 0, 0, 420).Tinted(hue.Shade()).Owner.LocalScale = new Vector2(3.4f, 1.4f);
        stand.Rays(0, 0, size * 4.4f);
        stand.Particles("stars", Stars);
        stand.Label("word", english, TextStyles.On(hue, size) with { Fill = fill }, 0, 0, 1200, size * 1.5f)
            .Owner.LocalRotation = 5;
        return stand;
    }

    private static SceneObject Notice(SceneObject stand, string english, Hue hue, string mascotAnimation)
    {
        stand.Icon("shade", "fx/glow", 0, 90, 1100).Tinted(Palette.Dim.WithAlpha(1))
            .Owner.LocalScale = new Vector2(2, 1);
        stand.AddMascot(0, -20, 0.58f, mascotAnimation);
        // Ribbon answers its text, so the scale goes on the text's parent rather than on the
        // lettering alone.
        stand.Ribbon("ribbon", english, 0, 0, 720, hue).Owner.Parent!.LocalScale = new Vector2(1.45f);
        return stand;
    }

    private static Clip ClipOf(Word word)
    {
        string name = word.ToString();
        // Just two notices get the longer time; the shuffle is drawn as a notice but runs for
        // PraiseTime. The exit takes the last 0.25 seconds, starting at 1 or at 1.65.
        float seconds = word is Word.NoMoreMove or Word.NoMoreMatch ? NoticeTime : PraiseTime;
        return new Clip(name, seconds)
            .Track(name, Channel.Scale, (0, 0.2f), (0.3f, 1, Ease.OutBack), (seconds - 0.25f, 1.05f), (seconds, 1.2f))
            .Track(name, Channel.Y, (0, -30), (seconds, 30, Ease.Out))
            .Track(name, Channel.Alpha, (0, 0), (0.1f, 1), (seconds - 0.25f, 1), (seconds, 0))
            .EventAtEnd(nameof(EliminatePop.OnAnimationDone));
    }
}
