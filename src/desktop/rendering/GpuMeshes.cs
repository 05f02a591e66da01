namespace Moltra.Desktop;

/// <summary>Puts meshes on the graphics card when they are first drawn, and takes off those that have long been out of view.</summary>
sealed class GpuMeshes : IDisposable
{
    const int KeptFrames = 3600;

    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    long frame;

    public GpuMesh Of(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var found)) uploaded[mesh] = found = new GpuMesh(mesh);
        found.LastFrameDrawn = frame;
        return found;
    }

    public void EndFrame()
    {
        if (++frame % KeptFrames != 0) return;
        foreach (var (mesh, copy) in uploaded)
        {
            if (copy.LastFrameDrawn >= frame - KeptFrames) continue;
            copy.Dispose();
            uploaded.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var copy in uploaded.Values) copy.Dispose();
    }
}
