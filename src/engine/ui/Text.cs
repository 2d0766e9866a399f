using System.Globalization;

namespace Tumbleberry.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// The look of a text, in pixels. Text is centred vertically and shrinks until it fits its rectangle.
/// </summary>
public sealed record TextStyle(float Size, Color Fill)
{
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters.</summary>
    public float Drop { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines before shrinking.</summary>
    public bool Wrap { get; init; }

    /// <summary>The same look at another size, outline and drop in proportion.</summary>
    public TextStyle Sized(float size) =>
        this with { Size = size, OutlineWidth = OutlineWidth * size / Size, Drop = Drop * size / Size };
}

/// <summary>Draws words in its object's rectangle.</summary>
public sealed class Text(TextStyle style) : Renderer
{
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    public void SetNumber(int number) => Value = number.ToString(CultureInfo.InvariantCulture);

    internal override void Draw(DrawList list, in Placement at)
    {
        if (Value.Length > 0)
        {
            list.Add(new DrawCommand
            {
                Kind = DrawKind.Text,
                Text = Value,
                Style = Style,
                Rect = Owner.Rect!.Bounds,
                Matrix = at.PixelMatrix,
                Color = (Style.Fill * Color).Faded(at.Alpha),
            });
        }
    }

    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();
}
