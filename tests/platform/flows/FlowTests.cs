/*
 * Checks when a Flow resumes, completes, fails or is cancelled. The local async methods run at
 * once up to their first await, then wait for a source, a token or a frame that the test drives.
 * What they write goes to the inherited Story, which Expect compares and clears.
 */
namespace Zoradi.Tests.Platform;

public sealed class FlowTests : StageTest
{
    [Fact]
    public void Completing_resumes_every_awaiter_inside_the_call_in_the_order_they_waited()
    {
        var source = new FlowSource<int>();
        async Flow Listen(string name) => Story.Add($"{name} {await source.Flow}");
        Flow[] listeners = [Listen("a"), Listen("b"), Listen("c")];

        Assert.True(source.TrySetResult(7));

        Expect("a 7, b 7, c 7");
        Assert.All(listeners, listener => Assert.True(listener.IsCompleted));
        // Both calls must return false: the || reaches TrySetCanceled only once the second
        // TrySetResult has been refused.
        Assert.False(source.TrySetResult(8) || source.TrySetCanceled());
        Assert.Equal(7, source.Flow.Result);
    }

    [Fact]
    public void Frame_waits_resume_first_in_first_out_once_a_frame()
    {
        async Flow Count(string name)
        {
            for (var i = 0; i < 2; i++)
            {
                await Flow.NextFrame();
                Story.Add($"{name}{Time.FrameCount}");
            }
        }

        Count("a").Forget();
        Count("b").Forget();
        // Two frames finish both loops; the third shows that nothing more is written.
        Host.Step(3);

        Expect("a1, b1, a2, b2");
    }

    [Fact]
    public void A_forgotten_flow_logs_its_failure_but_not_its_cancellation()
    {
        static async Flow Fail()
        {
            await Flow.NextFrame();
            throw new InvalidOperationException("broken");
        }

        using var cancellation = new CancellationTokenSource();
        var cancelled = Flow.Delay(10, cancellation.Token);
        cancelled.Forget();
        Fail().Forget();
        cancellation.Cancel();
        Host.Step();

        Assert.True(cancelled.IsCanceled);
        // Also empties the log, which Dispose requires to hold no errors.
        ExpectOneError("broken");
    }

    [Fact]
    public void Only_real_delays_run_on_while_time_is_stopped()
    {
        Time.Scale = 0;
        var (scaled, real) = (Flow.Delay(1), Flow.DelayReal(1));
        Assert.True(Flow.WaitUntil(() => true).IsCompleted);

        Host.Wait(1.05f);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        // Scaled time has stood still until now, so 0.27 real seconds at 4 give 1.08, just past
        // the delay of 1.
        Time.Scale = 4;
        Host.Wait(0.27f);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void Combinators_wait_for_all_the_first_or_the_token()
    {
        using var cancellation = new CancellationTokenSource();
        var (first, second) = (new FlowSource(), new FlowSource());
        var all = Flow.WhenAll(first.Flow, second.Flow);
        var any = Flow.WhenAny(second.Flow, first.Flow);
        var abandoned = second.Flow.WithCancellation(cancellation.Token);

        // WhenAny yields an index, 1 here because first was passed second. The token ends only the
        // wait, so second can still be cancelled below.
        first.TrySetResult();
        cancellation.Cancel();
        Assert.Equal((false, 1, true), (all.IsCompleted, any.Result, abandoned.IsCanceled));

        second.TrySetCanceled();
        Assert.True(all.IsCanceled);
    }
}
