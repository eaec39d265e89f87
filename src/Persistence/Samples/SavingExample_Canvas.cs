using Tarnhold.Engine.Interface;

namespace Tarnhold.Persistence.Samples;

/// <summary>Has two buttons save and load every <see cref="SavingExample_Unit"/> of the loaded scenes.</summary>
public sealed class SavingExample_Canvas : Component
{
    [Serialized] private Button _saveButton = null!;
    [Serialized] private Button _loadButton = null!;

    protected override void WhenCreated()
    {
        foreach (var unit in SceneManager.FindAll<SavingExample_Unit>())
        {
            _saveButton.OnClick.AddListener(unit.Save);
            _loadButton.OnClick.AddListener(unit.Load);
        }
    }
}
