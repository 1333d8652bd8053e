namespace Korvelin.Core.Helpers;

/// <summary>Keeps one wait spinner up for as long as anybody holds a token.</summary>
public static class SpinUtility
{
    /// <summary>Shows the spinner unless it is already up. Disposing the result releases the hold.</summary>
    public static async Flow<IDisposable> ShowSpin(IPanel<SpinPanel> panelLoader)
    {
        var spinner = Engine.Current.Local<SharedSpinner>();
        await spinner.Hold(panelLoader);
        return new DisposableSpin(spinner);
    }

    /// <summary>One caller's hold, which counts once however often it is disposed.</summary>
    private sealed class DisposableSpin(SharedSpinner spinner) : IDisposable
    {
        private bool _released;

        public void Dispose()
        {
            if (_released)
                return;

            _released = true;
            spinner.Release();
        }
    }

    /// <summary>The number of holds, and the spinner that the first of them showed.</summary>
    private sealed class SharedSpinner
    {
        private int _counter;
        private SpinPanel? _panel;

        public async Flow Hold(IPanel<SpinPanel> loader)
        {
            if (_counter++ > 0)
                return;

            try
            {
                while (_panel is { IsDestroyed: false, State.CurrentValue: Panel.PanelState.Hiding })
                    await Flow.NextFrame();
                _panel = await loader.LoadPanel();
                await _panel.ShowAsync();
            }
            catch
            {
                Release();
                throw;
            }
        }

        public void Release()
        {
            if (--_counter == 0 && _panel?.IsOpen() == true)
                _panel.Hide();
        }
    }
}
