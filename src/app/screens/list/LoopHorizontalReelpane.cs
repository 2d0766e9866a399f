namespace W.Framework.MatchGame;

/// <summary>A recycling list that runs from left to right.</summary>
internal class LoopHorizontalReelpane : LoopReelpane
{
    public override Axis ScrollAxis => Axis.Horizontal;

    protected override float GetDimension(Vector2 vector) => -vector.X;

    protected override Vector2 GetVector(float value) => new(-value, 0);
}
