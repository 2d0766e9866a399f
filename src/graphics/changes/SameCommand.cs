namespace Tumbleberry.Graphics;

/// <summary>Whether two commands of two lists put the same pixels on the surface, given the same clips.</summary>
internal static class SameCommand
{
    public static bool Equals(in DrawCommand a, DrawList aList, in DrawCommand b, DrawList bList) =>
        a.Kind == b.Kind
        && a.Additive == b.Additive
        && a.Matrix == b.Matrix
        && a.Rect == b.Rect
        && a.Color == b.Color
        && ReferenceEquals(a.Sprite, b.Sprite)
        && a.Offset == b.Offset
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal)
        && Equals(a.Style, b.Style)
        && (a.Kind != DrawKind.Ribbon || aList.Vertices.Slice(a.FirstVertex, a.VertexCount)
            .SequenceEqual(bList.Vertices.Slice(b.FirstVertex, b.VertexCount)));

    /// <summary>Stands for a clip and all those round it, so that a command moved into or out of one is seen.</summary>
    public static int ScopeWithin(int scope, in DrawCommand push) =>
        HashCode.Combine(scope, push.Kind, push.Matrix, push.Rect, push.Sprite, push.Offset);
}
