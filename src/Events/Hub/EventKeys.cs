namespace Tarnhold.Events.Hub;

// The hub goes by a member's name alone, so no two of these enumerations may have a name in common.

/// <summary>The events of a running level.</summary>
public enum MainEnumEvent
{
    Win,
    Fail,
    Pause,
    Clear,

    /// <summary>Carries the current level's data.</summary>
    PrepareLevel,

    /// <summary>Carries the current level's data.</summary>
    PreparePlayer,
    PrepareGame,
    GeneratePlayer,
    SetFinishPoint,
}

/// <summary>The events of the flow between levels.</summary>
public enum GameStatesEM
{
    Paused,
    EndGame,
    StartGame,
    OnWin,
    OnFail,
    LevelLoaded,
    Restart,
    NextLevel,
    LevelComplete,
    UpdateWinProgress,
    UpdateLoseProgress,
    Revive,
}

/// <summary>The plain game loop's requests for popups.</summary>
public enum PopupsEnum
{
    OpenStartGame,
    OpenLosePopup,

    /// <summary>Carries the currency reward earned in the level.</summary>
    OpenWinPopup,
}

/// <summary>The events that analytics report.</summary>
public enum AnalyticEvent
{
    ItemEquipped,

    /// <summary>Carries the step that the player has reached.</summary>
    Progression,
    Shoot,
}

/// <summary>The events that the camera's shaker obeys.</summary>
public enum CameraEM
{
    StopShake,
    StartShake,
}
