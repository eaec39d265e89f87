namespace Tarnhold.Game.Boot;

/// <summary>A plain service that the <see cref="GameInstaller"/> calls once a frame.</summary>
public interface ITickable
{
    void Update();
}
