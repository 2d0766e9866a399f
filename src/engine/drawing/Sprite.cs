using System.Globalization;
using System.Xml;

namespace Tumbleberry.Engine;

/// <summary>A picture's name and measures. Its pixels are made by whatever draws it.</summary>
public class Sprite
{
    internal Sprite(string name, Vector2 size, Vector2 pivot)
    {
        Name = name;
        Size = size;
        Bounds = new Rect(-size * pivot, size);
    }

    /// <summary>Draws nothing.</summary>
    public static Sprite Blank { get; } = new("", Vector2.One, new Vector2(0.5f));

    public string Name { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The picture's rectangle in pixels, around its pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>The borders that keep their size when an image stretches the picture.</summary>
    public Insets Slice { get; private init; }

    /// <summary>The SVG file.</summary>
    public string? File { get; private init; }

    public override string ToString() => Name;

    /// <summary>Reads only the root element: width, height, and the optional data-pivot and data-slice.</summary>
    internal static Sprite FromSvg(string name, string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var size = new Vector2(Numbers("width")[0], Numbers("height")[0]);
        var pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f);
        return new Sprite(name, size, pivot)
        {
            File = file,
            Slice = Numbers("data-slice") is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default,
        };

        float[] Numbers(string attribute) => Array.ConvertAll(
            svg.GetAttribute(attribute)?.Split(' ') ?? [], text => float.Parse(text, CultureInfo.InvariantCulture));
    }
}

/// <summary>A screen-sized picture of what a camera saw, kept as a recording until something draws it.</summary>
public sealed class RenderTexture : Sprite
{
    internal RenderTexture(DrawList recording)
        : base("render", Screen.Size, new Vector2(0.5f)) => Recording = recording;

    public DrawList Recording { get; }

    /// <summary>Records everything that is on the screen right now, interface included.</summary>
    public static RenderTexture OfScreen(World world)
    {
        var recording = new DrawList();
        world.Single<SceneRecorder>().Record(world, recording);
        return new RenderTexture(recording);
    }
}
