using static EliminateModule.EliminateItemType;
using Kind = EliminateModule.EliminateSoundType;

namespace EliminateModule;

/// <summary>Plays the board's sounds and its music, and keeps a cascade from turning into noise.</summary>
internal sealed class EliminateSound : Behaviour
{
    private readonly Dictionary<Kind, OneSound> sounds = [];
    private AudioSource? music;

    public static string NameOf(Kind soundType) => $"board/{soundType}";

    /// <summary>The sound of a hit on an item whose life index was <paramref name="lifeCount"/>.</summary>
    public static Kind SoundOf(EliminateItemType itemType, int lifeCount) => itemType switch
    {
        ClapBoard => Kind.Clapboard,
        Virus => Kind.Virus,
        Train => Kind.Train,
        DoughNut or DoughNut1 => Kind.TargetCat,
        Cookie or Cookie1 => Kind.Cookie,
        UnderIce or UnderIce1 => Kind.UnderIce,
        Letter => Kind.Letter,
        Locker or Locker1 => Kind.Locker,
        LinkListener => Kind.Linker,
        >= Step1 and <= Step5 => Kind.StepAdd,
        Collector => Kind.Collector,
        MysteryBag => Kind.MysteryBag,
        Generator5 or (>= Generator1 and <= Generator4) => Kind.Generator,
        >= ObstacleFive and <= ObstacleOne => Kind.ObstacleFive,
        (>= MoveBox1 and <= MoveBox5) or (>= DogBox1 and <= DogBox5) when lifeCount == 1 => Kind.DogBoxOpen,
        >= DogBox1 and <= DogBox5 when lifeCount == 0 => Kind.DogCollect,
        DyeBag or (>= DyeOnlyBag and <= DyeOnlyBag6) => Kind.DyeBag,
        _ => Kind.None,
    };

    /// <summary>Starts a level with no sound playing or held back.</summary>
    public void InitialSound()
    {
        Clear();
        ClearBackground();
    }

    /// <param name="timeControl">Stay silent if this kind has only just been started.</param>
    public void PlaySound(Kind soundType, Vector2 position, bool timeControl)
    {
        if (soundType == Kind.None)
        {
            return;
        }

        if (!sounds.TryGetValue(soundType, out var sound))
        {
            sounds[soundType] = sound = new OneSound(World.Resources.Sound(NameOf(soundType)), Owner);
        }

        sound.PlaySound(position, timeControl);
    }

    public void PlaySound(EliminateItemType itemType, Vector2 position, bool timeControl, int lifeCount) =>
        PlaySound(SoundOf(itemType, lifeCount), position, timeControl);

    public void PlayBackground()
    {
        music ??= Owner.Add(new AudioSource { Clip = World.Resources.Sound(NameOf(Kind.Background)), Loop = true });
        if (!music.IsPlaying)
        {
            music.Play();
        }
    }

    public void MuteBackground() => music?.Stop();

    public void ClearBackground()
    {
        music?.Destroy();
        music = null;
    }

    /// <summary>Stops every sound but the music.</summary>
    public void Clear()
    {
        Owner.DestroyChildren();
        sounds.Clear();
    }
}
