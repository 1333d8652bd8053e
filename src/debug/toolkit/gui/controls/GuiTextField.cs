/*
 * Lets text be edited between passes and reports it in the next one. A press creates a TextEdit,
 * Update feeds it the input events of each frame, and Show returns the changed text once, then
 * follows the caller's text again. The label shows the edit's own text while there is one, so a
 * caller that rejects or reformats the value doesn't disturb the typing.
 */
namespace Korvelin.Utilities;

/// <summary>Editable text. While it has the keyboard it keeps its own text, so half a number can be typed.</summary>
internal sealed class GuiTextField : GuiNode, IPointerDownHandler, IUpdatable
{
    private const char MaskCharacter = '•';
    private const int MaskLength = 8;
    private const float CaretWidth = 1.5f;
    private const float CaretHeight = GuiSkin.RowHeight - GuiSkin.TextInset;

    private Label _label = null!;
    private Label _ruler = null!;
    private Image _caret = null!;
    /// <summary>
    /// Null unless this field has the keyboard.
    /// </summary>
    private TextEdit? _edit;
    private string _text = "";
    private int _pressedInFrame;
    /// <summary>
    /// Copied from the surface in Show, because pointer events need it outside a pass, when the
    /// surface's setting may differ.
    /// </summary>
    private bool _isMasked;
    private bool _wasEdited;

    public string Show(string text)
    {
        _isMasked = Surface.TextMasked;
        if (!Consume(ref _wasEdited))
            _text = text;

        // An idle secret shows 8 marks whatever its length. During an edit there is one mark per
        // character, so the caret can be placed among them.
        _label.Text = _edit is not null ? Visible(_edit.Text)
            : _isMasked && text.Length > 0 ? new string(MaskCharacter, MaskLength)
            : text;
        _label.Wrap = _edit is null;
        PlaceCaret();
        return _text;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressedInFrame = Time.FrameCount;
        _edit ??= new TextEdit(_text) { IsSecret = _isMasked };
        var x = Locate(pointer).X - _label.RectTransform.AnchoredPosition.X;
        // Tries each gap between characters, both ends included: "abc" has four, 0 to 3. The
        // nearest to the pointer wins.
        _edit.MoveTo(Enumerable.Range(0, _edit.Text.Length + 1).MinBy(index => MathF.Abs(WidthUpTo(index) - x)));
    }

    public void Update()
    {
        if (_edit is not { } edit)
            return;

        Input.Current.WantsText = true;
        foreach (var input in Input.Current.Events)
        {
            if (edit.Apply(input))
                (_text, _wasEdited) = (edit.Text, true);

            // The press that began the edit can be among this frame's events too; without the
            // frame check it would end the edit at once.
            var pressedElsewhere = input.Kind == InputKind.PointerDown && _pressedInFrame != Time.FrameCount;
            if (pressedElsewhere || input is { Kind: InputKind.KeyDown, Key: Key.Enter or Key.Escape or Key.Tab })
            {
                // Text typed so far is already in _text, so Escape keeps it just as Enter does.
                ReleaseKeyboard();
                return;
            }
        }
    }

    protected override void Build()
    {
        Owner.With(new HitArea()).With(new RectClip()).AddFill(GuiSkin.Well);
        _caret = Owner.Rect("Caret").Dock(Anchor.Left, 0, 0, 0, 0).Add(new Image());
        _label = Owner.Rect("Text").Dock(Anchor.Left, 0, 0, 0, 0).AddText(Anchor.Left);
        _label.AutoSize = false;
        // Never shown; it exists to measure text without touching the visible label.
        _ruler = Owner.Rect("Ruler").AddText(Anchor.Left);
        _ruler.Enabled = false;
    }

    protected override float Measure(float width)
    {
        _label.RectTransform.Width = width - 2 * GuiSkin.TextInset;
        return MathF.Max(_label.PreferredHeight + GuiSkin.TextInset, GuiSkin.RowHeight);
    }

    /// <summary>
    /// A field can be disabled in the middle of an edit, and WantsText must not stay set for it.
    /// </summary>
    protected override void OnDisable() => ReleaseKeyboard();

    private void ReleaseKeyboard()
    {
        // Clears WantsText only if this field was editing, so an idle field doesn't take the
        // keyboard from another.
        if (_edit is not null)
            (_edit, Input.Current.WantsText) = (null, false);
    }

    /// <summary>Puts the caret or the selection in place, sliding a long text left to keep the caret in view.</summary>
    private void PlaceCaret()
    {
        var caret = _edit is null ? 0 : WidthUpTo(_edit.Caret);
        // With a label 100 wide and the caret at 130, start is 4 - 30 = -26, which puts the caret
        // at 104, the label's right edge.
        var start = GuiSkin.TextInset - MathF.Max(caret - _label.RectTransform.Width, 0);
        _label.RectTransform.AnchoredPosition = new Vector2(start, 0);

        var isSelection = _edit is { IsAllSelected: true };
        _caret.Enabled = _edit is not null;
        _caret.Color = isSelection ? GuiSkin.Accent : Color.White;
        _caret.RectTransform.AnchoredPosition = new Vector2(isSelection ? start : start + caret, 0);
        // One image serves as both: a thin caret, or a block from the start of the text to the
        // caret when everything is selected.
        _caret.RectTransform.Size = new Vector2(isSelection ? caret : CaretWidth, CaretHeight);
    }

    // Measured with a stroke after it, since a line's width leaves out the spaces at its end.
    private float WidthUpTo(int index) => WidthOf(Visible(_edit!.Text[..index]) + "|") - WidthOf("|");

    private float WidthOf(string text)
    {
        _ruler.Text = text;
        return _ruler.PreferredWidth;
    }

    /// <summary>
    /// Both replacements keep the length, so caret indices fit the shown text as well as the real
    /// one.
    /// </summary>
    private string Visible(string text) => _isMasked ? new string(MaskCharacter, text.Length) : text.Replace('\n', ' ');
}
