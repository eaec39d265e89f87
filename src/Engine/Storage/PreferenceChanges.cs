namespace Tarnhold.Engine.Storage;

/// <summary>What the file has yet to learn: perhaps a wipe, and then the latest state of each touched key.</summary>
internal sealed class PreferenceChanges
{
    public bool WipesFirst { get; private set; }

    /// <summary>Null stands for a deleted key.</summary>
    public Dictionary<string, object?> Values { get; } = [];

    public bool IsEmpty => !WipesFirst && Values.Count == 0;

    public void Wipe()
    {
        WipesFirst = true;
        Values.Clear();
    }

    /// <summary>Takes over changes that came after these, and leaves their holder empty.</summary>
    public void Absorb(PreferenceChanges later)
    {
        if (later.WipesFirst)
            Wipe();
        foreach (var (key, value) in later.Values)
            Values[key] = value;
        later.Clear();
    }

    public void Clear()
    {
        WipesFirst = false;
        Values.Clear();
    }
}
