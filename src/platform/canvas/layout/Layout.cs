namespace Korvelin.Platform;

/// <summary>Sizes or places rectangles each time its canvas is laid out.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out an object and all that is active below it, without waiting for the frame's end.</summary>
    public static void Now(SceneObject root)
    {
        foreach (var component in root.ComponentSpan)
            (component as Layout)?.BeforeChildren();

        foreach (var child in root.ChildSpan)
        {
            if (child.IsActive)
                Now(child);
        }

        foreach (var component in root.ComponentSpan)
            (component as Layout)?.AfterChildren();
    }

    /// <summary>The place to hand sizes down.</summary>
    protected virtual void BeforeChildren()
    {
    }

    /// <summary>The place to act on the sizes that the children have settled on.</summary>
    protected virtual void AfterChildren()
    {
    }
}
