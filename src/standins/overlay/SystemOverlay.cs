namespace Korvelin.StandIns;

/// <summary>
/// The layer above the whole game on which stand-ins show their screens. It takes the pointer by itself, because
/// campaigns switch the game's event system off.
/// </summary>
public sealed class SystemOverlay
{
    private const int CameraDepth = 500;
    private const int CardsOrder = 0;
    private const int NoticesOrder = 1;

    private SceneObject _cards = null!;
    private SceneObject _notices = null!;
    private Notice? _notice;

    /// <summary>The card on top, if any is showing.</summary>
    public OverlayCard? TopCard => _cards.FindAllInChildren<OverlayCard>().LastOrDefault();

    /// <summary>The layer that never blocks, and that reaches below the viewport.</summary>
    internal SceneObject Notices => _notices;

    // Built at injection, while the start scene is the active one, so that no module takes the overlay away with it.
    public void Construct()
    {
        var camera = new SceneObject("SystemOverlayCamera").Add(new Camera { Depth = CameraDepth });
        var cards = Canvas.Create("SystemOverlay", camera, CardsOrder);
        var notices = Canvas.Create("SystemNotices", camera, NoticesOrder);
        cards.IgnoresEventSystem = notices.IgnoresEventSystem = notices.ReachesIntoStrip = true;
        (_cards, _notices) = (cards.Owner, notices.Owner);
    }

    /// <summary>Shows the card above everything until it has closed, and tells whether it was accepted.</summary>
    public Flow<bool> Ask(OverlayCard card)
    {
        Input.Current.CancelPress();
        card.Owner.SetParent(_cards);
        return card.Closed;
    }

    /// <summary>Shows one line of text for a moment, in place of any earlier one.</summary>
    /// <param name="arguments">What fills the text's placeholders.</param>
    public void Notify(string textKey, params object[] arguments)
    {
        if (_notice is { IsDestroyed: false })
            _notice.Owner.Destroy();
        _notice = NoticeBuilder.Build(_notices, textKey, arguments);
    }
}
