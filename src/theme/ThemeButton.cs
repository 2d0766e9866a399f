namespace Tumbleberry.Theme;

/// <summary>A button whose face swells under the pointer, sinks when pressed and fades when disabled.</summary>
public sealed class ThemeButton : Button
{
    private const float SettleTime = 0.14f;

    public ThemeButton() => StateChanged += Settle;

    /// <summary>Holds everything that is seen. The button itself stays still, so its edge does not flicker.</summary>
    public SceneObject Face { get; init; } = null!;

    public Image? Back { get; set; }

    public Text? Label { get; set; }

    public Image? Icon { get; set; }

    private void Settle(ButtonState state)
    {
        var from = Face.LocalScale;
        var to = new Vector2(state switch { ButtonState.Hovered => 1.06f, ButtonState.Pressed => 0.92f, _ => 1 });
        Face.Alpha = state == ButtonState.Disabled ? 0.55f : 1;
        StopAllRoutines();
        if (IsRunning)
        {
            Tween(SettleTime, Ease.OutBack, t => Face.LocalScale = Vector2.Lerp(from, to, t));
        }
        else
        {
            Face.LocalScale = to;
        }
    }
}
