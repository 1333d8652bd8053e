namespace Korvelin.Core;

/// <summary>The system's way of passing a text on to another application.</summary>
public interface IShareSheet
{
    void Share(string text);
}
