namespace W.Framework.MatchGame;

/// <summary>The templates of the dialogs and popups.</summary>
internal static class DialogTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(FailureTemplate.Path, FailureTemplate.Build);
        catalog.Add(SuccessTemplate.Path, SuccessTemplate.Build);
        catalog.Add(PauseTemplate.Path, PauseTemplate.Build);
        catalog.Add(LifeTemplate.Path, LifeTemplate.Build);
        catalog.Add(RankTemplate.Path, RankTemplate.Build);
        catalog.Add(RankTemplate.RowPath, RankTemplate.BuildRow);
        catalog.Add(RewardGetCommonTemplate.Path, RewardGetCommonTemplate.Build);
        catalog.Add(EnjoyTemplate.Path, EnjoyTemplate.Build);
    }

    /// <summary>A green button that says what it does and, beside a coin, what that costs; answers the price.</summary>
    public static Text AddPrice(this ThemeButton button)
    {
        const float room = 210;
        var right = button.Owner.Rect!.Size.X / 2;
        button.Label!.Owner.Rect!.Size -= new Vector2(room, 0);
        button.Label.Owner.LocalPosition -= new Vector2(room / 2, 0);
        button.Face.Icon("coin", "icons/coin", right - room + 6, 6, 68);
        return button.Face.Label("CoinText", "", TextStyles.On(Hue.Green, 50), right - 96, 6, 132, 70);
    }
}
