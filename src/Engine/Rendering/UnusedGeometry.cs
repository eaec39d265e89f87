using Tarnhold.Engine.Models;

namespace Tarnhold.Engine.Rendering;

/// <summary>
/// Frees the triangles of loaded models that no scene has a renderer for; a model builds them again when it is next
/// drawn. They are the bulk of what assets hold. The renderer frees its own copies once they have gone unused.
/// </summary>
public static class UnusedGeometry
{
    public static void Release()
    {
        var shown = SceneManager.FindAll<MeshRendererBase>(includeInactive: true)
            .Select(renderer => renderer.Mesh)
            .ToHashSet();
        foreach (var model in Assets.Loaded.OfType<Model>().Where(model => !shown.Contains(model)))
            model.ReleaseData();
    }
}
