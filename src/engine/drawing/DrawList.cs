using System.Runtime.InteropServices;

namespace Tumbleberry.Engine;

/// <summary>A picture as a list of commands, back to front: all that a painter needs to know of the scene.</summary>
public sealed class DrawList
{
    private const float Invisible = 0.004f;

    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
    }

    public void Add(in DrawCommand command) => commands.Add(command);

    public void AddSprite(Sprite? sprite, Rect rect, in Matrix3x2 matrix, Color color, bool additive = false) =>
        AddPicture(DrawKind.Sprite, sprite, rect, matrix, color, additive);

    internal void AddPicture(
        DrawKind kind, Sprite? sprite, Rect rect, in Matrix3x2 matrix, Color color,
        bool additive, Vector2 offset = default)
    {
        if (color.A > Invisible && sprite != Sprite.Blank)
        {
            commands.Add(new DrawCommand
            {
                Kind = kind,
                Sprite = sprite,
                Rect = rect,
                Matrix = matrix,
                Color = color,
                Additive = additive,
                Offset = offset,
            });
        }
    }

    internal void Push(DrawKind kind, Rect rect, in Matrix3x2 matrix, Sprite? mask = null, float share = 0) =>
        commands.Add(
            new DrawCommand { Kind = kind, Rect = rect, Matrix = matrix, Sprite = mask, Offset = new(share, 0) });

    internal void Pop() => commands.Add(new DrawCommand { Kind = DrawKind.Pop });

    internal void BeginRibbon(in Matrix3x2 matrix, bool additive) => commands.Add(
        new DrawCommand { Kind = DrawKind.Ribbon, Matrix = matrix, Additive = additive, FirstVertex = vertices.Count });

    internal void AddRibbonRung(Vector2 left, Vector2 right, Color color)
    {
        vertices.Add(new Vertex(left, color));
        vertices.Add(new Vertex(right, color));
        CollectionsMarshal.AsSpan(commands)[^1].VertexCount += 2;
    }
}
