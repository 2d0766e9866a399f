/*
 * Shows the level about to be played and passes the player's choices to LevelViewModel. OnCreate
 * binds the texts, buttons, boosters and debug fields. Each show then runs Refresh, which resets
 * the model and copies its targets into the slots by hand, as these are not bound. Both playing
 * and closing end in the model's HideRequest, which hides the window so that it can be shown
 * again.
 */
namespace W.Framework.MatchGame;

/// <summary>The level-start window. It is hidden between openings, never dismissed.</summary>
internal sealed class LevelWindow : Window
{
    // The panel, its title bar and the two texts on that, in the normal and in the hard colours.
    public required SceneObject normal_BG { get; init; }
    public required SceneObject normal_TB { get; init; }
    public required Text normal_LevelText { get; init; }
    public required Text normal_NumText { get; init; }
    public required SceneObject hard_BG { get; init; }
    public required SceneObject hard_TB { get; init; }
    public required Text hard_LevelText { get; init; }
    public required Text hard_NumText { get; init; }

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

    /// <summary>
    /// Needs the data context to be set, and to be a LevelViewModel, before OnCreate or Refresh
    /// runs.
    /// </summary>
    public LevelViewModel ViewModel => (LevelViewModel)DataContext!;

    /// <summary>Shows the level that is about to be played.</summary>
    public void Refresh()
    {
        // Has to come first: Reset replaces the entries of Elements, so slots filled before it
        // would show the previous level's targets. It also clears the boosters chosen earlier.
        ViewModel.Reset();
        chestView.InitialChestView();
        foreach (var (slot, target) in elementObjs.Zip(ViewModel.Elements))
        {
            slot.SetActive(target.Enable);
            // Only the last part of the sprite's path counts, so "items/letter" matches. A target
            // without a sprite gives null here, is no letter and gets the blank sprite.
            var isLetter = Path.GetFileName(target.Sprite?.Name) == "letter";
            slot.Find("Img")!.Require<Image>().Sprite = isLetter ? letterImage : target.Sprite ?? Sprite.Blank;
            slot.Find("Num")!.Require<Text>().SetNumber(target.Num);
        }

        // Runs on each show, after the targets are filled, with BG as the parent for the badges.
        GameStart.Instance.OpenActiveAttachView(BG);
    }

    protected override void OnCreate(IReadOnlyDictionary<string, int>? bundle)
    {
        var level = ViewModel;
        BindHeader(normal_BG, normal_TB, normal_LevelText, normal_NumText, isHard: false);
        BindHeader(hard_BG, hard_TB, hard_LevelText, hard_NumText, isHard: true);
        Bindings.Text(targetText, level, model => model.TargetText);
        Bindings.Active(enterTimesField.Owner, level, model => model.EnterTimesFieldEnable);
        // Typing only stores the text in the model. It is parsed when the game starts, and only in
        // debug mode.
        Bindings.TwoWay(enterTimesField, level, model => model.EnterTimesText, text => level.EnterTimesText = text);
        Bindings.Active(enterLevelField.Owner, level, model => model.EnterLevelFieldEnable);
        Bindings.TwoWay(enterLevelField, level, model => model.EnterLevelText, text => level.EnterLevelText = text);
        // Pairs each booster with the button at the same index, so there must be at least as many
        // buttons as Tools.
        Bindings.List(level.Tools, (index, tool) => toolBtns[index].Init(tool));

        Bindings.Command(playBtn, level.PlayCommand);
        Bindings.Text(playBtn.Label!, level, model => model.PlayText);
        Bindings.Active(freeBoosterByVideoBtn.Owner, level, model => model.HasVideo);
        Bindings.Text(freeBoosterByVideoBtn.Label!, level, model => model.FreeBoosterText);
        Bindings.Command(freeBoosterByVideoBtn, level.PlayByVideoCommand);
        Bindings.Command(closeBtn, level.CloseCommand);
        Bindings.Request(level.HideRequest, OnHideRequest);
    }

    protected override void OnShow() => Refresh();

    /// <summary>
    /// Called once for each colour scheme. Both captions and numbers get the same values, and
    /// comparing IsHard with the header's own flag leaves one panel and its title bar active: a
    /// hard level activates the pair bound with true.
    /// </summary>
    private void BindHeader(SceneObject panel, SceneObject titleBar, Text caption, Text number, bool isHard)
    {
        Bindings.Active(panel, ViewModel, model => model.IsHard == isHard);
        Bindings.Active(titleBar, ViewModel, model => model.IsHard == isHard);
        Bindings.Text(caption, ViewModel, model => model.LevelText);
        Bindings.Number(number, ViewModel, model => model.Level);
    }

    private void OnHideRequest() => Hide();
}
