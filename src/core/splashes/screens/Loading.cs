using R3;

namespace Korvelin.Core;

/// <summary>The cover under which one module gives way to the next.</summary>
public sealed class Loading : CoreScreen
{
    private IDisposable? _subscriptions;

    /// <summary>What a game may bind to change the cover's picture while it runs.</summary>
    public interface ILoadingData
    {
        ReadOnlyReactiveProperty<Color> Color { get; }

        ReadOnlyReactiveProperty<Sprite?> Sprite { get; }
    }

    public required Image Image { get; init; }

    public void Construct([Inject(Optional = true)] ILoadingData? data)
    {
        if (data is null)
            return;

        _subscriptions = Disposable.Combine(
            data.Color.Subscribe(color => Image.Color = color),
            data.Sprite.Subscribe(sprite => Image.Sprite = sprite));
    }

    protected override void OnDestroy() => _subscriptions?.Dispose();
}
