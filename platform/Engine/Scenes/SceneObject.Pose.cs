namespace Engine;

// Where an object stands. The axes are left-handed: x right, y up, z away from the player.
public partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isPoseStale)
                return _worldMatrix;
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            _isPoseStale = false;
            return _worldMatrix;
        }
    }

    /// <summary>Changes whenever the object has moved since its matrix was last read.</summary>
    internal int PoseVersion { get; private set; }

    /// <summary>A world point in this object's own axes; not a number while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out var toLocal);
        return Vector3.Transform(worldPoint, toLocal);
    }

    private void InvalidatePose()
    {
        // A stale object has only stale descendants.
        if (_isPoseStale)
            return;
        _isPoseStale = true;
        PoseVersion++;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
