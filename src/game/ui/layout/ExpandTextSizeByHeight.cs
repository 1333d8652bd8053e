namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Shrinks the font of a label whose rectangle grows with its text, until that is low enough.</summary>
public sealed class ExpandTextSizeByHeight : Component
{
    public const float MinSize = 8;

    private Label _text = null!;
    private float _maxSize;

    public required float MaxHeight { get; init; }

    public void CalcSize()
    {
        SetSize(_maxSize);
        while (RectTransform.Height > MaxHeight && _text.Size > MinSize)
            SetSize(MathF.Max(_text.Size - 1, MinSize));
    }

    protected override void Awake()
    {
        _text = Owner.Get<Label>();
        _maxSize = _text.Size;
    }

    private void SetSize(float size)
    {
        _text.Size = size;
        Canvas.LayOutAllNow();
    }
}
