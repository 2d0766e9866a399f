using static EliminateModule.EliminateConst;

namespace EliminateModule;

// What lies behind the items: the tiles and their frame, the mask that follows their shape, and the lawn.
internal sealed partial class EliminatePage
{
    /// <summary>One tile for each corner between cells, made when grass first touches it.</summary>
    private readonly EliminateGrassShow?[,] grassShows =
        new EliminateGrassShow?[MAX_GRID_HEIGHT + 1, MAX_GRID_WIDTH + 1];
    private SceneObject grassRoot = null!;
    private RenderTexture maskTexture = null!;

    /// <summary>A picture of the screen that shows only the board's tiles and frame.</summary>
    public RenderTexture GetGridsMaskTexture() => maskTexture;

    public SceneObject GetGrassShowRoot() => grassRoot;

    public void RefreshGrassShow()
    {
        for (int j = 0; j <= MAX_GRID_HEIGHT; j++)
        {
            for (int i = 0; i <= MAX_GRID_WIDTH; i++)
            {
                int state = Grass(j, i - 1) * EliminateGrassShow.UpperLeft
                    + Grass(j, i) * EliminateGrassShow.UpperRight
                    + Grass(j - 1, i) * EliminateGrassShow.LowerRight
                    + Grass(j - 1, i - 1) * EliminateGrassShow.LowerLeft;
                if (state != 0)
                {
                    (grassShows[j, i] ??= NewGrassTile(j, i)).SetGrass(state);
                }
            }
        }

        int Grass(int h, int w) => grids.At(h, w)?.ExistGrass() == true ? 1 : 0;
    }

    private EliminateGrassShow NewGrassTile(int j, int i)
    {
        var corner = BoardGeometry.Offset(j, i) - new Vector2(GRID_SIDE_SIZE / 2);
        return NewTile(GRASS_SHOW, $"grass_{j}_{i}", grassRoot, corner).Require<EliminateGrassShow>();
    }

    private SceneObject NewTile(string template, string name, SceneObject parent, Vector2 position)
    {
        var tile = manager.RequireInstance(template, shouldCache: false);
        tile.Name = name;
        tile.SetParent(parent);
        tile.LocalPosition = position;
        return tile;
    }

    /// <summary>The tiles never change, so they are drawn once into a picture and then taken away.</summary>
    private void InitialBackground()
    {
        var behind = manager.GetBackgroundShow()!;
        var background = behind.AddChild("background");
        grassRoot = behind.AddChild("grassRoot");
        background.Position = grassRoot.Position = gridsRoot.Position;
        var tiles = NewTiles(background);

        var camera = manager.baseCamera;
        maskTexture = camera.RenderToTexture(LAYER_GRID);
        ReplaceGridsBackground(background, camera);
        InitialMask(tiles, camera);
        tiles.ForEach(tile => tile.HideGridStaticPieces());
    }

    private void ReplaceGridsBackground(SceneObject background, Camera camera)
    {
        var still = NewTile(BACKGROUND_GRIDS_STATIC, "static", background, Vector2.Zero);
        still.Require<SpriteRenderer>().Sprite = maskTexture;
        CoverView(still, camera);
    }

    private void InitialMask(List<EliminateGridBackground> tiles, Camera camera)
    {
        // Without the frame, so that new pieces come out from under it.
        tiles.ForEach(tile => tile.HideEdges());
        var mask = gridsRoot.AddChild("mask");
        mask.Add(new SpriteMask { Sprite = camera.RenderToTexture(LAYER_GRID) });
        CoverView(mask, camera);
    }

    private List<EliminateGridBackground> NewTiles(SceneObject background)
    {
        List<EliminateGridBackground> tiles = [];
        for (int h = 0; h < MAX_GRID_HEIGHT; h++)
        {
            for (int w = 0; w < MAX_GRID_WIDTH; w++)
            {
                var pieces = Outline.At(h, w, (row, column) => grids.At(row, column) is not null);
                if (pieces != TilePieces.none)
                {
                    var tile = NewTile(GRID_BACKGROUND, $"grid_{h}_{w}", background, BoardGeometry.Offset(h, w))
                        .Require<EliminateGridBackground>();
                    tile.ShowPieces(pieces, isDark: (h + w) % 2 == 1);
                    grids[h, w]?.SetGridBackground(tile);
                    tiles.Add(tile);
                }
            }
        }

        return tiles;
    }

    /// <summary>Lays a screen-sized picture exactly over what the camera sees.</summary>
    private static void CoverView(SceneObject picture, Camera camera)
    {
        picture.Position = camera.Owner.Position;
        picture.LocalScale = new Vector2(2 * camera.OrthographicSize * Screen.PixelsPerUnit / Screen.Height);
    }
}
