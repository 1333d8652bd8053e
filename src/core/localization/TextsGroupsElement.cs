using Korvelin.Core;

namespace Quennet.Utilities;

/// <summary>Holds the labels of a group to the size of the smallest, so that they look alike in any language.</summary>
public sealed class TextsGroupsElement : Component, IInitializable, IDisposable
{
    private const float LargestSize = 1000;

    private ILocalizer? _localizer;
    private int _lastRequestFrame = -1;

    // The size that the label was built with. Each fit starts from it, so that a shorter text, such as the same
    // words in another language, lets the group grow again.
    private float _ownSize;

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

    protected override void Start()
    {
        _ownSize = Text.Size;
        Elements.Add(this);
    }

    protected override void OnEnable()
    {
        // Labels take a new language without a translation request, so the group follows them here.
        Localization.Current.Relocalized += ResizeText;
        ResizeText();
    }

    protected override void OnDisable() => Localization.Current.Relocalized -= ResizeText;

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

        // A hidden label, such as a row that this device does not show, holds nobody back.
        var group = Elements.Where(element => element.GroupName == GroupName && element.Owner.IsActiveInHierarchy)
            .ToList();
        var size = group.Select(element => element.Text.FittedSizeWithin(element._ownSize)).Append(LargestSize).Min();
        foreach (var element in group)
            element.Text.Size = size;
    }
}
