using System.Runtime.CompilerServices;

namespace Tumbleberry.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// What an animation adds on top of the transform, so that clips and code never overwrite each other.
    /// </summary>
    internal Pose Pose = Pose.Rest;

    /// <summary>The local position; for an object with a rectangle, measured from its anchor.</summary>
    internal Vector2 Offset;

    /// <summary>The anchored rectangle of an interface object.</summary>
    public UiRect? Rect { get; internal set; }

    public Vector2 LocalPosition
    {
        get => Rect is null ? Offset : Offset + Rect.AnchorPoint;
        set => Offset = Rect is null ? value : value - Rect.AnchorPoint;
    }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Fades this object and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Where the object is seen, animation included: world units, or screen pixels on a canvas.</summary>
    public Vector2 Position
    {
        get
        {
            var position = LocalPosition + Pose.Offset;
            return holder is null || IsCanvas ? position : holder.TransformPoint(position);
        }

        set => LocalPosition = (holder is null ? value : holder.InverseTransformPoint(value)) - Pose.Offset;
    }

    public Matrix3x2 LocalMatrix =>
        Maths.Place(LocalPosition + Pose.Offset, LocalRotation + Pose.Rotation, LocalScale * Pose.Scale);

    public Matrix3x2 WorldMatrix => holder is null || IsCanvas ? LocalMatrix : LocalMatrix * holder.WorldMatrix;

    /// <summary>A canvas stays on the screen wherever its parent goes.</summary>
    internal bool IsCanvas { get; set; }

    internal float ShownAlpha => Alpha * Pose.Alpha;

    // Asked of every object up the tree, each time a position is read or written.
    private bool OnlyMoves
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => LocalRotation + Pose.Rotation == 0 && LocalScale * Pose.Scale == Vector2.One;
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        for (var each = this; each.holder is not null; each = each.holder)
        {
            local = each.OnlyMoves
                ? local + each.LocalPosition + each.Pose.Offset
                : Vector2.Transform(local, each.LocalMatrix);
            if (each.IsCanvas)
            {
                break;
            }
        }

        return local;
    }

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 InverseTransformPoint(Vector2 point)
    {
        if (holder is null)
        {
            return point;
        }

        point = IsCanvas ? point : holder.InverseTransformPoint(point);
        if (OnlyMoves)
        {
            return point - LocalPosition - Pose.Offset;
        }

        return Matrix3x2.Invert(LocalMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    public void ResetTransform()
    {
        LocalPosition = Vector2.Zero;
        LocalScale = Vector2.One;
        LocalRotation = 0;
    }
}
