/*
 * Dresses one map button for a level through Show, which sets afresh the parts that depend on the
 * level, so a pooled point can be reused for another level.
 */
namespace W.Framework.MatchGame;

/// <summary>One level's button on the map, named after the level's number.</summary>
internal sealed class LevelPoint : Behaviour
{
    public required Button button { get; init; }

    public required Image Locked { get; init; }

    public required Image On_N { get; init; }

    public required SceneObject On_H { get; init; }

    public required Text Num { get; init; }

    /// <summary>The ripple round the newest level.</summary>
    public required SceneObject Halo { get; init; }

    public LevelData.Item Level { get; private set; } = null!;

    public void Show(LevelData.Item level, int newestLevel)
    {
        Level = level;
        // With 20 as the newest level, 19 is open, 20 is open and newest, and 21 is locked.
        var (isOpen, isNewest) = (level.id <= newestLevel, level.id == newestLevel);
        Owner.Name = level.id.ToText();
        Locked.Enabled = !isOpen;
        Locked.SetSprite(level.IsHard ? "map/point-hard-locked" : "map/point-locked");
        // The plain and hard faces exclude each other, and a locked level shows neither of them,
        // nor its number.
        On_N.Owner.SetActive(isOpen && !level.IsHard);
        On_N.SetSprite(isNewest ? "map/point-current" : "map/point-done");
        On_H.SetActive(isOpen && level.IsHard);
        Num.Owner.SetActive(isOpen);
        Num.SetNumber(level.id);
        // Hard outranks newest here, so a hard newest level gets the purple outline.
        Num.Style = Num.Style with { Outline = (level.IsHard ? Hue.Purple : isNewest ? Hue.Green : Hue.Blue).Shade() };
        Halo.SetActive(isNewest);
        Owner.SetActive(true);
    }
}
