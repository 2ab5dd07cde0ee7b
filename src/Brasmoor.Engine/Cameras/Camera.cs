using System.Numerics;

namespace Brasmoor.Engine;

/// <summary>
/// A view of the world from its object: orthographic (<see cref="OrthographicSize"/> is half the height seen)
/// or perspective (<see cref="FieldOfView"/> is vertical, in degrees). The engine's axes are +X right, +Y up and
/// +Z forward, and so is camera space. Screen points are in pixels of <see cref="Runtime.ScreenSize"/>, origin top left,
/// y down, as the pointer reports them; a screen point's z is the depth along the camera's forward axis.
/// </summary>
public sealed class Camera : Component, IWorldToScreen
{
    public bool Orthographic;
    public float OrthographicSize = 5f;
    public float FieldOfView = 60f;
    public float Near = 0.3f;
    public float Far = 1000f;

    /// <summary>Bit n set: the camera draws objects on layer n.</summary>
    public int CullingMask = ~0;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth;

    public CameraClear Clear = CameraClear.Color;
    public Color ClearColor = new(0.19f, 0.3f, 0.47f);
    public CameraViewport Viewport = CameraViewport.Full;

    /// <summary>Width over height of the part of the screen the camera draws into.</summary>
    public float Aspect
    {
        get
        {
            ViewportPixels(out _, out _, out var width, out var height);
            return width / height;
        }
    }

    /// <summary>Where the camera sees from: its position moved by any shake.</summary>
    public Vector3 EyePosition =>
        Find<CameraShake>() is { IsShaking: true } shake ? Transform.Position + Vector3.Transform(shake.Offset, Transform.Rotation) : Transform.Position;

    /// <summary>World to camera space (row vectors, as everywhere in the engine): p' = Vector3.Transform(p, View).</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-EyePosition) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// Camera space to clip space (row vectors): after dividing by w, x and y run from -1 to 1 across the viewport
    /// (+y up) and depth from -1 at the near plane to 1 at the far plane. A renderer whose own camera looks down -Z
    /// can use View * Projection as it stands; only the winding of front faces is mirrored.
    /// </summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (near, far) = Planes();
            var aspect = Aspect;
            var range = far - near;
            if (Orthographic)
            {
                var size = HalfHeight();
                return new Matrix4x4(
                    1f / (size * aspect), 0, 0, 0,
                    0, 1f / size, 0, 0,
                    0, 0, 2f / range, 0,
                    0, 0, -(far + near) / range, 1);
            }
            var focal = 1f / HalfHeight();
            return new Matrix4x4(
                focal / aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, (far + near) / range, 1,
                0, 0, -2f * far * near / range, 0);
        }
    }

    public bool Sees(int layer) => (uint)layer < 32u && (CullingMask & (1 << layer)) != 0;

    public bool Sees(SceneObject obj) => Sees(obj.Layer);

    /// <summary>The screen point of <paramref name="world"/>; z is its depth in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world - EyePosition, Quaternion.Conjugate(Transform.Rotation));
        var extent = ExtentAt(local.Z);
        // A point level with a perspective camera has no screen point; keep the result finite.
        var x = extent.X == 0f ? 0f : local.X / extent.X;
        var y = extent.Y == 0f ? 0f : local.Y / extent.Y;
        var screen = FromNormalised(new Vector2(x, y));
        return new Vector3(screen, local.Z);
    }

    /// <summary>The world point seen at screen point (x, y), <paramref name="screen"/>.Z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var normalised = ToNormalised(new Vector2(screen.X, screen.Y));
        var extent = ExtentAt(screen.Z);
        var local = new Vector3(normalised * extent, screen.Z);
        return EyePosition + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>The ray from the near plane through screen point <paramref name="screen"/>, away from the camera.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (near, _) = Planes();
        var origin = ScreenToWorld(new Vector3(screen, near));
        if (Orthographic)
        {
            return new Ray(origin, Transform.Forward);
        }
        var normalised = ToNormalised(screen);
        var direction = new Vector3(normalised * ExtentAt(1f), 1f);
        return new Ray(origin, Vector3.Normalize(Vector3.Transform(direction, Transform.Rotation)));
    }

    protected internal override void OnEnable() => Runtime.Cameras.Add(this);

    protected internal override void OnDisable() => Runtime.Cameras.Remove(this);

    /// <summary>Half the width and height seen at <paramref name="depth"/> in front of the camera.</summary>
    private Vector2 ExtentAt(float depth)
    {
        var halfHeight = Orthographic ? HalfHeight() : HalfHeight() * depth;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    /// <summary>Half the height seen: the size when orthographic, else at depth 1.</summary>
    private float HalfHeight()
    {
        if (Orthographic)
        {
            return OrthographicSize > 1e-6f && float.IsFinite(OrthographicSize) ? OrthographicSize : 1e-6f;
        }
        var degrees = float.IsFinite(FieldOfView) ? Math.Clamp(FieldOfView, 1e-3f, 179f) : 60f;
        return MathF.Tan(degrees * (MathF.PI / 360f));
    }

    private (float Near, float Far) Planes()
    {
        var near = Orthographic ? Near : Math.Max(Near, 1e-4f);
        var far = Math.Max(Far, near + 1e-3f);
        return (near, far);
    }

    private Vector2 ToNormalised(Vector2 screen)
    {
        ViewportPixels(out var left, out var top, out var width, out var height);
        return new Vector2((screen.X - left) / width * 2f - 1f, 1f - (screen.Y - top) / height * 2f);
    }

    private Vector2 FromNormalised(Vector2 normalised)
    {
        ViewportPixels(out var left, out var top, out var width, out var height);
        return new Vector2(left + (normalised.X + 1f) * 0.5f * width, top + (1f - normalised.Y) * 0.5f * height);
    }

    /// <summary>The viewport in pixels; the whole reference screen when it has no area (a minimised window).</summary>
    private void ViewportPixels(out float left, out float top, out float width, out float height)
    {
        var screen = Object.Runtime?.ScreenSize ?? ReferenceSpace.Size;
        left = Viewport.X * screen.X;
        top = Viewport.Y * screen.Y;
        width = Viewport.Width * screen.X;
        height = Viewport.Height * screen.Y;
        if (!(width > 0f && height > 0f && float.IsFinite(width) && float.IsFinite(height)))
        {
            (left, top, width, height) = (0f, 0f, ReferenceSpace.Size.X, ReferenceSpace.Size.Y);
        }
    }
}
