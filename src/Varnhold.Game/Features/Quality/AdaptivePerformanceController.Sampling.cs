/*
 * Runs two routines that share recordFPS and recordFrame. CheckSettingsRoutine starts
 * RecordFPSRoutine, waits out the window, stops it, and turns the sums into avgFPS, on which
 * ChoseSettings decides. Level loads and the ad handlers switch isRecorded, which holds back
 * samples without stopping either routine.
 */
namespace Kavrel.Perfomance;

// Measures the frame rate in windows. Sampling pauses while something other than play is on screen; the window runs on.
internal sealed partial class AdaptivePerformanceController
{
    private bool isRecorded = true;
    private int curCheckFPSIndex;
    private float recordFPS;
    private int recordFrame;
    private Routine? autoSettingsRoutine;
    private Routine? recordFPSRoutine;

    public void EnableAutoSettings()
    {
        // Stops an earlier run first, so two loops never add to the same sums.
        DisableAutoSettings();
        if (checkFPSPause.Count == 0)
            Log.Error($"{this} has no window lengths in {nameof(checkFPSPause)}.");
        else
            autoSettingsRoutine = StartRoutine(CheckSettingsRoutine());
    }

    public void DisableAutoSettings()
    {
        (recordFPS, recordFrame) = (0f, 0);
        autoSettingsRoutine?.Stop();
        recordFPSRoutine?.Stop();
    }

    public void AdController_OnInterstitialStart() => isRecorded = false;

    public void AdController_OnInterstitialEnd() => isRecorded = true;

    public void AdController_OnRewardedStart() => isRecorded = false;

    public void AdController_OnRewardedEnd() => isRecorded = true;

    private void SceneLoader_OnLocationLoadStart() => isRecorded = false;

    private void SceneLoader_OnLocationLoadEnd() => isRecorded = true;

    private IEnumerator<Wait> CheckSettingsRoutine()
    {
        while (true)
        {
            recordFPSRoutine = StartRoutine(RecordFPSRoutine());
            // Holds the index on the last entry: lengths of 5 and 10 give windows of 5, 10, 10 and
            // so on. The index outlives a stop, so a restart doesn't go back to the first length.
            curCheckFPSIndex = Math.Min(curCheckFPSIndex, checkFPSPause.Count - 1);
            yield return Wait.Seconds(checkFPSPause[curCheckFPSIndex]);

            recordFPSRoutine?.Stop();
            recordFPSRoutine = null;
            // This is the mean of the sampled rates, not frames over time: samples of 0.01 s and
            // 0.04 s give (100 + 25) / 2 = 62.5.
            avgFPS = recordFPS / recordFrame;
            (recordFPS, recordFrame) = (0f, 0);
            curCheckFPSIndex++;
            ChoseSettings();
        }
    }

    private IEnumerator<Wait> RecordFPSRoutine()
    {
        while (true)
        {
            // A frame of zero length would add infinity and spoil the whole window's average.
            bool sampled = isRecorded && Time.RealDelta > 0f;
            if (sampled)
            {
                recordFPS += 1f / Time.RealDelta;
                recordFrame++;
            }

            yield return sampled ? Wait.Seconds(Time.RealDelta) : Wait.NextFrame;
        }
    }
}
