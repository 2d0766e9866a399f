/*
 * Pictures a labelled sheet of item sprites, then two boards written as level text that are staged
 * to show fixtures and obstacles. All runs them through one game and yields a shot at each chosen
 * moment. The world is the same object throughout, so a shot has to be drawn before the iterator
 * is resumed. Sheet lays out what Looks gathers, and is destroyed before the first board goes up.
 */
using EliminateModule;
using Tumbleberry.Levels;

namespace Tumbleberry.Tools;

/// <summary>The catalogue on one sheet, and boards that show the fixtures and obstacles in place.</summary>
internal static class ItemShots
{
    private const int Columns = 16;
    /// <summary>
    /// Less than half of Pitch.Y (1.18), so a caption's centre stays within its own row.
    /// </summary>
    private const float LabelDrop = 1.04f;

    /// <summary>
    /// Cells are named by column letter and by row number from the top. The dashes in column e and
    /// row 5 are gaps, so the portal a4:d4 to a6:d6 joins the rows just above and just below one.
    /// </summary>
    private const string Fixtures = """
        targets  doughnut 2, lawn, letter
        key      L lawn  i ice1  I ice2  D doughnut  f froglet
        board
          . D . . - . . . . . . .
          . . . . - . . . . . . .
          . . . . - . i I . . . .
          . . . . - . . i . f . .
          - - - - - . . . . . . .
          . . . . - . . . . . . .
          L L . . - . . . . . . .
          L L L . - . . . . . . .
          . L . . - . . . . . . .
        portal   a4:d4 to a6:d6
        exit     a9:d9
        wall     below b2 right c2:c3
        convert  c7:d7 blue
        envelope g3:h3 f5:g8
        track    k4 k7 i7 i8
        wind     show
        """;

    /// <summary>
    /// The collect line names l4, the twelfth cell of the fourth row, which is the basket.
    /// </summary>
    private const string Obstacles = """
        targets  crate, dog, teddy 5
        board
          . . . . . . . . . . . .
          crate1 biscuit1 g+frozen1 . hat . imp . pod . post post
          . . . . . . . . . . . post
          crate3 biscuit2 .+frozen2 .+chain1 .+chain2 .+bush .+goo .+goo teddy teddy+mud giftbox2 basket
          kennel1 movebox2 egg dyeegg bag barrel1 shell step3 fireup2 launcher . .
          . . . . . hline . . . . . .
          .+ice1 .+ice2 .+ice1 . . missile . bomb . ball . vline
        collect  l4 purple 15
        """;

    private static readonly Vector2 Pitch = new(1.85f, 2.36f);
    private static readonly TextStyle LabelStyle = new(25, Color.White) { Wrap = true };

    public static IEnumerable<Shot> All(WorldOptions options)
    {
        using var game = new BoardGame(options);
        var sheet = Sheet();
        yield return new Shot("catalogue", game.World);
        // Its camera and paper would otherwise stay in the world that the boards are pictured in.
        sheet.Destroy();

        game.Show(LevelSource.Compile(Fixtures)).Settle();
        // The waits add up: wind is taken 0.75 s after the board settles and fixtures at 2.75 s.
        yield return new Shot("wind", game.Wait(0.75f).World);
        yield return new Shot("fixtures", game.Wait(2).World);

        game.Show(LevelSource.Compile(Obstacles)).Settle().Wait(1);
        yield return new Shot("obstacles", game.World);
        // The tap lands on the chained piece at d4. There is no Settle before the picture, as that
        // would let the debris finish.
        game.PressBooster(PropType.Cross).Tap("d4").Wait(0.3f);
        yield return new Shot("debris", game.World);
    }

    /// <summary>Every picture that a kind can show, once, under the name of the first kind to show it.</summary>
    private static IEnumerable<(string Art, string Label)> Looks() => ItemCatalogue.Rows
        .SelectMany(row => row.Sprites.Reverse().Select((art, lost) => (art, Label(row, lost))))
        .Concat(Enumerable.Range(1, ItemKinds.ColourCount).Select(k => ($"items/dye-egg{k}", $"DyeOnlyBag{k}")))
        .Concat([
            ("items/imp-devil", "DevilAngel\ndevil"), ("items/imp-angel", "DevilAngel\nangel"),
            ("items/dog", "TargetDog"), ("items/lawn", "Grass"), ("items/rope-h", "Linker"), ("items/mud", "Filth"),
            ("board/wall", "ClapBoard"),
        ])
        .DistinctBy(look => look.Item1);

    /// <summary>
    /// Looks walks the sprites from last to first, so lost is 0 for the last one. With three
    /// different sprites the last reads "3 left" and the first "1 left"; a row with a single look
    /// gets its kind alone.
    /// </summary>
    private static string Label(ItemRow row, int lost) =>
        row.Sprites.Distinct().Count() > 1 ? $"{row.Kind}\n{row.Sprites.Length - lost} left" : $"{row.Kind}";

    private static SceneObject Sheet()
    {
        var sheet = new SceneObject("sheet");
        var looks = Looks().Chunk(Columns).ToList();
        // The size is half the visible height, worked out so that 16.5 columns fill the width.
        // Height is not fitted: at 1920 x 1080 about 17.2 units show, or some seven rows, so a
        // longer catalogue needs more columns.
        sheet.Add(new Camera { OrthographicSize = (Columns + 0.5f) * Pitch.X * Screen.Height / Screen.Width / 2 });
        var paper = sheet.AddChild("paper").Draw("fx/square", order: -1);
        paper.Color = Color.Hex(0x2a4d80);
        paper.Owner.LocalScale = new Vector2(Screen.Width);
        foreach (var (row, rowLooks) in looks.Index())
        {
            foreach (var (column, (art, label)) in rowLooks.Index())
            {
                // Columns run from -7.5 to 7.5 around the centre. Rows sit 0.15 of a row above
                // centre, which leaves room for the last captions: seven rows run from 3.15 down
                // to -2.85.
                var place = new Vector2(column - (Columns - 1) / 2f, (looks.Count - 0.7f) / 2 - row) * Pitch;
                var picture = sheet.AddChild(art, place).Draw(art);
                // Only pictures taller than a grid cell are shrunk, so one twice as tall is
                // halved; the Max keeps small ones from being enlarged.
                picture.Owner.LocalScale /= Math.Max(1, picture.Sprite!.Size.Y / EliminateConst.GRID_TEXEL_SIZE);
                var caption = sheet.AddChild("label", place - new Vector2(0, LabelDrop));
                caption.Add(new Text(LabelStyle) { Value = label });
                caption.Rect!.Size = new Vector2(176, 64);
            }
        }

        return sheet;
    }
}
