namespace Drovanite.Engine;

/// <summary>
/// Where an object is: x runs right, y up and z away from the viewer. Every transform is also a rectangle anchored
/// in its parent's, which only canvas objects give a size; without one the anchors change nothing.
/// </summary>
public sealed class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector3 _offset;
    Quaternion _rotation = Quaternion.Identity;
    Vector3 _scale = Vector3.One;
    Vector2 _anchorMin = Middle;
    Vector2 _anchorMax = Middle;
    Vector2 _pivot = Middle;
    Vector2 _extraSize;

    bool _stale = true;
    Rect _rect;
    Matrix4x4 _toWorld;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Transform? Parent => SceneObject.Parent?.Transform;
    public int ChildCount => SceneObject.Children.Count;

    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(AnchorPoint, 0);
        set => Change(ref _offset, value - new Vector3(AnchorPoint, 0));
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    /// <summary>In world space. On a canvas that is screen units.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales from the root down; exact unless a rotation lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _scale : _scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of it, that is the object's origin.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset.XY();
        set => Change(ref _offset, new Vector3(value, _offset.Z));
    }

    /// <summary>The size beyond the span of the anchors: the whole size when both anchors are one point.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set => Reshape(ref _extraSize, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _extraSize * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _extraSize * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Fresh()._rect;

    /// <summary>The upright box around the rectangle in world space.</summary>
    public Rect WorldRect => Rect.Transformed(ToWorld);

    public ref readonly Matrix4x4 ToWorld => ref Fresh()._toWorld;

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPlacement
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (value.Position, value.Rotation);
            if (above.X * above.Y * above.Z != 0) LocalScale = value.Scale / above;
        }
    }

    Rect ParentRect => Parent?.Rect ?? default;
    Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    Vector2 AnchorPoint => ParentRect.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public Transform Child(int index) => SceneObject.Children[index].Transform;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + _extraSize * _pivot;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Under a scale of zero every point maps to the origin.</summary>
    public Vector3 PointToLocal(Vector3 world) => Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(world, inverse) : default;

    /// <summary>Where a screen point lies on this canvas rectangle's plane, in world space.</summary>
    public Vector3 Project(Vector2 screenPoint) => new(screenPoint, Position.Z);

    /// <summary>Whether this canvas rectangle covers a screen point.</summary>
    public bool Covers(Vector2 screenPoint) => WorldRect.Contains(screenPoint) && Rect.Contains(PointToLocal(Project(screenPoint)).XY());

    /// <summary>Keeps its rotation when the point is its own position.</summary>
    public void LookAt(Vector3 worldPoint, Vector3? up = null)
    {
        if (Vector3.DistanceSquared(worldPoint, Position) > 1e-12f) Rotation = Rotations.Look(worldPoint - Position, up);
    }

    /// <summary>A stale transform's descendants are all stale too, which is what lets this stop early.</summary>
    internal void Invalidate()
    {
        if (_stale) return;
        _stale = true;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field != value) SceneObject.Parent?.ChildrenChanged = true;
        Change(ref field, value);
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    Transform Fresh()
    {
        if (!_stale) return this;
        var size = AnchorSpan + _extraSize;
        _rect = new Rect(-size * _pivot, size);
        var local = Matrix4x4.CreateScale(_scale);
        if (!_rotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(_rotation);
        local.Translation = LocalPosition;
        _toWorld = Parent is { } parent ? local * parent.ToWorld : local;
        _stale = false;
        return this;
    }
}
