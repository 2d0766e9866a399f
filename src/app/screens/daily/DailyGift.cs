/*
 * Animates the unwrapping of today's present with a skeleton of three bones. Build puts the
 * confetti, this behaviour and the Skeleton on one hidden object, with the unwrap clip as its
 * start animation. At 1.25 seconds the clip's event calls Burst by name, which sets off the
 * confetti and the sound.
 */
namespace W.Framework.MatchGame;

/// <summary>Today's present: it shakes, bursts in confetti and leaves the day's picture standing.</summary>
internal sealed class DailyGift(ParticleEmitter confetti) : Behaviour
{
    private const string Unwrap = "unwrap";
    private const float BurstAt = 1.25f;

    private static readonly Bone[] Bones =
    [
        new("prize") { Scale = new Vector2(0.62f) },
        new("box", "icons/gift") { Scale = new Vector2(1.15f) },
        new("flash", "fx/ring") { Hidden = true },
    ];

    /// <summary>
    /// The shake and squeeze have fixed times up to 1.15, while the rest follows BurstAt, so moving
    /// the burst means retiming them. The box is gone at 1.35, the prize full at 1.65 and the flash
    /// out at 1.7, within the clip's 1.85.
    /// </summary>
    private static readonly Clip Unwrapping = new Clip(Unwrap, BurstAt + 0.6f)
        .Track("box", Channel.Rotation, (0.6f, 0), (0.7f, 10), (0.8f, -10), (0.9f, 14), (1, -14), (1.1f, 0))
        .Track("box", Channel.Scale, (1, 1), (1.15f, 0.8f), (BurstAt + 0.1f, 1.5f))
        .Track("box", Channel.Alpha, (BurstAt - 0.02f, 1), (BurstAt + 0.1f, 0))
        .Track("flash", Channel.Alpha, (BurstAt - 0.02f, 0), (BurstAt, 1), (BurstAt + 0.45f, 0))
        .Track("flash", Channel.Scale, (BurstAt, 0.4f), (BurstAt + 0.45f, 2.2f, Ease.Out))
        .Track("prize", Channel.Scale, (BurstAt, 0), (BurstAt + 0.4f, 1, Ease.OutBack))
        .Event(BurstAt, nameof(Burst));

    /// <summary>Adds the rig, hidden. Its skin at each day's number shows that day's picture.</summary>
    public static Skeleton Build(SceneObject parent, float y, float scale)
    {
        var days = GameStart.Instance.DailyBonusData.items
            .Select(day => new Skin($"day{day.day}", ("prize", day.ActiveIconPath)));
        Skin[] skins = [new("default"), .. days];
        var gift = parent.Box("gift", 0, y).Hidden();
        gift.LocalScale = new Vector2(scale);
        var confetti = gift.Particles("confetti", Motions.Confetti with { Count = 45, Speed = (400, 1300) });
        // Burst starts the confetti, so it must not play as soon as the gift is shown.
        confetti.PlayOnEnable = false;
        gift.Add(new DailyGift(confetti));
        return gift.Add(new Skeleton(new SkeletonData(Bones, [Unwrapping], skins)) { StartAnimation = Unwrap });
    }

    private void Burst()
    {
        confetti.Play();
        GameStart.Instance.AudioService.PlayAudio("Pop");
    }
}
