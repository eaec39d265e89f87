namespace Tarnhold.Foundation.Configuration;

/// <summary>Loading for tools that work on whole folders of content.</summary>
public static class EngineUtils
{
    /// <summary>Every asset of a class at any depth under a path, those nearest the top first.</summary>
    /// <param name="resourceFolderPath">The folder that the path starts from; empty for the top of the content.</param>
    /// <param name="path">The folder, or the file of many assets, to search.</param>
    public static T[] LoadAllResourceRecursive<T>(string resourceFolderPath, string path) where T : Asset
    {
        var steps = $"{resourceFolderPath}/{path}".Split('/', StringSplitOptions.RemoveEmptyEntries);
        var folder = string.Concat(steps.Select(step => step + "/"));
        return [.. Assets.LoadAll<T>(folder).OrderBy(asset => asset.Path.AsSpan().Count('/'))];
    }
}
