using System.Numerics;

namespace Engine.Scene;

/// <summary>
/// Position, Euler rotation (degrees, applied Z then X then Y) and scale relative to the parent, with world
/// conversions. Matrices follow System.Numerics: row vectors, so local-to-world is local * parent.
/// </summary>
public sealed class Transform
{
    // Every world conversion of every widget and sprite asks for the matrices, so they are kept: the local one until
    // a local value changes, the world one until that or a parent's world one does (each world matrix worked out
    // gets a stamp no other has, which the children compare with the one they were built on).
    private static long lastStamp;

    // Moves on every change of a local value or a parent anywhere: a transform checked since then is up to date
    // without walking up again (the draw step reads every widget's matrices with nothing moving).
    private static long moves;

    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Vector3 localEulerAngles;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localMatrix;
    private Matrix4x4 world;
    private Matrix4x4 inverse;
    private bool localChanged = true;
    private bool worldChanged = true;
    private long worldStamp;
    private long parentStamp;
    private long inverseStamp;
    private long checkedAt = -1;
    private Quaternion rotation;
    private long rotationStamp;
    private Vector3 eulerAngles;
    private long eulerStamp;
    private Vector3 lossyScale;
    private long scaleStamp;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            LocalChanged();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = value;
            LocalChanged();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            LocalChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => EulerToQuaternion(localEulerAngles);
        set => LocalEulerAngles = QuaternionToEuler(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            if (localChanged)
            {
                localMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(localPosition);
                localChanged = false;
            }

            return localMatrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            UpdateWorld();
            return world;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            UpdateWorld();
            if (inverseStamp != worldStamp)
            {
                inverse = Matrix4x4.Invert(world, out var inverted) ? inverted : Matrix4x4.Identity;
                inverseStamp = worldStamp;
            }

            return inverse;
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            // Kept with the world matrix's stamp, which moves whenever a local value on the way up changes.
            UpdateWorld();
            if (rotationStamp != worldStamp)
            {
                rotation = Parent is null ? LocalRotation : LocalRotation * Parent.Rotation;
                rotationStamp = worldStamp;
            }

            return rotation;
        }

        set => LocalRotation = Parent is null ? value : value * Quaternion.Inverse(Parent.Rotation);
    }

    public Vector3 EulerAngles
    {
        get
        {
            UpdateWorld();
            if (eulerStamp != worldStamp)
            {
                eulerAngles = QuaternionToEuler(Rotation);
                eulerStamp = worldStamp;
            }

            return eulerAngles;
        }

        set => Rotation = EulerToQuaternion(value);
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            UpdateWorld();
            if (scaleStamp != worldStamp)
            {
                lossyScale = Parent is null ? localScale : localScale * Parent.LossyScale;
                scaleStamp = worldStamp;
            }

            return lossyScale;
        }
    }

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? GameObject.Registry.RootIndex(GameObject);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Transform GetChild(int index) => children[index];

    /// <summary>Moves this transform under <paramref name="parent"/> (null for the scene root).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{GameObject.Name}' cannot be parented under its own child.");
            }
        }

        var world = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        var wasActive = GameObject.ActiveInHierarchy;

        if (Parent is null)
        {
            GameObject.Registry.RemoveRoot(GameObject);
        }
        else
        {
            Parent.children.Remove(this);
        }

        // Activity down the tree is kept until the structure count moves: count the new parent at once.
        Parent = parent;
        moves++;
        GameObject.Registry.NoteStructureChanged();
        if (parent is null)
        {
            GameObject.Registry.AddRoot(GameObject);
        }
        else
        {
            parent.children.Add(this);
        }

        if (worldPositionStays)
        {
            Position = world;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }

        GameObject.OnHierarchyActiveChanged(wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Registry.MoveRoot(GameObject, index);
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        GameObject.Registry.NoteStructureChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a "/"-separated path of names, inactive ones included.</summary>
    public Transform? Find(string path)
    {
        // Walked over the path's own characters: clips resolve their tracks' paths every frame.
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[(slash + 1)..];
            if (part.Length == 0)
            {
                continue;
            }

            var child = current.Child(part);
            if (child is null)
            {
                return null;
            }

            current = child;
        }

        return current;
    }

    /// <summary>The first child of that name, or null.</summary>
    private Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var c in children)
        {
            if (name.SequenceEqual(c.GameObject.Name))
            {
                return c;
            }
        }

        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p is not null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The "/"-separated names from the root down to this object.</summary>
    public string Path => Parent is null ? GameObject.Name : $"{Parent.Path}/{GameObject.Name}";

    internal void DetachForDestroy()
    {
        if (Parent is null)
        {
            GameObject.Registry.RemoveRoot(GameObject);
        }
        else
        {
            Parent.children.Remove(this);
            GameObject.Registry.NoteStructureChanged();
        }

        Parent = null;
        moves++;
    }

    private static float Divide(float a, float b) => b == 0f ? a : a / b;

    private void LocalChanged()
    {
        localChanged = true;
        worldChanged = true;
        moves++;
    }

    /// <summary>Works the world matrix out again when this transform or one above it changed since it was last.</summary>
    private void UpdateWorld()
    {
        if (checkedAt == moves)
        {
            return;
        }

        var parent = Parent;
        var above = 0L;
        if (parent is not null)
        {
            parent.UpdateWorld();
            above = parent.worldStamp;
        }

        if (!worldChanged && above == parentStamp && worldStamp != 0)
        {
            checkedAt = moves;
            return;
        }

        world = parent is null ? LocalMatrix : LocalMatrix * parent.world;
        parentStamp = above;
        worldStamp = ++lastStamp;
        worldChanged = false;
        checkedAt = moves;
    }

    /// <summary>The rotation of Euler angles in degrees, applied Z then X then Y, as transforms use them.</summary>
    public static Quaternion EulerToQuaternion(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRadians, degrees.X * toRadians, degrees.Z * toRadians);
    }

    /// <summary>The Euler angles in degrees of a rotation, each in [0, 360), as transforms report them.</summary>
    public static Vector3 QuaternionToEuler(Quaternion q)
    {
        const float toDegrees = 180f / MathF.PI;
        var m = Matrix4x4.CreateFromQuaternion(q);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        float yaw;
        float roll;
        if (MathF.Abs(m.M32) < 0.9999f)
        {
            yaw = MathF.Atan2(m.M31, m.M33);
            roll = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            yaw = MathF.Atan2(-m.M13, m.M11);
            roll = 0f;
        }

        return new Vector3(Wrap(pitch * toDegrees), Wrap(yaw * toDegrees), Wrap(roll * toDegrees));
    }

    private static float Wrap(float degrees)
    {
        var d = degrees % 360f;
        if (d < 0f)
        {
            d += 360f;
        }

        return MathF.Abs(d - 360f) < 1e-4f ? 0f : d;
    }
}
