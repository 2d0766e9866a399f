/*
 * Animates a chest's progress from the count last seen to the present one. Show starts it only for
 * a chest that was not full before, after stopping earlier routines, so two never drive the same
 * bar. The unlocked look waits until the bar has finished growing.
 */
namespace W.Framework.MatchGame;

// The bar that grows from the progress last seen to the present one.
internal abstract partial class Chest
{
    private const float ProgressGrowDelay = 1.2f;
    private const float ProgressSoundGap = 0.2f;

    /// <summary>Absent on a chest that states its goal in words.</summary>
    public Image? progressBar { get; init; }

    private void SetProgressGrowShow()
    {
        if (progressBar is not null)
        {
            StartRoutine(ProgressGrow(progressBar));
        }
    }

    private IEnumerable<Wait> ProgressGrow(Image bar)
    {
        ShowProgress(progressOriginCurrent);
        yield return Wait.Seconds(ProgressGrowDelay);
        // The whole gain takes about a second whatever its size: from 3 to 8 the bar grows by 5 a
        // second.
        var speed = Math.Max(1, progressCurrent - progressOriginCurrent);
        var untilSound = ProgressSoundGap;
        for (float shown = progressOriginCurrent; shown < progressCurrent; shown += World.DeltaTime * speed)
        {
            ShowProgress(shown);
            if (untilSound < 0)
            {
                Game.AudioService.PlayAudio("ProgressGrow");
                untilSound = ProgressSoundGap;
            }

            untilSound -= World.DeltaTime;
            yield return Wait.Frame;
        }

        // The loop stops short of the target, so the exact count is set here; with no gain the
        // loop never runs.
        ShowProgress(progressCurrent);
        ShowLook(isUnlocked: progressCurrent >= progressTotal);

        void ShowProgress(float count)
        {
            // The cast drops the fraction, so 3.7 of 10 reads 3/10 while the bar stands at 0.37.
            progressInfoText.Value = $"{((int)count).ToText()}/{progressTotal.ToText()}";
            bar.FillAmount = Math.Min(count / progressTotal, 1);
        }
    }
}
