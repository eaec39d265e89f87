/*
 * Turns layers of content into live objects in three passes. The layers are gathered into drafts,
 * Create makes each object with its components, parents first, and Fill then reads the component
 * fields. Because all objects exist before the first field is read, fields may refer to objects
 * anywhere in the same template or scene.
 */
namespace Tarnhold.Engine.Content.Reading;

/// <summary>Builds templates and scenes: first every object and component, then their fields. No hook runs.</summary>
internal static class ObjectBuilder
{
    /// <param name="name">The root's name, unless content gives another.</param>
    /// <param name="layers">The template, after all that it extends.</param>
    /// <param name="rootMade">Gets the root before any field is read.</param>
    public static SceneObject BuildTemplate(string name, List<ContentNode> layers, Action<SceneObject> rootMade)
    {
        var root = new Draft(name, parent: null);
        foreach (var layer in layers)
            root.Add(layer, root);

        var built = Create(root, parent: null);
        built.Name = root.Last("name")?.Text ?? name;
        // Must come between Create and Fill: whoever needs the root while fields are read can then
        // already get it.
        rootMade(built);
        Fill(root);
        return built;
    }

    public static SceneObject[] BuildScene(List<ContentNode> layers)
    {
        // This draft only holds the roots together. It is never passed to Create, so it has no
        // object of its own, and Fill finds no components on it.
        var scene = new Draft("the scene", parent: null);
        foreach (var layer in layers)
        {
            layer.AllowOnly("objects", "extends", "abstract");
            scene.AddChildren(layer["objects"], scene);
        }

        SceneObject[] roots = [.. scene.Children.Select(draft => Create(draft, parent: null))];
        Fill(scene);
        return roots;
    }

    private static SceneObject Create(Draft draft, SceneObject? parent)
    {
        var transform = draft.IsOnCanvas ? new RectTransform() : new Transform();
        // A layer that is not given comes from the parent, so a child of an object on layer 3 is
        // on 3 too. The tag and the active switch are not inherited.
        var built = draft.Built = new SceneObject(draft.Name, transform)
        {
            ActiveSelf = draft.Last("active")?.As<bool>() ?? true,
            Layer = draft.Last("layer") is { } layer ? LayerMask.ReadLayer(layer) : parent?.Layer ?? 0,
            Tag = draft.Last("tag") is { } tag ? ReadTag(tag) : SceneObject.Untagged,
        };

        transform.Link(parent?.Transform);
        if (transform is RectTransform rect)
            RectReader.Apply(rect, [.. draft.Layers.Select(said => said["rect"]).OfType<ContentNode>()]);
        // Set only if given, and after the rect, so that a missing position leaves what the rect
        // worked out.
        if (draft.Last("position") is { } position)
            transform.LocalPosition = position.As<Vector3>();
        transform.LocalRotation = draft.Last("rotation")?.As<Quaternion>() ?? Quaternion.Identity;
        transform.LocalScale = draft.Last("scale")?.As<Vector3>() ?? Vector3.One;

        foreach (var component in draft.Components.Values)
        {
            // The first key that named the component is the place for errors; a component draft
            // gets its first layer as soon as it is made.
            var place = component.Layers[0].Key;
            if (typeof(Transform).IsAssignableFrom(component.Class))
                throw place.Error("Every object has its transform; use 'position' or 'rect'.");
            built.Attach(component.Built = (Component)ClassNames.Create(component.Class, place));
        }

        foreach (var child in draft.Children)
            Create(child, built);
        return built;
    }

    private static void Fill(Draft draft)
    {
        foreach (var component in draft.Components.Values)
        {
            // Layers are filled in order, so a later one overrides an earlier one. Each is read in
            // the scope where it was written, which decides what its references start from.
            foreach (var (_, fields, scope) in component.Layers)
                new ValueReader(scope).Fill(component.Built!, fields);
            // Checked only after the last layer, since any of them may supply a required field.
            ValueReader.RequireComplete(component.Built!, component.Layers[^1].Key);
        }

        foreach (var child in draft.Children)
            Fill(child);
    }

    private static string ReadTag(ContentNode tag) =>
        ProjectSettings.Current.Tags[tag.IndexIn(ProjectSettings.Current.Tags, "tag")];
}
