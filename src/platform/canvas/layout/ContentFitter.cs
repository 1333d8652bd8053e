namespace Korvelin.Platform;

/// <summary>Sizes its rectangle to the stack or, failing that, the graphic on the same object.</summary>
public sealed class ContentFitter : Layout
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = Vector2.PositiveInfinity;

    protected override void AfterChildren()
    {
        var content = Owner.Find<StackLayout>() ?? Owner.Get<ILayoutElement>();
        if (FitWidth)
            RectTransform.Width = Math.Clamp(content.PreferredWidth, MinSize.X, MaxSize.X);
        if (FitHeight)
            RectTransform.Height = Math.Clamp(content.PreferredHeight, MinSize.Y, MaxSize.Y);
    }
}
