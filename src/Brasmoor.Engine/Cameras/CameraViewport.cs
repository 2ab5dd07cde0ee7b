namespace Brasmoor.Engine;

/// <summary>The part of the screen a camera draws into, as fractions of the screen: origin top left, y down like screen points.</summary>
public readonly record struct CameraViewport(float X, float Y, float Width, float Height)
{
    public static readonly CameraViewport Full = new(0f, 0f, 1f, 1f);
}

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClear
{
    /// <summary>Colour and depth: the camera draws on a fresh background.</summary>
    Color,

    /// <summary>Depth only: the camera draws over what the cameras before it drew.</summary>
    DepthOnly,
}
