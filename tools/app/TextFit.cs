using EliminateModule;
using Tumbleberry.Graphics;
using Tumbleberry.Theme;

namespace Tumbleberry.Tools;

/// <summary>Lays texts out as the painter would, to see whether a label has room for them.</summary>
internal static class TextFit
{
    private static readonly Lazy<Typefaces> Typefaces = new(() => new Artwork(ContentLibrary.Shipped).Typefaces);

    /// <summary>The size a label draws a text at: its style's, or smaller where the text would not fit its box.</summary>
    public static float SizeIn(Text label, string text) =>
        TextLayout.Fit(text, label.Style, label.Owner.Rect!.Size, Typefaces.Value).Size;

    /// <summary>The label of a tutorial's speech bubble, built under a parent of the caller's.</summary>
    public static Text TutorialBubble(SceneObject parent) => MaskTemplates.FillHint(parent.Box("hint"));
}
