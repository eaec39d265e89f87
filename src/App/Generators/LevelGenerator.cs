/*
 * Turns one kind of level data into a step and ties the level's extensions to that step's success.
 * Generate only prepares; when the step succeeds, the previous extensions are cleared and the new
 * ones applied. If the step fails, the previous ones stay in force.
 */
using Tarnhold.App.Levels;
using Tarnhold.App.Loading;

namespace Tarnhold.App.Generators;

/// <summary>The generator of one kind of level. A level's extensions last until the next one is complete.</summary>
public abstract class LevelGenerator<T> : LevelGeneratorBase where T : LevelDataBase
{
    private AdditionData[] _datas = [];

    public T? CurrentLevelData { get; private set; }

    public override ILevelLoadAsyncOperation Generate(LevelDataBase data)
    {
        CurrentLevelData = data as T ?? throw new ArgumentException("этот уровень имеет другой тип");
        var step = OnGenerated(CurrentLevelData);
        step.SuccessCompleted += () => InvokeAdditionsParams(data);
        return step;
    }

    public override ILevelLoadAsyncOperation CleanUp() => OnCleanUp();

    protected abstract ILevelLoadAsyncOperation OnGenerated(T data);

    protected abstract ILevelLoadAsyncOperation OnCleanUp();

    private void InvokeAdditionsParams(LevelDataBase generated)
    {
        // Clearing comes first because a replay hands over the same objects: a Background applied
        // first would overwrite its old instance, and Clear would then destroy the new one.
        foreach (var addition in _datas)
            addition.ExtensionData.Clear();
        _datas = generated.AdditionsData;
        foreach (var addition in _datas)
            addition.ExtensionData.Apply();
    }
}
