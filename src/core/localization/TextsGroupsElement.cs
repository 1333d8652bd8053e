using Korvelin.Core;

namespace Quennet.Utilities;

/// <summary>Holds the labels of a group to the size of the smallest, so that they look alike in any language.</summary>
public sealed class TextsGroupsElement : Component, IInitializable, IDisposable
{
    private const float LargestSize = 1000;

    private ILocalizer? _localizer;
    private int _lastRequestFrame = -1;

    public string GroupName { get; init; } = "";

    /// <summary>The label on the same object.</summary>
    public Label Text => Owner.Get<Label>();

    private static HashSet<TextsGroupsElement> Elements => Engine.Current.Local<HashSet<TextsGroupsElement>>();

    // An element is usually injected without being bound, so it does not wait for the container's hooks.
    public void Construct(ILocalizer localizer)
    {
        Dispose();
        _localizer = localizer;
        Initialize();
    }

    public void Initialize()
    {
        Dispose();
        _localizer?.OnTranslate += ResizeText;
    }

    public void Dispose() => _localizer?.OnTranslate -= ResizeText;

    public void ResizeText()
    {
        // A screen translates many texts in one frame, and one fit serves them all.
        if (!Owner.IsActiveInHierarchy || _lastRequestFrame == Time.FrameCount)
            return;

        _lastRequestFrame = Time.FrameCount;
        Fit().Forget();
    }

    protected override void Start() => Elements.Add(this);

    protected override void OnEnable() => ResizeText();

    protected override void OnDestroy()
    {
        Elements.Remove(this);
        Dispose();
    }

    private async Flow Fit()
    {
        // The labels need these frames to take their new texts and rectangles.
        await Flow.NextFrame();
        await Flow.NextFrame();

        var labels = Elements.Where(element => element.GroupName == GroupName).Select(element => element.Text).ToList();
        var size = labels.Select(label => label.FittedSize).Append(LargestSize).Min();
        foreach (var label in labels)
            label.Size = size;
    }
}
