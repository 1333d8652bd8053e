namespace Korvelin.Core;

/// <summary>Whether a loader holds its panel, and what that panel is doing.</summary>
public enum PanelLoaderState
{
    Unloaded = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
    Show = 4,
    Hiding = 5,
}
