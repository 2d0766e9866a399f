namespace Tumbleberry.Engine;

/// <summary>A box around an object's origin that <see cref="World.Pick"/> can find.</summary>
public sealed class BoxCollider : Behaviour
{
    public Vector2 Size { get; set; } = Vector2.One;

    public bool Contains(Vector2 point) => Rect.Around(Vector2.Zero, Size).Contains(Owner.InverseTransformPoint(point));

    protected override void OnEnabled() => World.Colliders.Add(this);

    protected override void OnDisabled() => World.Colliders.Remove(this);
}
