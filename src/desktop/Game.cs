/*
 * Creates the world from its options first, then shows the theme scene as the opening screen.
 */
using Tumbleberry.Theme;

namespace Tumbleberry.Desktop;

/// <summary>Chooses what the window shows.</summary>
internal static class Game
{
    public static World Start(LaunchOptions launch, WorldOptions options)
    {
        var world = new World(options);
        ThemeScene.Show();
        return world;
    }
}
