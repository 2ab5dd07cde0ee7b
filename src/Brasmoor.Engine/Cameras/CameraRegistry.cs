namespace Brasmoor.Engine;

/// <summary>The cameras that draw: enabled, on active objects.</summary>
public sealed class CameraRegistry
{
    private readonly List<Camera> cameras = [];

    internal CameraRegistry()
    {
    }

    /// <summary>The drawing cameras from the lowest depth to the highest; equal depths in the order they were enabled.</summary>
    public IReadOnlyList<Camera> InDrawOrder
    {
        get
        {
            // Insertion sort: stable, allocation-free, and near-linear for the handful of cameras a scene has.
            for (var i = 1; i < cameras.Count; i++)
            {
                var camera = cameras[i];
                var j = i - 1;
                for (; j >= 0 && cameras[j].Depth > camera.Depth; j--)
                {
                    cameras[j + 1] = cameras[j];
                }
                cameras[j + 1] = camera;
            }
            return cameras;
        }
    }

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);
}
