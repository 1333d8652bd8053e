namespace Korvelin.Platform;

/// <summary>An art file set up as objects: one for each part, at its pivot, ready to be turned and moved.</summary>
public sealed class Rig : Component
{
    private readonly Dictionary<string, Joint> _joints = [];
    private readonly List<SpriteRenderer> _renderers = [];

    private Rig()
    {
    }

    /// <summary>The sprites of all parts, in drawing order.</summary>
    public IReadOnlyList<SpriteRenderer> Renderers => _renderers;

    /// <summary>The transform of the part with this id.</summary>
    public Transform this[string part] => JointOf(part).Transform;

    /// <summary>Builds the art at its design size, in the world or under a rectangle of a canvas.</summary>
    public static Rig Build(string art, SceneObject? parent = null, int sortingOrder = 0)
    {
        if (parent?.Transform is RectTransform)
            parent = parent.WorldUnits("Art");

        var root = new SceneObject(art[(art.LastIndexOf('/') + 1)..], parent);
        var rig = root.Add(new Rig());
        rig.AddPart(ArtFile.Load(art).Root, root, sortingOrder);
        return rig;
    }

    public bool Has(string part) => _joints.ContainsKey(part);

    /// <summary>Moves a part by world units from where the art has it.</summary>
    public void Shift(string part, Vector2 offset) => this[part].LocalPosition = JointOf(part).Rest + offset.WithZ();

    public void Show(string part, bool isShown = true) => this[part].Owner.SetActive(isShown);

    /// <summary>Puts every part back where the art has it, unturned and unscaled.</summary>
    public void ResetPose()
    {
        foreach (var (transform, rest) in _joints.Values)
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (rest, 0, Vector2.One);
    }

    public void SetColor(Color color)
    {
        foreach (var renderer in _renderers)
            renderer.Color = color;
    }

    public void SetMaterial(Material? material)
    {
        foreach (var renderer in _renderers)
            renderer.Material = material;
    }

    /// <summary>The shown parts in their present pose as one sprite, which is far cheaper to draw in crowds.</summary>
    public Sprite Snapshot(string name)
    {
        Matrix3x2.Invert(Transform.LocalToWorld, out var toRig);
        var fromDesign = Matrix3x2.CreateScale(1 / Screen.DesignUnitsPerWorldUnit);
        var toDesign = toRig * Matrix3x2.CreateScale(Screen.DesignUnitsPerWorldUnit);
        var layers = _renderers
            .Where(part => part.Owner.IsActiveInHierarchy)
            .Select(part => (part.Sprite!, fromDesign * part.Transform.LocalToWorld * toDesign));
        return new Sprite(name, [.. layers]);
    }

    private Joint JointOf(string part) => _joints.TryGetValue(part, out var joint)
        ? joint
        : throw new ArgumentException($"The art of {Owner.Path} has no part \"{part}\".", nameof(part));

    private void AddPart(ArtPart part, SceneObject node, int sortingOrder)
    {
        if (part.Sprite is { } sprite)
            _renderers.Add(node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = sortingOrder }));

        foreach (var child in part.Children)
        {
            var joint = new SceneObject(child.Id, node);
            joint.Transform.LocalPosition = (child.Offset / Screen.DesignUnitsPerWorldUnit).WithZ();
            joint.SetActive(!child.IsHidden);
            _joints[child.Id] = new Joint(joint.Transform, joint.Transform.LocalPosition);
            AddPart(child, joint, sortingOrder);
        }
    }

    /// <summary>A part's transform, and its place in the art.</summary>
    private readonly record struct Joint(Transform Transform, Vector3 Rest);
}
