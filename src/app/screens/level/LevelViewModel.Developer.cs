namespace W.Framework.MatchGame;

// In debug mode two fields choose any level, and the entry count that picks its variant.
internal sealed partial class LevelViewModel
{
    [ObservableProperty]
    public partial bool EnterTimesFieldEnable { get; set; }

    [ObservableProperty]
    public partial bool EnterLevelFieldEnable { get; set; }

    [ObservableProperty]
    public partial string EnterTimesText { get; set; } = "";

    [ObservableProperty]
    public partial string EnterLevelText { get; set; } = "";

    private void ResetDeveloperFields()
    {
        EnterTimesFieldEnable = Game.DebugMode;
        EnterLevelFieldEnable = Game.DebugMode && Game.LoadingType != LoadingType.RetryGame;
        EnterTimesText = "1";
        EnterLevelText = Level.ToText();
    }

    /// <summary>A field that holds no number changes nothing.</summary>
    private void ApplyDeveloperFields()
    {
        if (Game.DebugMode)
        {
            Game.EnterTimesForDebugMode = DecimalText.ParseInt(EnterTimesText) ?? Game.EnterTimesForDebugMode;
            Game.PlayingLevel = DecimalText.ParseInt(EnterLevelText) ?? Game.PlayingLevel;
        }
    }
}
