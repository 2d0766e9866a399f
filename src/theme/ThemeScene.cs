namespace Tumbleberry.Theme;

/// <summary>A title scene drawn with the kit, whose button opens a dialog.</summary>
public static class ThemeScene
{
    public static void Show()
    {
        var root = new SceneObject("Title").Add<Canvas>().Owner;
        root.Picture("scene", "title/scene");
        root.Picture("logo", "title/logo", 0, 280).Owner.Animated(Motions.Bob);
        root.AddMascot(-520, -480, 0.85f);
        root.TextButton("Play", "Play", Hue.Green, 0, -360, 440, 140).Beckoning().Clicked += () =>
        {
            root.World.Audio.Play("app/Pop");
            Notice.Show("Welcome to the orchard!", "Hello!");
        };
    }
}
