using Tarnhold.Foundation.Configuration;
using Tarnhold.Persistence.Backends;
using Tarnhold.Persistence.Serializers;

namespace Tarnhold.Persistence.Saving;

/// <summary>Where saved values go, and in what form.</summary>
public interface ISaveConfiguration
{
    IRawSaveService Backend { get; }

    /// <summary>Only the file back end has a use for it.</summary>
    ISerializer Serializer { get; }
}

/// <inheritdoc cref="ISaveConfiguration"/>
[Config("Saving")]
public sealed class SaveConfig : ObjectConfig<SaveConfig>, ISaveConfiguration
{
    [Serialized] public IRawSaveService Backend { get; private set; } = new PreferencesSaveService();

    [Serialized] public ISerializer Serializer { get; private set; } = new JsonSerializer();
}
