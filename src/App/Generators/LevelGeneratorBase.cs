using Tarnhold.App.Levels;
using Tarnhold.App.Loading;
using Tarnhold.Foundation.Components;

namespace Tarnhold.App.Generators;

/// <summary>Turns level data into a playable level and removes it again. Nothing happens until its steps run.</summary>
public abstract class LevelGeneratorBase : ExtendedMonoBehavior<LevelGeneratorBase>
{
    public abstract ILevelLoadAsyncOperation Generate(LevelDataBase data);

    public abstract ILevelLoadAsyncOperation CleanUp();
}
