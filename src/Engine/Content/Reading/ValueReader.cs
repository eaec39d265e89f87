/*
 * Builds objects from content nodes and checks that they are complete. Fill matches each key of a
 * map to a serialized field and passes its node to Read, along with the field's present value.
 * Read picks a reader by the cached Shape of the type, and the readers of lists, tables and
 * records call back into Read or Fill for what they hold. An asset is made by NewAsset and then
 * filled by FillAsset from the same layers, earliest first.
 */
using System.Collections;
using System.Collections.Concurrent;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>
/// Fills serialized fields from nodes. A later layer overrides an earlier one: a map changes only the fields that it
/// names, a list replaces the list, and <c>field+</c> adds to it.
/// </summary>
/// <param name="scope">Where references to objects start from; an asset has none.</param>
internal sealed class ValueReader(Draft.Scope? scope)
{
    /// <summary>
    /// Keys that Fill skips in an asset's layers, because they describe the asset and name no
    /// field.
    /// </summary>
    private static readonly string[] AssetKeys = ["class", "extends", "abstract"];
    /// <summary>
    /// A shape depends on nothing but the type, so all readers can share it.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    private enum ValueKind
    {
        Callbacks,
        List,
        Plain,
        Table,
        Referable,
        Record,
    }

    /// <summary>
    /// The last layer is the place that errors point to, so the list must not be empty.
    /// </summary>
    public static Asset NewAsset(List<ContentNode> layers, Type expected) =>
        ClassNames.Create(ClassNames.Declared(layers, expected) ?? expected, layers[^1]) as Asset
        ?? throw layers[^1].Error("Only an asset can extend another.");

    public static void FillAsset(Asset asset, List<ContentNode> layers)
    {
        var reader = new ValueReader(scope: null);
        foreach (var layer in layers)
            reader.Fill(asset, layer, AssetKeys);
        // Checked only after all layers are in, since a later one may supply a reference that an
        // earlier one left out.
        RequireComplete(asset, layers[^1]);

        try
        {
            asset.FinishLoading();
        }
        catch (InvalidDataException error)
        {
            // Gives the bare message a place in the content; other exceptions pass through
            // unchanged.
            throw layers[^1].Error(error.Message);
        }
    }

    /// <summary>
    /// Checks, also inside its records and lists, that the owner has every reference that it relies on, and lets each
    /// record that is <see cref="IContentChecked"/> check itself.
    /// </summary>
    public static void RequireComplete(object owner, ContentNode place)
    {
        foreach (var field in FieldModel.Of(owner.GetType()).Fields)
        {
            var value = field.Get(owner);
            if (value is null && field.IsRequired)
                throw place.Error($"{owner.GetType().Name} needs '{field.Key}'.");
            RequireCompleteInside(value, place);
        }
    }

    public void Fill(object owner, ContentNode map, params string[] otherKeys)
    {
        var model = FieldModel.Of(owner.GetType());
        foreach (var (key, value) in map.Entries)
        {
            if (otherKeys.Contains(key.Text))
                continue;

            var field = model.Find(key.Text.TrimEnd('+'))
                ?? throw key.Unknown($"field of {owner.GetType().Name}", model.Fields.Select(known => known.Key));
            // For 'tags+' the field is 'tags' and append is true. The result is set even when Read
            // changed the present object in place, because lists, plain values and replaced
            // records come back as new objects.
            field.Set(owner, Read(value, field.Type, field.Get(owner), append: key.Text.EndsWith('+')));
        }
    }

    public object? Read(ContentNode node, Type type, object? present = null, bool append = false)
    {
        // An explicit null clears a reference or nullable field that an earlier layer filled.
        if (node.IsNull)
        {
            // YAML takes an unquoted '#' after a space as the start of a comment, so 'color: #fff'
            // arrives here as an empty value.
            return type.IsValueType && Nullable.GetUnderlyingType(type) is null
                ? throw node.Error($"A {type.Name} cannot be empty. (Does a '#' need quotes?)")
                : null;
        }

        var shape = ShapeOf(type);
        type = shape.Type;
        if (shape.Kind == ValueKind.Callbacks)
            return ReadCallbacks(node, (CallbackListBase)(present ?? ClassNames.Create(type, node)), append);
        // The present list is passed on only for an append; otherwise the new items replace it.
        if (shape.Kind == ValueKind.List)
            return ReadList(node, type, shape.ItemType!, append ? (IList?)present : null);
        if (append)
            throw node.Error("Only a list can be added to.");
        if (shape.ReadPlain is { } readPlain)
            return readPlain(node);
        // The present table is filled in place, so entries that this layer does not name survive.
        if (shape.Kind == ValueKind.Table)
            return ReadTable(node, type, (IDictionary)(present ?? ClassNames.Create(type, node)));
        // Text refers to an existing object; a map under the same type describes a new one and
        // goes on to ReadRecord.
        if (node.IsScalar && shape.Kind == ValueKind.Referable)
            return ReadReference(node, type);
        return ReadRecord(node, type, present);
    }

    /// <summary>
    /// Reads <c>@Object/Path</c> or <c>Content/Path</c>, either with an optional <c>:Class#label</c>.
    /// </summary>
    public EngineObject ReadReference(ContentNode node, Type type)
    {
        var parts = node.Text.Split(':', 2);
        var componentName = parts is [_, var name] ? node.WithText(name) : null;
        var target = parts[0] is ['@', .. var objectPath]
            ? (scope ?? throw node.Error("An asset cannot refer to an object.")).Find(node.WithText(objectPath))
            : Assets.Load(Assets.Library.Require(node.WithText(parts[0])));

        // A field that wants a component may name just the object: the component is then looked up
        // by the field's type.
        if (target is SceneObject sceneObject && (componentName is not null || !type.IsInstanceOfType(target)))
            target = ComponentOf(sceneObject, componentName, type, node);
        return type.IsInstanceOfType(target) ? target : throw node.Error($"'{node.Text}' is no {type.Name}.");
    }

    private static void RequireCompleteInside(object? value, ContentNode place)
    {
        // The walk stops at engine objects, which are references here and not part of the owner.
        if (value is null or EngineObject || PlainValues.ReaderOf(value.GetType()) is not null)
            return;

        // Of a table only the values are checked. A record has its own fields checked before its
        // Check runs, which can therefore count on the required references.
        if (((value as IDictionary)?.Values ?? value as IList) is not { } items)
        {
            RequireComplete(value, place);
            (value as IContentChecked)?.Check(place);
            return;
        }

        foreach (var item in items)
            RequireCompleteInside(item, place);
    }

    /// <summary>
    /// Takes arrays, List and the interfaces that List implements, such as IReadOnlyList; a HashSet
    /// is not assignable from a List and gives null.
    /// </summary>
    private static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    /// <summary>What a field's type asks of its reader, worked out once for each type, not for every value.</summary>
    private static Shape ShapeOf(Type declared) => Shapes.GetOrAdd(declared, static declared =>
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        if (type.IsSubclassOf(typeof(CallbackListBase)))
            return new Shape(type, ValueKind.Callbacks);
        if (ItemTypeOf(type) is { } itemType)
            return new Shape(type, ValueKind.List, itemType);
        if (PlainValues.ReaderOf(type) is { } readPlain)
            return new Shape(type, ValueKind.Plain, ReadPlain: readPlain);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return new Shape(type, ValueKind.Table);
        return new Shape(type, type.IsInterface || typeof(EngineObject).IsAssignableFrom(type)
            ? ValueKind.Referable
            : ValueKind.Record);
    });

    private Component ComponentOf(SceneObject owner, ContentNode? name, Type type, ContentNode place)
    {
        // The full name, label included, is tried first; only then is it taken as a class, of
        // which the object must have exactly one.
        if (name is not null && scope?.FindComponent(owner, name.Text) is { } exact)
            return exact;

        var wanted = name is null ? type : ClassNames.Find(name, typeof(Component));
        return owner.Components.Where(wanted.IsInstanceOfType).ToList() switch
        {
            [var only] => only,
            [] => throw place.Error($"'{owner.Path}' has no {wanted.Name}."),
            _ => throw place.Error($"'{owner.Path}' has several of {wanted.Name}; add ':Class#label' to choose."),
        };
    }

    private CallbackListBase ReadCallbacks(ContentNode node, CallbackListBase list, bool append)
    {
        var read = node.Items.Select(item => Callback.Read(item, list.PayloadType, this));
        // The query runs here, so an item that fails to read leaves Wired as it was.
        list.Wired = append ? [.. list.Wired, .. read] : [.. read];
        return list;
    }

    private object ReadList(ContentNode node, Type type, Type itemType, IList? kept)
    {
        var start = kept?.Count ?? 0;
        var items = Array.CreateInstance(itemType, start + node.Items.Count);
        // Kept items go first: with 2 kept and 3 read, the array has 5 places and the new ones
        // start at index 2. The present list itself is not changed.
        kept?.CopyTo(items, 0);
        for (var i = 0; i < node.Items.Count; i++)
            items.SetValue(Read(node.Items[i], itemType), start + i);
        // An array already satisfies array and interface types; a List is constructed from it.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items)!;
    }

    private IDictionary ReadTable(ContentNode node, Type type, IDictionary table)
    {
        foreach (var (keyNode, value) in node.Entries)
        {
            var key = Read(keyNode, type.GenericTypeArguments[0])!;
            // The non-generic indexer gives null for a missing key, so a new entry starts fresh
            // while a known one is merged.
            table[key] = Read(value, type.GenericTypeArguments[1], table[key]);
        }

        return table;
    }

    private object ReadRecord(ContentNode node, Type type, object? present)
    {
        var named = ClassNames.Declared([node], type);
        // An asset written in place goes through its own layers, check and finish, and does not
        // build on the present value.
        if (typeof(Asset).IsAssignableFrom(named ?? type) || node["extends"] is not null)
        {
            var layers = Assets.Library.LayersOf(node);
            var asset = NewAsset(layers, type);
            FillAsset(asset, layers);
            return asset;
        }

        if (typeof(EngineObject).IsAssignableFrom(named ?? type))
            throw node.Error($"Expected a reference to a {type.Name}.");

        // Keeps earlier layers' values if no class is named or the same one is. Naming another
        // class starts afresh, and an engine object is not filled in place, because others may
        // refer to it.
        var keepsPresent = present is not (null or EngineObject) && (named is null || named == present.GetType());
        var record = keepsPresent ? present! : ClassNames.Create(named ?? type, node);
        Fill(record, node, "class");
        return record;
    }

    /// <summary>How values of one declared type are read.</summary>
    /// <param name="Type">The declared type, or the one that a nullable value type wraps.</param>
    /// <param name="Kind">Which of the readers takes it.</param>
    /// <param name="ItemType">A list's items.</param>
    /// <param name="ReadPlain">A plain value's reader.</param>
    private sealed record Shape(
        Type Type, ValueKind Kind, Type? ItemType = null, Func<ContentNode, object>? ReadPlain = null);
}
