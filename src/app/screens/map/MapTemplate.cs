/*
 * Registers the templates for the map's cells, points and scenery, and builds the map screen out
 * of them. Build refers to the templates by path, so Register has to have added them by the time
 * the strips and the point pool make their objects. A map cell gets its pictures, the anchors for
 * its points and an unseen MapPin, while the pin's visible picture is built once, beside the
 * strip.
 */
namespace W.Framework.MatchGame;

/// <summary>The level map: a strip of pictures between three layers of scenery, and their cells.</summary>
internal static class MapTemplate
{
    private const string Folder = "UI/Map/";
    private const string CellPath = Folder + "Cell";
    private const string PointPath = Folder + "LevelPoint";
    private const float PointSize = 128;

    /// <summary>Puts the tip of the pin's picture a little inside the point's disc.</summary>
    private const float MarkerY = -62;

    // Negative, so that rolling the wheel towards the player moves on along the road.
    private const float WheelStep = -140;

    /// <summary>
    /// These names serve both as template paths and as sprite names, and have to match the ones
    /// Build gives to SceneryStrip.
    /// </summary>
    private static readonly string[] Scenery = ["far", "middle", "near"];

    /// <summary>
    /// The ring has faded to nothing at 1.5 seconds, when its scale reaches 1.1, so the jump back
    /// to 0.55 on looping doesn't show.
    /// </summary>
    private static readonly Clip Ripple = new Clip("ripple", 1.5f, loop: true)
        .Track("", Channel.Scale, (0, 0.55f), (1.5f, 1.1f, Ease.Out))
        .Track("", Channel.Alpha, (0.5f, 1), (1.5f, 0));

    public static void Register(TemplateCatalog catalog)
    {
        catalog.Add(CellPath, BuildCell);
        catalog.Add(PointPath, BuildPoint);
        foreach (var layer in Scenery)
        {
            catalog.Add(Folder + layer, cell => cell.Add(new ScrollIndexCallbackForMap
            {
                sprites = [cell.World.Resources.Sprite("map/" + layer)],
                image = cell.Add<Image>(),
            }));
        }
    }

    public static void Build(SceneObject parent)
    {
        // Layers are added from back to front: sky, hills, the map, then the near strip.
        var sky = SceneryStrip(parent, "far", edge: 1);
        var hills = SceneryStrip(parent, "middle", edge: 1);
        var view = parent.Layer("Map");
        var map = view.AddReelpane<LoopHorizontalReelpaneWithDragHandle>(CellPath, poolSize: 4);
        // This box belongs to the view and not to a cell, and stays hidden until the scroller
        // finds a pin to follow. The bob is on the child picture, so it doesn't compete with the
        // position that MapPin.Follow writes to the box.
        map.pinPicture = view.Box("Pin").Hidden();
        map.pinPicture.Picture("marker", "map/marker", 0, MarkerY).Owner.Animated(Motions.Bob);
        (map.reelpane1, map.reelpane3, map.reelpane4) = (SceneryStrip(parent, "near", edge: -1), hills, sky);
        map.levelPrefabSource = new ReelpaneTemplateSource(PointPath, poolSize: 40);
        map.movementType = MovementType.Clamped;
        map.scrollSensitivity = WheelStep;
    }

    /// <param name="edge">1 lays the strip along the top of the screen, -1 along the bottom.</param>
    private static LoopReelpane SceneryStrip(SceneObject parent, string layer, int edge)
    {
        var height = parent.World.Resources.Sprite("map/" + layer).Size.Y;
        // Positions count from the middle. On a screen 1000 high, a strip of 200 with edge 1 is
        // centred at 400 and so reaches from 300 to the top at 500.
        var view = parent.Box(layer, 0, edge * (Screen.Height - height) / 2, Screen.Width, height);
        // The near strip lies over the map, so it has to let touches through for the map to be
        // dragged and its points pressed.
        view.Add(new CanvasGroup { BlocksPointer = false });
        var strip = view.AddReelpane<LoopHorizontalReelpane>(Folder + layer, poolSize: 3);
        strip.movementType = MovementType.Clamped;
        return strip;
    }

    private static void BuildCell(SceneObject cell)
    {
        var resources = cell.World.Resources;
        var image = cell.Add<Image>();
        var pictures = Enumerable.Range(0, MapChapter.Pictures).ToList();
        // A lookup gives an empty group for a picture without rows, so such a picture gets no
        // anchors instead of failing.
        var points = TableRow.Parse(resources.FindText("tables/MapPoints")!).ToLookup(row => row.Int("picture"));
        // This object has no picture. It holds the place and lean that the visible pin copies, and
        // its measurements must agree with the marker made in Build, or the pin would lean for the
        // wrong shape.
        var avatar = cell.Box("User").Hidden();
        avatar.Add(new MapPin
        {
            MarkerAt = new Vector2(0, MarkerY),
            MarkerSize = resources.Sprite("map/marker").Size,
            Sway = Motions.BobHeight,
        });
        // Sprites and anchors are both listed in picture order, because the cell uses one
        // imageIndex for both.
        cell.Add(new ScrollIndexCallbackForMap2
        {
            image = image,
            sprites = [.. pictures.Select(picture => resources.Sprite($"map/cell{picture}"))],
            levelParents = [.. pictures.Select(picture => Anchors(cell.Layer($"points{picture}"), points[picture]))],
            userIconObj = avatar,
        });
    }

    /// <summary>The table measures from the picture's top left corner, downward.</summary>
    private static SceneObject[] Anchors(SceneObject holder, IEnumerable<TableRow> rows) =>
    [
        .. rows.OrderBy(row => row.Int("index"))
            .Select(row => holder.Box("anchor", row.Float("x"), -row.Float("y")).Rect!.Anchor(Vector2.UnitY).Owner),
    ];

    private static void BuildPoint(SceneObject point)
    {
        // Half of this width is the disc radius, 64, that the pin keeps clear of on neighbouring
        // points.
        point.Add<UiRect>().Size = new Vector2(PointSize);
        // Added before the face, so the ripple lies behind it.
        var halo = point.Icon("halo", "fx/ring", 0, 4, PointSize * 2).Owner.Animated(Ripple);
        var face = point.Layer("face");
        point.Add(new LevelPoint
        {
            button = point.Add(new ThemeButton { Face = face }),
            Halo = halo,
            Locked = face.Picture("Locked", "map/point-locked"),
            On_N = face.Picture("On_N", "map/point-done"),
            On_H = face.Picture("On_H", "map/point-hard").Owner,
            Num = face.Label("Num", "", TextStyles.Outlined.Sized(46), 0, 8, 84, 60),
        });
    }
}
