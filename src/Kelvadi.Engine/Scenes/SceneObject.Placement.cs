namespace Kelvadi.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private WorldPlacement _world;
    private bool _isWorldStale = true;

    /// <summary>Raised by the first move since the placement was last read. A listener must not read it yet.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => InWorld.Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => InWorld.Rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale in the world. Scales multiply axis by axis; nothing is ever sheared.</summary>
    public Vector3 Scale => InWorld.Scale;

    /// <summary>Takes row vectors from this object's space into the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref InWorld.Matrix;

    /// <summary>Differs from its last reading whenever the object may have moved in the world since.</summary>
    public int PlacementVersion => InWorld.Version;

    /// <summary>Setting it turns the object upright along the direction; a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = value.Normalized == Vector3.Zero ? Rotation : Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    private ref readonly WorldPlacement InWorld
    {
        get
        {
            if (_isWorldStale)
                RefreshWorldPlacement();

            return ref _world;
        }
    }

    public void Face(Vector3 point) => Forward = point - Position;

    /// <summary>Turns the object about its own up axis; positive degrees turn right.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Around(Vector3.Up, degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position) / Scale;

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        PlacementChanged();
    }

    private void PlacementChanged()
    {
        // A child is only ever refreshed after its parent, so the branch below a stale object is stale already.
        if (_isWorldStale)
            return;

        _isWorldStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in Children)
            child.PlacementChanged();
    }

    private void RefreshWorldPlacement()
    {
        _world.Rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _world.Scale = Parent is null ? _localScale : Parent.Scale * _localScale;
        _world.Matrix = Matrix4x4.CreateScale(_world.Scale) * Matrix4x4.CreateFromQuaternion(_world.Rotation);
        _world.Matrix.Translation = Parent?.ToWorld(_localPosition) ?? _localPosition;
        _world.Version++;
        _isWorldStale = false;
    }

    private struct WorldPlacement
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
        public int Version;
    }
}
