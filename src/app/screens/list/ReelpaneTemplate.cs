namespace W.Framework.MatchGame;

/// <summary>Puts a recycling list on a template.</summary>
internal static class ReelpaneTemplate
{
    private const float WheelStep = 80;

    /// <summary>Makes a sized object the view of a list of copies of the cell template at that path.</summary>
    /// <param name="perLine">Cells side by side across the list, which makes a grid.</param>
    public static T AddReelpane<T>(
        this SceneObject view, string cellPath, float spacing = 0, int poolSize = 5, int perLine = 0)
        where T : LoopReelpane, new()
    {
        var list = new T { scrollSensitivity = WheelStep };
        list.prefabSource = new ReelpaneTemplateSource(cellPath, poolSize);
        list.horizontal = list.ScrollAxis == Axis.Horizontal;
        list.vertical = !list.horizontal;
        list.content = view.AddChild("Content");

        // Pinned to the edge where the list starts and stretched across it.
        var rect = list.content.Add<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = list.horizontal
            ? (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f))
            : (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));

        var across = list.horizontal ? Axis.Vertical : Axis.Horizontal;
        var lineAxis = perLine > 0 ? across : list.ScrollAxis;
        list.content.Add(new LayoutGroup(lineAxis, spacing) { PerLine = perLine, Alignment = 0 });
        view.Add<ClipRect>();
        return view.Add(list);
    }
}
