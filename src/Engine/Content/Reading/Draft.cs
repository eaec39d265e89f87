using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>
/// Everything that content says of one object, gathered from all the templates that it extends before anything is
/// built. That is why a base may refer to a child that only a later layer adds.
/// </summary>
internal sealed class Draft(string name, Draft? parent)
{
    private static readonly string[] Keys =
    [
        "name", "extends", "abstract", "active", "tag", "layer", "position", "rotation", "scale", "rect", "before",
        "components", "children",
    ];

    private static readonly ConcurrentDictionary<Type, bool> NeedsRect = new();

    private bool? _isOnCanvas;

    public string Name { get; } = name;

    public Draft? Parent { get; } = parent;

    public List<ContentNode> Layers { get; } = [];

    public List<Draft> Children { get; } = [];

    /// <summary>By <c>Class</c> or <c>Class#label</c>.</summary>
    public OrderedDictionary<string, ComponentDraft> Components { get; } = [];

    /// <summary>Null until it is built, and for the draft that only holds a scene's roots.</summary>
    public SceneObject? Built { get; set; }

    /// <summary>Asked once the draft is whole. Reading an attribute is slow, and a deep canvas asks for every object.</summary>
    public bool IsOnCanvas => _isOnCanvas ??=
        Last("rect") is not null
        || Parent is { IsOnCanvas: true }
        || Components.Values.Any(component => NeedsRect.GetOrAdd(
            component.Class, static type => type.IsDefined(typeof(OnCanvasAttribute))));

    /// <summary>What the last layer to say anything under that key says.</summary>
    public ContentNode? Last(string key) => Layers.Select(layer => layer[key]).LastOrDefault(node => node is not null);

    /// <param name="layer">A map that describes this object.</param>
    /// <param name="root">What <c>@/</c> means where the layer was written.</param>
    public void Add(ContentNode layer, Draft root)
    {
        layer.AllowOnly(Keys);
        Layers.Add(layer);
        var inherited = Components.Count;
        foreach (var (key, fields) in layer["components"]?.Entries ?? [])
            ComponentNamed(key, inherited).Layers.Add((key, fields, new Scope(root, this)));

        AddChildren(layer["children"], root);
    }

    public void AddChildren(ContentNode? children, Draft root)
    {
        foreach (var (path, layer) in children?.Entries ?? [])
        {
            var slash = path.Text.LastIndexOf('/');
            var child = Find(path.WithText(path.Text[..(slash + 1)])).ChildNamed(path.Text[(slash + 1)..]);
            if (child.Depth > 64)
                throw path.Error("This template contains itself.");

            foreach (var inherited in Assets.Library.LayersOf(layer).SkipLast(1))
                child.Add(inherited, root: child);
            child.Add(layer, root);
            if (layer["before"] is { } sibling)
                child.MoveBefore(child.Parent!.Find(sibling));
        }
    }

    private int Depth => Parent is null ? 0 : Parent.Depth + 1;

    private Draft Find(ContentNode path)
    {
        var found = this;
        foreach (var step in path.Text.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = step switch
            {
                "." => found,
                ".." => found.Parent ?? throw path.Error($"'{path.Text}' leads above the top."),
                _ => found.Children.Find(child => child.Name == step)
                    ?? throw path.WithText(step).Unknown($"child of {found.Name}", found.Children.Select(c => c.Name)),
            };
        }

        return found;
    }

    /// <summary>
    /// An unlabelled subclass of an inherited component takes its place, with all that was said of it.
    /// </summary>
    private ComponentDraft ComponentNamed(ContentNode key, int inheritedCount)
    {
        if (Components.TryGetValue(key.Text, out var known))
            return known;

        var type = ClassNames.Find(key.WithText(key.Text.Split('#')[0]), typeof(Component));
        for (var i = 0; i < inheritedCount && !key.Text.Contains('#'); i++)
        {
            var (baseKey, inherited) = Components.GetAt(i);
            if (baseKey.Contains('#') || !type.IsSubclassOf(inherited.Class))
                continue;

            Components.SetAt(i, key.Text, inherited with { Class = type });
            return Components[key.Text];
        }

        return Components[key.Text] = new ComponentDraft(type);
    }

    private Draft ChildNamed(string childName)
    {
        if (Children.Find(child => child.Name == childName) is not { } child)
            Children.Add(child = new Draft(childName, this));
        return child;
    }

    private void MoveBefore(Draft sibling)
    {
        var siblings = Parent!.Children;
        siblings.Remove(this);
        siblings.Insert(Math.Max(0, siblings.IndexOf(sibling)), this);
    }

    private Draft? DraftOf(SceneObject built) => Built == built
        ? this
        : Children.Select(child => child.DraftOf(built)).FirstOrDefault(found => found is not null);

    /// <summary>One component and the layers that fill it.</summary>
    public sealed record ComponentDraft(Type Class)
    {
        public List<(ContentNode Key, ContentNode Fields, Scope Scope)> Layers { get; } = [];

        public Component? Built { get; set; }
    }

    /// <summary>
    /// The place at which a reference was written: <c>@/</c> starts at the root, any other at the object.
    /// </summary>
    public sealed record Scope(Draft Root, Draft Self)
    {
        private Draft Top => Root.Parent is null ? Root : new Scope(Root.Parent, Self).Top;

        public SceneObject Find(ContentNode path) =>
            (path.Text.StartsWith('/') ? Root : Self).Find(path).Built ?? throw path.Error("A scene is no object.");

        public Component? FindComponent(SceneObject owner, string key) =>
            Top.DraftOf(owner)?.Components.GetValueOrDefault(key)?.Built;
    }
}
