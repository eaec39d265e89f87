/*
 * Fades one renderer by tweening its material's alpha down to a set value and back up to 1.
 * IsHided records the latest request, not a finished fade, so FadeOut or FadeIn may be repeated
 * every frame and only a change starts a tween. Both go through FadeTo, which replaces the running
 * tween.
 */
using Tarnhold.Engine.Rendering;
using Tarnhold.Engine.Tweens;

namespace Tarnhold.Presentation.Scenery;

/// <summary>How far and how fast scenery fades; durations are seconds.</summary>
public sealed class FadeableParameters
{
    public bool Enabled = true;

    [Serialized] public float Alpha { get; private set; } = 0.2f;

    [Serialized] public float FadeInDuration { get; private set; } = 1;

    [Serialized] public float FadeOutDuration { get; private set; } = 1;
}

/// <summary>A piece of scenery that can turn see-through. The latest request wins.</summary>
public sealed class FadeableRenderer : Component
{
    [Serialized] private MeshRendererBase _renderer = null!;
    [Serialized] private FadeableParameters _parameters = new();

    private Tween? _fadeTween;

    public bool IsHided { get; set; }

    public static void ResetMaterialAlpha(Material material) => material.Color = material.Color with { A = 1 };

    /// <summary>
    /// A fade under way keeps the numbers it began with; the next one reads these.
    /// </summary>
    public void SetParameters(FadeableParameters parameters) => _parameters = parameters;

    public void FadeOut()
    {
        if (!IsHided)
            FadeTo(_parameters.Alpha, _parameters.FadeOutDuration);
        IsHided = true;
    }

    public void FadeIn()
    {
        if (IsHided)
            FadeTo(1, _parameters.FadeInDuration).OnComplete(() => ResetMaterialAlpha(_renderer.OwnMaterial));
        IsHided = false;
    }

    /// <summary>Takes the first renderer on or under this object.</summary>
    public void Reset() => _renderer = SceneObject.GetComponentInChildren<MeshRendererBase>() ?? _renderer;

    private Tween FadeTo(float alpha, float duration)
    {
        var material = _renderer.OwnMaterial;
        // Two live tweens would both write the alpha.
        _fadeTween?.Kill();
        // Starts from the present alpha, so a reversal midway does not jump: a FadeIn at 0.6 runs
        // from 0.6 to 1, over the full duration.
        return _fadeTween = Tween.Between(
            _renderer, material.Color.A, alpha, duration, value => material.Color = material.Color with { A = value });
    }
}
