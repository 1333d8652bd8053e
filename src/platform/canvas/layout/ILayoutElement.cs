namespace Korvelin.Platform;

/// <summary>Knows how large its content would like to be.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>The height that the content needs at the rectangle's present width.</summary>
    float PreferredHeight { get; }
}
