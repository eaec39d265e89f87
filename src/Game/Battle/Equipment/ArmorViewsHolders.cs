using System.Globalization;
using Tarnhold.Engine.Rendering;
using Tarnhold.Foundation.Extensions;

namespace Tarnhold.Game.Battle.Equipment;

/// <summary>A part of the armour whose templates are found by a path with the level in it.</summary>
public abstract class ArmorViewsHolder : ItemViewsHolder
{
    [Serialized] private string _resourcePath = "";
    [Serialized] private string _nameFormat = "";

    [Serialized] protected Transform Container { get; private set; } = null!;

    /// <summary>Null for a level at which the armour does not have this part.</summary>
    protected T? LoadLevel<T>(int level) where T : class =>
        Load<T>(string.Format(CultureInfo.InvariantCulture, $"{_resourcePath}/{_nameFormat}", level));
}

/// <summary>A rigid part of the armour, such as a helmet.</summary>
public sealed class ArmorDecorations : ArmorViewsHolder
{
    private SceneObject? _visual;

    public override void SetLevel(int level)
    {
        UnLoad();
        _visual = LoadLevel<SceneObject>(level)?.Instantiate(Container);
    }

    public void UnLoad()
    {
        Discard(_visual);
        _visual = null;
    }

    protected override void WhenCreated() => Container.DestroyChildren();
}

/// <summary>A part of the armour that swings, such as a cape.</summary>
public sealed class ArmorClothDecoration : ArmorViewsHolder
{
    [Serialized] private Transform _rootBone = null!;

    private ClothCollidersPath? _visual;

    public override void SetLevel(int level)
    {
        UnLoad();
        _visual = LoadLevel<ClothCollidersPath>(level)?.Instantiate(Container);
        _visual?.Root = _rootBone;
        _visual?.RestoreColliders();
    }

    public void UnLoad()
    {
        Discard(_visual?.SceneObject);
        _visual = null;
    }

    protected override void WhenCreated() => Container.DestroyChildren();
}

/// <summary>The armoured body itself, whose mesh is swapped while its bones and materials stay.</summary>
public sealed class ArmorMeshViewsHolder : ArmorViewsHolder
{
    // A figure's first child is its skeleton, and the second its skin.
    private SkinnedMeshRenderer Visual =>
        field ??= Container.Children[1].SceneObject.RequireComponent<SkinnedMeshRenderer>();

    /// <summary>A level without a mesh of its own keeps the one before.</summary>
    public override void SetLevel(int level)
    {
        if (LoadLevel<SkinnedMeshRenderer>(level) is { } template)
            Visual.Mesh = template.Mesh;
    }
}
