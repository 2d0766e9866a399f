namespace W.Framework.MatchGame;

/// <summary>Shows a basket of the rush ladder. A template gives it only the looks it can take there.</summary>
internal sealed class RushItemView : View
{
    public Look? Normal { get; init; }

    public Look? HighLight { get; init; }

    public Look? Gray { get; init; }

    public Text? winsText { get; init; }

    public void Init()
    {
        var viewModel = (RushItemViewModel)DataContext!;
        Bind(Normal, model => model.Icon_Normal, model => model.IsNormalActive);
        Bind(HighLight, model => model.Icon_HighLight, model => model.IsHighLightActive);
        Bind(Gray, model => model.Icon_Gray, model => model.IsGrayActive);
        winsText?.Value = World.Format(viewModel.Wins == 1 ? "{0} win" : "{0} wins in a row", viewModel.Wins);

        void Bind(Look? look, Func<RushItemViewModel, Sprite?> sprite, Func<RushItemViewModel, bool> isActive)
        {
            if (look is not null)
            {
                Bindings.Sprite(look.IconImage, viewModel, sprite);
                Bindings.Active(look.IconGameObj, viewModel, isActive);
            }
        }
    }

    internal sealed record Look(SceneObject IconGameObj, Image IconImage);
}
