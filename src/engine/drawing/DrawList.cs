using System.Runtime.InteropServices;

namespace Tumbleberry.Engine;

/// <summary>A picture as a list of commands, back to front: all that a painter needs to know of the scene.</summary>
public sealed class DrawList
{
    private const float Invisible = 0.004f;

    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];

    // The commands that a painter left where they were painted before, with the matrices they were given.
    private readonly Dictionary<int, Matrix3x2> drifted = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        commands.Clear();
        vertices.Clear();
        drifted.Clear();
    }

    /// <summary>Has a command stand where an earlier one was painted, remembering where it was meant to be.</summary>
    internal void LeaveAsPainted(int index, in Matrix3x2 painted)
    {
        var command = commands[index];
        drifted.TryAdd(index, command.Matrix);
        command.Matrix = painted;
        commands[index] = command;
    }

    /// <summary>Where a command was meant to be, which a painter may have left by a fraction of a pixel.</summary>
    internal Matrix3x2 MeantMatrixOf(int index) =>
        drifted.TryGetValue(index, out var meant) ? meant : commands[index].Matrix;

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
