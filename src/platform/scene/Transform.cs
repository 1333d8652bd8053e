namespace Korvelin.Platform;

/// <summary>Where an object is. Y points up; z only sorts sprites, the lower in front.</summary>
public class Transform
{
    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public virtual Vector3 LocalPosition { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>Degrees anticlockwise, ancestors' turns included.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld => Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (position, scale) = (LocalPosition, LocalScale);
            var right = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
            return new Matrix3x2(
                right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
        }
    }

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    public Vector3 TransformPoint(Vector3 local) => new(Vector2.Transform(local.XY(), LocalToWorld), local.Z + WorldZ);

    /// <summary>A world point in this object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var local = Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world.XY(), inverse) : default;
        return new Vector3(local, world.Z - WorldZ);
    }
}
