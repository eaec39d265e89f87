/*
 * Compares, every frame, the camera's distance to each listed renderer with its distance to the
 * target, and requests a fade out or in. Enable supplies the target that starts this; Disable
 * drops it and shows everything. Init hands each renderer its fade settings.
 */
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Presentation.Scenery;

/// <summary>Fades whatever scenery is nearer to the camera than a target, and shows the rest.</summary>
public sealed class FadeableController : Component
{
    [Serialized] private LevelFadeableProvider _fadeablesProvider = null!;
    [Serialized] private Camera _camera = null!;

    private Transform? _target;

    /// <summary>The defaults, anew at every reading.</summary>
    public FadeableParameters Parameters => new();

    public void Init() => ForEach(fadeable => fadeable.SetParameters(Parameters));

    public void Enable(Transform target) => _target = target;

    public void Disable()
    {
        _target = null;
        ShowAll();
    }

    public void ShowAll() => ForEach(fadeable => fadeable.FadeIn());

    /// <summary>
    /// While a target is set this lasts only until the next frame, when EachFrame decides anew for
    /// each renderer.
    /// </summary>
    public void HideAll() => ForEach(fadeable => fadeable.FadeOut());

    /// <summary>Takes the first provider on or under this object.</summary>
    public void Reset()
    {
        _fadeablesProvider = SceneObject.GetComponentInChildren<LevelFadeableProvider>() ?? _fadeablesProvider;
        Init();
    }

    protected override void EachFrame()
    {
        if (!_target.Exists())
            return;

        var eye = _camera.Transform.Position;
        var toTarget = Vector3.DistanceSquared(eye, _target.Position);
        foreach (var fadeable in _fadeablesProvider.Components)
        {
            // Squares keep the order of distances without a root: a target at 10 and scenery at 6
            // give 100 > 36, so the scenery fades. A tie shows it.
            if (toTarget > Vector3.DistanceSquared(eye, fadeable.Transform.Position))
                fadeable.FadeOut();
            else
                fadeable.FadeIn();
        }
    }

    private void ForEach(Action<FadeableRenderer> action) => Array.ForEach(_fadeablesProvider.Components, action);
}
