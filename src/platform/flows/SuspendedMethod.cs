using System.Runtime.CompilerServices;

namespace Korvelin.Platform;

/// <summary>Holds an async method's locals on the heap from its first wait on.</summary>
internal sealed class SuspendedMethod<TMachine>(TMachine machine)
    where TMachine : IAsyncStateMachine
{
    public static void Await<TAwaiter>(Flow flow, ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion =>
        awaiter.OnCompleted(flow.Resume ??= new SuspendedMethod<TMachine>(machine).MoveNext);

    private void MoveNext() => machine.MoveNext();
}
