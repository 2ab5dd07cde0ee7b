using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, with the world matrix
/// cached until something up the chain changes. Rotation order for Euler angles is Z, then X, then Y.
/// </summary>
public sealed class Transform
{
    private static readonly List<Transform> NoChildren = [];

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private List<Transform>? children;
    private Matrix4x4 world = Matrix4x4.Identity;
    private bool worldDirty;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent => parent;

    public IReadOnlyList<Transform> Children => children ?? NoChildren;

    public int ChildCount => children?.Count ?? 0;

    public Transform GetChild(int index) => Children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => LocalRotation = Euler.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld => World;

    /// <summary>The cached world matrix, brought up to date first; read in place by the physics step.</summary>
    internal ref readonly Matrix4x4 World
    {
        get
        {
            if (worldDirty)
            {
                ComputeWorld();
            }
            return ref world;
        }
    }

    /// <summary>
    /// Scale, then rotation, then translation, then the parent's matrix, row by row in vector registers. The
    /// product with the parent takes the same steps as <see cref="Matrix4x4.Multiply(Matrix4x4, Matrix4x4)"/>,
    /// so the result is the same to the last bit.
    /// </summary>
    private void ComputeWorld()
    {
        var rotation = Matrix4x4.CreateFromQuaternion(localRotation);
        var x = new Vector4(new Vector3(rotation.M11, rotation.M12, rotation.M13) * localScale.X, 0f);
        var y = new Vector4(new Vector3(rotation.M21, rotation.M22, rotation.M23) * localScale.Y, 0f);
        var z = new Vector4(new Vector3(rotation.M31, rotation.M32, rotation.M33) * localScale.Z, 0f);
        var w = new Vector4(localPosition, 1f);
        if (parent is not null)
        {
            ref readonly var p = ref parent.World;
            (x, y, z, w) = (Times(x, p), Times(y, p), Times(z, p), Times(w, p));
        }
        world = new Matrix4x4 { X = x, Y = y, Z = z, W = w };
        worldDirty = false;
    }

    /// <summary>One row of a matrix product: the row's components weigh the rows of <paramref name="m"/>.</summary>
    private static Vector4 Times(Vector4 row, in Matrix4x4 m) =>
        Vector4.MultiplyAddEstimate(new Vector4(row.W), m.W,
            Vector4.MultiplyAddEstimate(new Vector4(row.Z), m.Z,
                Vector4.MultiplyAddEstimate(new Vector4(row.Y), m.Y, new Vector4(row.X) * m.X)));

    public Vector3 Position
    {
        get => parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * localRotation;
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromQuaternion(Rotation);
        set => Rotation = Euler.ToQuaternion(value);
    }

    /// <summary>World scale, ignoring any shear a rotated parent may introduce.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    /// <summary>Turns the object so that its forward axis points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() < 1e-12f)
        {
            return;
        }
        Rotation = LookRotation(Vector3.Normalize(direction), Vector3.UnitY);
    }

    /// <summary>The rotation whose forward is <paramref name="forward"/> and whose up leans to <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var f = Vector3.Normalize(forward);
        var r = Vector3.Cross(up, f);
        if (r.LengthSquared() < 1e-12f)
        {
            r = Vector3.Cross(Vector3.UnitZ, f);
            if (r.LengthSquared() < 1e-12f)
            {
                r = Vector3.UnitX;
            }
        }
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0,
            u.X, u.Y, u.Z, 0,
            f.X, f.Y, f.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Moves this transform under <paramref name="newParent"/>, by default keeping its world pose.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent)
        {
            return;
        }
        for (var t = newParent; t is not null; t = t.parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own descendant.");
            }
        }
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        parent?.children!.Remove(this);
        parent = newParent;
        if (newParent is not null)
        {
            (newParent.children ??= []).Add(this);
        }
        if (keepWorldPose)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }
        MarkDirty();
        Object.OnParentChanged();
    }

    internal void DetachChild(Transform child) => children?.Remove(child);

    private static float SafeDivide(float a, float b) => b == 0f ? a : a / b;

    private void MarkDirty()
    {
        if (worldDirty && parent is not null)
        {
            return;
        }
        worldDirty = true;
        if (children is null)
        {
            return;
        }
        foreach (var child in children)
        {
            child.MarkDirtyFromParent();
        }
    }

    private void MarkDirtyFromParent()
    {
        if (worldDirty)
        {
            return;
        }
        worldDirty = true;
        if (children is null)
        {
            return;
        }
        foreach (var child in children)
        {
            child.MarkDirtyFromParent();
        }
    }
}
