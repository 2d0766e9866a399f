using static EliminateModule.EliminateConst;

namespace EliminateModule;

// The camera, the backdrop and the sound player, which are made for the first level and kept.
internal sealed partial class EliminateManager
{
    private Backdrop? backdrop;
    private Animator? backgroundCover;

    public void PlayBackgroundCoverHide() => PlayBackgroundCover(StageTemplates.CoverHide);

    private void ShowStage(int level)
    {
        camera ??= Create<Camera>(BaseCamera, Owner);
        camera.Owner.SetActive(true);

        // The backdrop rides on the camera, so a shake moves the board against a still landscape.
        backdrop ??= Create<Backdrop>(LEVEL_BACKGROUND, camera.Owner);
        backdrop.Show(level, camera);
        backgroundCover ??= Create<Animator>(LEVEL_BACKGROUND_COVER, Owner);
        PlayBackgroundCover(StageTemplates.CoverShow);

        sounds ??= Create<EliminateSound>(FUNCTION_SOUND, Owner);
        sounds.InitialSound();
    }

    private void HideStage()
    {
        camera?.Owner.SetActive(false);
        backgroundCover?.Owner.SetActive(false);
    }

    private void PlayBackgroundCover(string state)
    {
        backgroundCover?.Owner.SetActive(true);
        backgroundCover?.Play(state);
    }
}
