/*
 * Copies an object tree or an asset in two steps: first the copies are made and entered by their
 * originals, then the serialized fields are filled. While filling, a reference to an entered
 * original becomes its copy, and any other engine object stays shared. FieldModel decides which
 * fields are carried over.
 */
using System.Collections;

namespace Tarnhold.Engine.Content.Reading;

/// <summary>Copies serialized fields deeply, and points references to the originals at their copies.</summary>
internal sealed class Copier
{
    private readonly Dictionary<EngineObject, EngineObject> _copies;

    private Copier(int capacity = 0) => _copies = new(capacity);

    /// <returns>The copy of each object and component in the tree, by its original.</returns>
    public static Dictionary<EngineObject, EngineObject> CopyTree(SceneObject root)
    {
        // Sized at once, since a spawn in the middle of a fight should leave little behind for the collector.
        var copier = new Copier(CountTree(root));
        // The whole structure must stand before any field is copied, or a reference to an object
        // further on would still lead to the original. Filling adds no entries, so the dictionary
        // can be walked meanwhile.
        copier.CopyStructure(root);
        foreach (var (original, copy) in copier._copies)
            copier.CopyFields(original, copy);
        return copier._copies;
    }

    public static Asset CopyAsset(Asset original)
    {
        var copy = (Asset)NewLike(original);
        copy.Name = original.Name;
        // The asset is entered as its own copy, so a field that refers back to it leads to the
        // copy, while other assets stay shared.
        new Copier { _copies = { [original] = copy } }.CopyFields(original, copy);
        return copy;
    }

    /// <summary>Its objects, transforms and components.</summary>
    private static int CountTree(SceneObject root)
    {
        // An object with a transform and two more components has a count of 3, which makes 4
        // entries.
        var count = 1 + root.Components.Count;
        foreach (var child in root.Transform.ChildSpan)
            count += CountTree(child.SceneObject);
        return count;
    }

    private static object NewLike(object original) => Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.Duplicate())
        {
            ActiveSelf = original.ActiveSelf,
            Layer = original.Layer,
            Tag = original.Tag,
        };
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        var components = original.Components;
        // Starts at 1 because the transform was duplicated and entered above.
        for (var i = 1; i < components.Count; i++)
            copy.Attach((Component)(_copies[components[i]] = (Component)NewLike(components[i])));
        foreach (var child in original.Transform.ChildSpan)
            CopyStructure(child.SceneObject).Transform.Link(copy.Transform);
        return copy;
    }

    private object CopyFields(object original, object copy)
    {
        var fields = FieldModel.Of(original.GetType()).Fields;
        for (var i = 0; i < fields.Count; i++)
            fields[i].Set(copy, CopyValue(fields[i].Get(original)));
        return copy;
    }

    /// <summary>
    /// The order of the cases matters: plain values are shared before the struct case could take
    /// them apart, and arrays are also lists, so they must come first. Two fields that hold the
    /// same ordinary object get a copy each.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        EngineObject reference => _copies.GetValueOrDefault(reference, reference),
        _ when PlainValues.ReaderOf(value.GetType()) is not null => value,
        CallbackListBase callbacks => CopyCallbacks(callbacks),
        Array array => CopyItems((Array)array.Clone()),
        IList list => CopyItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        IDictionary table => CopyTable(table),

        // Reading a struct's field has boxed a copy of it already.
        ValueType => CopyFields(value, value),
        _ => CopyFields(value, NewLike(value)),
    };

    /// <summary>
    /// The caller passes a fresh shallow copy, so items can be replaced in place. Writing back is
    /// needed for structs, which come out boxed.
    /// </summary>
    private IList CopyItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = CopyValue(items[i]);
        return items;
    }

    private IDictionary CopyTable(IDictionary table)
    {
        // Keys are copied as well and may become other objects, so the table is built anew rather
        // than changed in place.
        var copy = (IDictionary)NewLike(table);
        foreach (DictionaryEntry entry in table)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private CallbackListBase CopyCallbacks(CallbackListBase callbacks)
    {
        var copy = (CallbackListBase)NewLike(callbacks);
        // The copy of a button calls the copy of a panel in the same tree, but still calls a
        // target outside it.
        copy.Wired = Array.ConvertAll(callbacks.Wired, callback => callback with
        {
            Target = (EngineObject?)CopyValue(callback.Target),
            Arguments = Array.ConvertAll(callback.Arguments, CopyValue),
        });
        return copy;
    }
}
