/*
 * Keeps a growing list of particle emitters under one root, and restarts an idle one of the wanted
 * style before it builds another.
 */
namespace EliminateModule;

/// <summary>Throws the chips and bursts of hit items. A spray that has finished is used again.</summary>
internal sealed class DebrisShower(SceneObject root)
{
    private readonly List<ParticleEmitter> sprays = [];

    public void Show(Debris material, Vector2 position, bool isBurst)
    {
        foreach (var style in DebrisStyles.Of(material, isBurst))
        {
            var spray = IdleSpray(style);
            spray.Owner.Position = position;
            spray.Play();
        }
    }

    private ParticleEmitter IdleSpray(ParticleStyle style)
    {
        foreach (var spray in sprays)
        {
            // Styles are compared by reference, so an emitter is found again only while
            // DebrisStyles.Of hands out the same style object.
            if (ReferenceEquals(spray.Style, style) && !spray.IsPlaying)
            {
                return spray;
            }
        }

        sprays.Add(root.AddChild("spray").Add(new ParticleEmitter(style) { SortingOrder = BoardOrder.Debris }));
        return sprays[^1];
    }
}
