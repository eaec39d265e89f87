namespace Tarnhold.Foundation.Timers;

/// <summary>Turns uneven frames into steps of one length, at a rate of the owner's own.</summary>
public sealed class CustomFixedUpdate
{
    private readonly Action _fixedUpdateCallback;
    private float _timer;

    public CustomFixedUpdate(float fixedTimeStep, Action callback, float maxAllowedTimeStep = 0)
    {
        _fixedUpdateCallback = callback ?? throw new ArgumentException("CustomFixedUpdate needs a valid callback");
        FixedTimeStep = fixedTimeStep;
        MaxAllowedTimeStep = maxAllowedTimeStep;
    }

    public CustomFixedUpdate(Action callback, float updatesPerSecond, float maxAllowedTimeStep = 0)
        : this(1 / updatesPerSecond, callback, maxAllowedTimeStep)
    {
    }

    /// <summary>Above 0, since no number of shorter steps would ever catch up.</summary>
    public float FixedTimeStep
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentException("TimeStep needs to be greater than 0");
    }

    /// <summary>The real time that one update may spend; steps beyond it stay owed. 0 or less is no limit.</summary>
    public float MaxAllowedTimeStep { get; set; }

    public float UpdatesPerSecond
    {
        get => 1 / FixedTimeStep;
        set => FixedTimeStep = 1 / value;
    }

    public void Update() => Update(Time.Delta);

    public void Update(float deltaTime)
    {
        _timer -= deltaTime;
        var deadline = MaxAllowedTimeStep > 0 ? Time.RealSinceStart + MaxAllowedTimeStep : (float?)null;
        while (_timer < 0 && (deadline is null || Time.RealSinceStart < deadline))
        {
            _fixedUpdateCallback();
            _timer += FixedTimeStep;
        }
    }
}
