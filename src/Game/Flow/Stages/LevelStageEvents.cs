using Tarnhold.Events.Signals;

namespace Tarnhold.Game.Flow.Stages;

/// <summary>The channel that tells every scene of a change of stage.</summary>
public sealed class LevelStageGameEvent : GameEvent<GameHandler.Stage>;

/// <summary>Answers a change of stage with a callback list.</summary>
public sealed class LevelStageGameEventListener : GameEventListener<GameHandler.Stage, LevelStageEngineEvent>;

/// <summary>The response of a <see cref="LevelStageGameEventListener"/>.</summary>
public sealed class LevelStageEngineEvent : CallbackList<GameHandler.Stage>;

/// <summary>What a <see cref="LevelStageVariable"/> calls when it is set.</summary>
public sealed class LevelStageEvent : CallbackList<GameHandler.Stage>;

/// <summary>A stage that scenes share.</summary>
public sealed class LevelStageVariable : SharedVariable<GameHandler.Stage, LevelStageEvent>;

/// <summary>A constant stage, or that of a <see cref="LevelStageVariable"/>.</summary>
public sealed class LevelStageReference(GameHandler.Stage constant)
    : VariableReference<GameHandler.Stage, LevelStageEvent>(constant)
{
    public LevelStageReference() : this(default)
    {
    }
}
