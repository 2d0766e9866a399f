/*
 * Binds a basket to whichever of three looks the template supplies. A look is an object switched
 * by one of the model's flags and an image that takes the matching sprite. The rush window
 * supplies the normal and highlighted looks with the wins text; the warning bubble supplies only
 * the grey one.
 */
namespace W.Framework.MatchGame;

/// <summary>Shows a basket of the rush ladder. A template gives it only the looks it can take there.</summary>
internal sealed class RushItemView : View
{
    public Image? IconImage_Normal { get; init; }
    public Image? IconImage_HighLight { get; init; }
    public Image? IconImage_Gray { get; init; }
    public SceneObject? IconGameObj_Normal { get; init; }
    public SceneObject? IconGameObj_HighLight { get; init; }
    public SceneObject? IconGameObj_Gray { get; init; }
    public Text? winsText { get; init; }

    public void Init()
    {
        var viewModel = (RushItemViewModel)DataContext!;
        Bind(IconGameObj_Normal, IconImage_Normal, model => model.Icon_Normal, model => model.IsNormalActive);
        Bind(
            IconGameObj_HighLight, IconImage_HighLight,
            model => model.Icon_HighLight, model => model.IsHighLightActive);
        Bind(IconGameObj_Gray, IconImage_Gray, model => model.Icon_Gray, model => model.IsGrayActive);
        // Written once and not bound, so a later change of Wins shows only after another Init.
        winsText?.Value = World.Format(viewModel.Wins == 1 ? "{0} win" : "{0} wins in a row", viewModel.Wins);

        void Bind(
            SceneObject? look, Image? icon,
            Func<RushItemViewModel, Sprite?> sprite, Func<RushItemViewModel, bool> isActive)
        {
            // A look needs both its parts; with one missing, neither is bound.
            if (look is not null && icon is not null)
            {
                Bindings.Sprite(icon, viewModel, sprite);
                Bindings.Active(look, viewModel, isActive);
            }
        }
    }
}
