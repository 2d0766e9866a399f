/*
 * Collects polygons already placed in surface coordinates into fixed arrays, and hands them to
 * Skia as one indexed triangle list. A caller first names the texture and blend through Use, then
 * adds polygons; a change of either, or a full buffer, draws what has gathered. What is gathered
 * is drawn under the canvas's matrix and clip at the time of the flush, so callers flush before
 * they change those or draw by other means.
 */
using System.Runtime.InteropServices;

namespace Tumbleberry.Graphics;

/// <summary>A corner on the surface, with its place in the texture.</summary>
internal readonly record struct MeshVertex(Vector2 Position, Vector2 Texel, SKColor Color);

/// <summary>Gathers polygons that share a texture and a blend, and draws them with one call.</summary>
internal sealed unsafe partial class Mesh : IDisposable
{
    private const int Capacity = 8192;
    private const string Skia = "libSkiaSharp";

    private readonly Vector2[] positions = new Vector2[Capacity];
    private readonly Vector2[] texels = new Vector2[Capacity];
    private readonly SKColor[] colors = new SKColor[Capacity];
    /// <summary>
    /// A polygon of n corners takes 3(n - 2) indices, so these cannot run out before the vertices
    /// do.
    /// </summary>
    private readonly ushort[] indices = new ushort[3 * Capacity];
    private readonly SKPaint paint = new() { Color = SKColors.White };
    private Texture? texture;
    private SKBlendMode blend;
    private int vertexCount;
    private int indexCount;

    public void Use(SKCanvas canvas, Texture? texture, SKBlendMode blend)
    {
        if (texture != this.texture || blend != this.blend)
        {
            Flush(canvas);
            (this.texture, this.blend) = (texture, blend);
        }
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(SKCanvas canvas, ReadOnlySpan<MeshVertex> corners)
    {
        // Flushing keeps the texture and blend, so with 8190 vertices held, a quad starts the next
        // batch at index 0.
        if (vertexCount + corners.Length > Capacity)
        {
            Flush(canvas);
        }

        // Fans out from the first corner: a quad added at vertex 4 gives 4, 5, 6 and 4, 6, 7. An
        // empty polygon, as a mask's cut may leave, adds nothing.
        for (var i = 2; i < corners.Length; i++)
        {
            indices[indexCount++] = (ushort)vertexCount;
            indices[indexCount++] = (ushort)(vertexCount + i - 1);
            indices[indexCount++] = (ushort)(vertexCount + i);
        }

        foreach (ref readonly var corner in corners)
        {
            positions[vertexCount] = corner.Position;
            texels[vertexCount] = corner.Texel;
            colors[vertexCount++] = corner.Color;
        }
    }

    public void Flush(SKCanvas canvas)
    {
        if (indexCount > 0)
        {
            paint.Shader = texture?.Shader;
            paint.BlendMode = blend;
            Draw(canvas);
            paint.Shader = null;
        }

        (vertexCount, indexCount) = (0, 0);
    }

    public void Dispose() => paint.Dispose();

    // SkiaSharp's own wrappers take whole arrays and make an object for each call; a frame must allocate nothing.
    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, void* positions, void* texels, void* colors, int indexCount, void* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode colorBlend, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);

    private void Draw(SKCanvas canvas)
    {
        fixed (void* position = positions, texel = texels, color = colors, index = indices)
        {
            var mapping = texture is null ? null : texel;
            var vertices = MakeVertices(
                SKVertexMode.Triangles, vertexCount, position, mapping, color, indexCount, index);
            // Modulate multiplies each corner's colour by the texel, or by the paint's white where
            // there is no texture.
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(vertices);
        }
    }
}
