namespace Tarnhold.Foundation.Timers;

/// <summary>A countdown that its owner feeds with time. It stays finished until it is reloaded.</summary>
public sealed class Timer(float initTime)
{
    public float initTime = initTime;
    public float currentTime = initTime;

    public void Update(float deltaTime)
    {
        if (currentTime > 0)
            currentTime -= deltaTime;
    }

    public bool IsFinish() => currentTime <= 0;

    public void Reload() => currentTime = initTime;

    public void ChangeInitTime(float newInitTime) => initTime = currentTime = newInitTime;
}
