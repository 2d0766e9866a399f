namespace W.Framework.MatchGame;

/// <summary>A recycling list that runs from top to bottom.</summary>
internal class LoopVerticalReelpane : LoopReelpane
{
    public override Axis ScrollAxis => Axis.Vertical;

    protected override float GetDimension(Vector2 vector) => vector.Y;

    protected override Vector2 GetVector(float value) => new(0, value);
}
