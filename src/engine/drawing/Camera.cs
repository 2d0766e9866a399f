namespace Tumbleberry.Engine;

/// <summary>
/// An orthographic view of the world, centred on its object. Disable one that only renders to textures.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public int Depth { get; set; }

    /// <summary>The render layers it sees; null for all.</summary>
    public string[]? Layers { get; set; }

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Owner.Position) * Maths.Place(Screen.Center, 0, new Vector2(Zoom));

    private float Zoom => Screen.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 point) => (point - Owner.Position) * Zoom + Screen.Center;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Center) / Zoom + Owner.Position;

    /// <summary>Records what the camera sees of these layers right now, on a transparent ground.</summary>
    public RenderTexture RenderToTexture(params string[] layers)
    {
        var recording = new DrawList();
        World.Single<SceneRecorder>().RecordCamera(this, layers, recording, withCanvases: false);
        return new RenderTexture(recording);
    }

    protected override void OnEnabled() => World.Cameras.Add(this);

    protected override void OnDisabled() => World.Cameras.Remove(this);
}
