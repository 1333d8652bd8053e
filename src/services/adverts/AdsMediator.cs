namespace Korvelin.Core;

/// <summary>The two ways of loading on top of any mediator: ahead of time, and against the clock.</summary>
public static class AdsMediator
{
    public static void PrepareRewardedVideo(this IAdsMediator mediator) => mediator.LoadRewardVideoAsync().Forget();

    public static void PrepareInterVideo(this IAdsMediator mediator) => mediator.LoadInterVideoAsync().Forget();

    /// <summary>Asks until an advert is loaded. Running out of time and being cancelled both give Timeout.</summary>
    /// <param name="timeout">Seconds of real time.</param>
    public static Flow<AdLoadResult> LoadRewardVideoAsync(
        this IAdsMediator mediator, float timeout, CancellationToken token) =>
        LoadWithin(mediator.LoadRewardVideoAsync, timeout, token);

    /// <inheritdoc cref="LoadRewardVideoAsync"/>
    public static Flow<AdLoadResult> LoadInterVideoAsync(
        this IAdsMediator mediator, float timeout, CancellationToken token) =>
        LoadWithin(mediator.LoadInterVideoAsync, timeout, token);

    private static async Flow<AdLoadResult> LoadWithin(
        Func<Flow<AdLoadResult>> load, float timeout, CancellationToken token)
    {
        using var working = CancellationTokenSource.CreateLinkedTokenSource(token);
        var raceOver = false;

        // Started before the delay, so that an advert arriving in the very last frame still counts.
        var loading = KeepAsking();
        await Flow.WhenAny(loading.Settled(), Flow.DelayReal(timeout, working.Token).Settled());
        raceOver = true;
        working.Cancel();
        return loading.IsCompleted ? loading.Result : AdLoadResult.Timeout(timeout);

        async Flow<AdLoadResult> KeepAsking()
        {
            while (!raceOver)
            {
                var answer = await load();
                if (answer.State == AdLoadState.Loaded)
                    return answer;
                await Flow.NextFrame(CancellationToken.None);
            }

            return AdLoadResult.Canceled();
        }
    }
}
