/*
 * Puts the end of a level on screen, with one window for a win and one for a loss. Restarting and
 * moving on share one path: a click sound, then Deactivate, which runs the close action given to
 * Activete and hides the body. Neither window loads a level itself, so what follows a click is up
 * to that close action.
 */
using Tarnhold.App.Progression;
using Tarnhold.Engine.Interface;
using Tarnhold.Engine.Particles;
using Tarnhold.Engine.Rendering;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Game.Flow.Windows;

/// <summary>A window that a click sends away.</summary>
public abstract class ResultWindow : WindowObject
{
    public void RestartLevel() => Dismiss();

    protected void Dismiss()
    {
        SoundPlayer.PlaySoundFx("Click");
        Deactivate();
    }
}

/// <summary>The window after a win. Whoever opens it fills in its stars and texts.</summary>
public sealed class WInWindow : ResultWindow
{
    public SceneObject? doubleRew;
    public Image? Star1;
    public Image? Star2;
    public Image? Star3;
    public ParticleSystem? Star1P;
    public ParticleSystem? Star2P;
    public ParticleSystem? Star3P;
    public Sprite? grayStar;
    public Sprite? collectedStar;
    public Label? levelNumber;
    public Label? CointsCount;

    public void Initialize()
    {
    }

    public void DoubleReward() => Log.Info("Invoke ADS");

    public void NextLevel() => Dismiss();
}

/// <summary>The window after a loss.</summary>
public sealed class FailWindow : ResultWindow
{
    [Serialized] private Label _stage = null!;

    [Serialized] public SceneObject? Cont { get; private set; }

    [Serialized] public SceneObject? Lose { get; private set; }

    /// <summary>
    /// The index is read when this is called, so the text does not follow a later change of level.
    /// </summary>
    public void Initialize() => _stage.Text = $"Level: {LegacyLevelManager.CurrentLevelIndex}";

    public void WatchADAndContinue() => Log.Error("Invoke ADS", this);
}
