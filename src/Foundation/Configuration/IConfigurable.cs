namespace Tarnhold.Foundation.Configuration;

/// <summary>Something that can take its settings from a configuration when asked.</summary>
public interface IConfigurable
{
    void SetupFromConfig();
}
