/*
 * Builds a round booster button and keeps its parts in step with a ToolViewModel. Build makes
 * every part at once under fixed names; Init then finds them by those names and binds their
 * visibility, so a part renamed in one place must be renamed in the other. Init has to be called
 * after Build for the button to do anything.
 */
namespace W.Framework.MatchGame;

/// <summary>A booster's button in the level window: locked, counted, chosen or sold out.</summary>
internal sealed class ToolView : View
{
    private const float Size = 184;

    private static readonly Vector2 Corner = new(60, -54);

    public required ThemeButton Button { get; init; }

    public static ToolView Build(SceneObject parent, string name, string icon, float x, float y)
    {
        var button = parent.RoundButton(name, null, x, y, Size);
        var face = button.Face;
        face.Icon("On", icon, 0, 6, Size * 0.72f);
        var off = face.Icon("Off", "icons/lock", 0, 14, Size * 0.5f).Owner;
        off.Picture("plate", "ui/round", 0, -84, Size + 8, 52).Tinted(Palette.Ink);
        off.Label("FirstLevel", "", new TextStyle(36, Palette.Cream), 0, -84, Size - 12, 48);
        // Badge's text gets the name that Init looks up as NumBot/NumText.
        face.Badge("NumBot", Corner.X, Corner.Y, Hue.Red).Owner.Name = "NumText";
        Sign(face, "Add", "icons/plus");
        Sign(face, "Gou", "icons/check").Animated(Motions.PopIn()).Particles("sparks", Motions.Sparks);
        return button.Owner.Add(new ToolView { Button = button });
    }

    public void Init(ToolViewModel tool)
    {
        DataContext = tool;
        // Written once, not bound: the first level depends only on the booster's ID.
        Part("Off/FirstLevel").Require<Text>().Value = World.Format("Level {0}", tool.FirstLevel);
        Bindings.Active(Part("On"), tool, model => model.Enable);
        Bindings.Active(Part("Off"), tool, model => !model.Enable);
        Bindings.Active(Part("NumBot"), tool, model => model.Enable && !model.Use);
        Bindings.Text(Part("NumBot/NumText").Require<Text>(), tool, model => model.Num > 0 ? model.Num.ToText() : "");
        // With Num at 0 the red badge stays active but blank, and the plus appears in the same
        // corner. With Num at 3 the badge reads 3 and the plus is off.
        Bindings.Active(Part("Add"), tool, model => model.Enable && model.Num <= 0);
        Bindings.Active(Part("Gou"), tool, model => model.Use);
        Bindings.Command(Button, tool.UseCommand);
    }

    private static SceneObject Sign(SceneObject face, string name, string icon)
    {
        var badge = face.Picture(name, "ui/badge-green", Corner.X, Corner.Y).Owner;
        badge.Icon("sign", icon, 0, 0, 42);
        badge.LocalScale = new Vector2(1.15f);
        return badge;
    }

    /// <summary>
    /// Paths start at the button's face, where Build put the parts.
    /// </summary>
    private SceneObject Part(string path) => Button.Face.Find(path)!;
}
