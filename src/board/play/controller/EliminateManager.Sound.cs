namespace EliminateModule;

// Sounds and music, behind the player's two switches.
internal sealed partial class EliminateManager
{
    private bool muteMusic;
    private bool muteSound;

    /// <param name="timeControl">Stay silent if this kind of sound has only just been started.</param>
    public void PlaySound(EliminateSoundType soundType, Vector2 position, bool timeControl)
    {
        if (!muteSound)
        {
            sounds?.PlaySound(soundType, position, timeControl);
        }
    }

    /// <summary>Plays the sound of a hit on an item whose life index was <paramref name="lifeCount"/>.</summary>
    public void PlaySound(EliminateItemType itemType, Vector2 position, bool timeControl, int lifeCount)
    {
        if (!muteSound)
        {
            sounds?.PlaySound(itemType, position, timeControl, lifeCount);
        }
    }

    public void SetMusicAndSound(bool shouldPlaySound, bool shouldPlayMusic)
    {
        muteSound = !shouldPlaySound;
        muteMusic = !shouldPlayMusic;
        if (muteSound)
        {
            sounds?.Clear();
        }

        if (muteMusic)
        {
            MuteBackgroundMusic();
        }
        else
        {
            PlayBackgroundMuslc();
        }
    }

    public void MuteBackgroundMusic() => sounds?.MuteBackground();

    public void PlayBackgroundMuslc()
    {
        // Outside a level the menu's music plays, and nothing would stop ours.
        if (!muteMusic && isShowing)
        {
            sounds?.PlayBackground();
        }
    }
}
