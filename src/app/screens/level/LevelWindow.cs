namespace W.Framework.MatchGame;

/// <summary>The panel and title of a level window, in the normal or the hard colours.</summary>
internal sealed record LevelHeader(SceneObject Look, Text LevelText, Text NumText);

/// <summary>The level-start window. It is hidden between openings, never dismissed.</summary>
internal sealed class LevelWindow : Window
{
    public required LevelHeader normal { get; init; }

    public required LevelHeader hard { get; init; }

    public required Text targetText { get; init; }

    /// <summary>Each has the children "Img" and "Num".</summary>
    public required IReadOnlyList<SceneObject> elementObjs { get; init; }

    /// <summary>Stands for a letter target, whose picture on the board is of no one letter.</summary>
    public required Sprite letterImage { get; init; }

    public required IReadOnlyList<ToolView> toolBtns { get; init; }

    public required ThemeButton playBtn { get; init; }

    public required ThemeButton freeBoosterByVideoBtn { get; init; }

    public required Button closeBtn { get; init; }

    public required InputField enterTimesField { get; init; }

    public required InputField enterLevelField { get; init; }

    public required ChestView chestView { get; init; }

    /// <summary>Where the event badges go.</summary>
    public required SceneObject BG { get; init; }

    public LevelViewModel ViewModel => (LevelViewModel)DataContext!;

    /// <summary>Shows the level that is about to be played.</summary>
    public void Refresh()
    {
        ViewModel.Reset();
        chestView.InitialChestView();
        foreach (var (slot, target) in elementObjs.Zip(ViewModel.Elements))
        {
            slot.SetActive(target.Enable);
            var isLetter = Path.GetFileName(target.Sprite?.Name) == "letter";
            slot.Find("Img")!.Require<Image>().Sprite = isLetter ? letterImage : target.Sprite ?? Sprite.Blank;
            slot.Find("Num")!.Require<Text>().SetNumber(target.Num);
        }

        GameStart.Instance.OpenActiveAttachView(BG);
    }

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        var level = ViewModel;
        foreach (var header in new[] { normal, hard })
        {
            Bindings.Active(header.Look, level, model => model.IsHard == (header == hard));
            Bindings.Number(header.NumText, level, model => model.Level);
            Bindings.Text(header.LevelText, level, model => model.LevelText);
        }

        Bindings.Text(targetText, level, model => model.TargetText);
        Bindings.Active(enterTimesField.Owner, level, model => model.EnterTimesFieldEnable);
        Bindings.TwoWay(enterTimesField, level, model => model.EnterTimesText, text => level.EnterTimesText = text);
        Bindings.Active(enterLevelField.Owner, level, model => model.EnterLevelFieldEnable);
        Bindings.TwoWay(enterLevelField, level, model => model.EnterLevelText, text => level.EnterLevelText = text);
        Bindings.List(level.Tools, (index, tool) => toolBtns[index].Init(tool));

        Bindings.Command(playBtn, level.PlayCommand);
        Bindings.Text(playBtn.Label!, level, model => model.PlayText);
        Bindings.Active(freeBoosterByVideoBtn.Owner, level, model => model.HasVideo);
        Bindings.Text(freeBoosterByVideoBtn.Label!, level, model => model.FreeBoosterText);
        Bindings.Command(freeBoosterByVideoBtn, level.PlayByVideoCommand);
        Bindings.Command(closeBtn, level.CloseCommand);
        Bindings.Request(level.HideRequest, Hide);
    }

    protected override void OnShow() => Refresh();
}
