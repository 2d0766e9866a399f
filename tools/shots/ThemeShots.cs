/*
 * Pictures the theme scene and then a notice in the same world, running one second of frames
 * before each so that it has time to appear.
 */
using Tumbleberry.Theme;

namespace Tumbleberry.Tools;

/// <summary>The theme kit's own scene and its notice.</summary>
internal static class ThemeShots
{
    public static IEnumerable<Shot> All(WorldOptions options)
    {
        using var world = new World(options);
        ThemeScene.Show();
        world.Step(World.FramesPerSecond);
        yield return new Shot("title", world);

        Notice.Show("Your saved game was damaged, so the last good copy has been loaded.");
        world.Step(World.FramesPerSecond);
        yield return new Shot("notice", world);
    }
}
