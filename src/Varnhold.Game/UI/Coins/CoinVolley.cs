/// <summary>The life of one flying coin, shared by every animator that flies icons into a counter.</summary>
internal static class CoinVolley
{
    public const float ReferenceScreenWidth = 1080f;

    public static float ScreenWidthCoefficient => Screen.Width / ReferenceScreenWidth;

    /// <summary>Waits its frames, scatters, flies to the target and goes back to the pool.</summary>
    public static IEnumerator<Wait> Coin(VolleyTuning tuning, Transform coin, Vector3 spawnPosition, int waitFrames)
    {
        for (int i = 0; i < waitFrames; i++)
            yield return Wait.NextFrame;

        yield return Wait.For(PopUp(tuning, coin, spawnPosition));
        yield return Wait.For(Flight(tuning, coin));
        ObjectPool.Despawn(coin);
    }

    /// <summary>Springs to a random point near the spawn point, then starts growing, which goes on during the flight.</summary>
    public static IEnumerator<Wait> PopUp(VolleyTuning tuning, Transform coin, Vector3 spawnPosition)
    {
        var scatter = Rng.InUnitCircle() * (tuning.PopUpRadius * ScreenWidthCoefficient);
        coin.TweenPosition(spawnPosition + new Vector3(scatter, 0f), tuning.PopUpTime).From(spawnPosition).Eased(tuning.PopUpEase);
        yield return Wait.Seconds(tuning.PopUpTime);

        coin.TweenScale(tuning.ScaleFromTo.Y, 2f * tuning.PopUpTime).From(tuning.ScaleFromTo.X).Eased(tuning.ScaleEase);
    }

    /// <summary>Flies to where the target is as the flight begins, at the authored speed.</summary>
    public static IEnumerator<Wait> Flight(VolleyTuning tuning, Transform coin)
    {
        var destination = tuning.Target.Position;
        float duration = Vector3.Distance(coin.Position, destination) / (tuning.MoveSpeed * ScreenWidthCoefficient);
        coin.TweenPosition(destination, duration).Eased(tuning.MoveEase).Delayed(tuning.MoveDelay);
        yield return Wait.Seconds(duration + tuning.MoveDelay);
    }
}
