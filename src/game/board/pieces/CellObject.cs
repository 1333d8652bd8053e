using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The piece on one square. It is seen and takes the pointer, but holds no game state.</summary>
public abstract class CellObject : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public event Action<CellObject>? OnPointerDownEvent;

    public event Action<CellObject>? OnPointerUpEvent;

    public event Action<CellObject>? OnDragEvent;

    /// <summary>The press ended without a release, as when the window loses focus.</summary>
    public event Action<CellObject>? OnPressCanceledEvent;

    public abstract CellType Type { get; }

    public int Level { get; init; }

    /// <summary>The name of this kind and level's pools and icon, such as "Tower_2".</summary>
    public string Id => field ??= Type.GetCellId(Level);

    public required PieceLook Look { get; init; }

    public Animator Animator => Look.Animator;

    /// <summary>The whole piece as one picture, the way it looks at rest now, for effects that outlive it.</summary>
    public virtual Sprite Picture => Look.Sprite;

    public IReadOnlyList<SpriteRenderer> CellsParts => Look.Rig.Renderers;

    /// <summary>The template of what this piece shoots, if it does.</summary>
    public Func<WaveBullet>? Bullet { get; init; }

    public BoxCollider Collider => Owner.Get<BoxCollider>();

    /// <summary>A locked piece ignores presses and does not give way to a dragged one.</summary>
    public bool Locked { get; set; }

    public bool Selected
    {
        get => Look.Selection.IsActive;
        set => Look.Selection.SetActive(value);
    }

    /// <summary>Whether the piece is raised in the player's hand.</summary>
    public bool IsLifted
    {
        get => Animator.IsIn(PieceStates.Lift);
        set
        {
            if (value != IsLifted)
                Animator.Play(value ? PieceStates.Lift : PieceStates.Lower);
        }
    }

    protected AudioManager AudioManager { get; private set; } = null!;

    public void Construct(AudioManager audioManager) => AudioManager = audioManager;

    /// <summary>Runs each time the piece is taken from its pool.</summary>
    public virtual void Initialize()
    {
        Locked = Selected = false;
        Transform.LocalScale = Vector2.One;
    }

    /// <summary>Runs each time the piece has gone back to its pool.</summary>
    public virtual void Dispose()
    {
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Locked)
            OnPointerDownEvent?.Invoke(this);
    }

    public void OnPointerUp(PointerEvent pointer) =>
        (pointer.IsCanceled ? OnPressCanceledEvent : OnPointerUpEvent)?.Invoke(this);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(this);

    /// <summary>The pop of a piece that a merge has made.</summary>
    public virtual void SpawnEffect() => Animator.Play(PieceStates.Spawn);

    /// <summary>The quick growth of a piece that comes onto the board.</summary>
    public void EnterEffect() => Animator.Play(PieceStates.Enter);

    public void MergeEffect() => Animator.Play(PieceStates.Merge);

    public void SetNormal() => Animator.Play(PieceStates.Reset);

    /// <summary>Squashes the piece as it lands, unless it is still busy with another effect.</summary>
    public bool TryBounce()
    {
        var isFree = Animator.CurrentState.Name is PieceStates.Normal or PieceStates.Lower or PieceStates.Bounds;
        if (isFree)
            Animator.Play(PieceStates.Bounds);
        return isFree;
    }

    /// <summary>Leaves a splash where the thrown piece comes down, that far from where it is now.</summary>
    public void DropOnWaterEffect(Vector3 direction) => PieceEffects.Splash(this, Transform.Position + direction);
}
