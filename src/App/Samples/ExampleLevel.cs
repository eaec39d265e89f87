using Tarnhold.App.Levels;
using Tarnhold.Events.Hub;

namespace Tarnhold.App.Samples;

/// <summary>Shows how a generated level hears of the start of play.</summary>
public sealed class ExampleLevel : LevelBase
{
    private readonly EventDisposal _disposal = new();

    public override void Init(AdditionData[] datas) =>
        EventManager.Add(GameStatesEM.StartGame, StartGame).AddTo(_disposal);

    public void StartGame() => Log.Info("Start game?");

    protected override void WhenDestroyed() => _disposal.Dispose();
}
