namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The curve that a swiped card follows, in the deck's own units. It leaves the origin slowly.</summary>
public sealed class Bezier : Component
{
    private const int Segments = 49;

    /// <summary>A child of the curve's object, so that the curve keeps its shape wherever the deck is.</summary>
    public Transform? EndPoint { get; init; }

    /// <summary>The last control point's offset from the end.</summary>
    public Vector3 EndPointAngle { get; init; }

    public static Vector3 P0 => Vector3.Zero;

    public Vector3 P2 => EndPointAngle;

    public Vector3 P3 => EndPoint?.LocalPosition ?? P0;

    public bool CanEvaluate() => EndPoint is not null;

    public Vector3 Evaluate(float t) => 3 * (1 - t) * t * t * (P3 + P2) + t * t * t * P3;

    public float GetLength() => CanEvaluate()
        ? Enumerable.Range(0, Segments).Sum(k => Vector3.Distance(Joint(k), Joint(k + 1)))
        : 0;

    private Vector3 Joint(int index) => Evaluate((float)index / Segments);
}
