namespace Tarnhold.Tutorial.Pointers;

/// <summary>
/// The hand that glides from one place to another, to show a drag. Movements started one after another all run until
/// the hand is hidden; a one-pass movement hides the hand when it arrives.
/// </summary>
public sealed class TutorialHandView : Component
{
    [Serialized] private RectTransform _rectTransform = null!;
    [Serialized] private Curve _movementCurve = Curve.EaseInOut(0, 1);
    [Serialized] private float _speed = 1;

    private Transform? _from;
    private Transform? _to;

    public bool IsShow { get; private set; }

    /// <summary>Where the last movement started.</summary>
    public Transform? From => _from;

    /// <summary>Where the last movement leads.</summary>
    public Transform? To => _to;

    public void MoveFingerToFrom(Transform from, Transform to) => Move(from, to, once: false);

    public void MoveFingerToFromOnce(Transform from, Transform to) => Move(from, to, once: true);

    public void MoveFingerToFrom(RectTransform from, RectTransform to) => Move(from, to, once: false);

    /// <summary>Starts the last looping movement again.</summary>
    public void Reload()
    {
        if (_from.Exists() && _to.Exists())
            MoveFingerToFrom(_from, _to);
    }

    private void Move(Transform from, Transform to, bool once)
    {
        SceneObject.SetActive(true);
        _rectTransform.SceneObject.SetActive(true);
        IsShow = true;
        (_from, _to) = (from, to);
        StartRoutine(Glide(from, to, once));
    }

    private IEnumerator<Wait> Glide(Transform from, Transform to, bool once)
    {
        var progress = 0f;
        while (true)
        {
            progress += Time.Delta * _speed;
            if (progress >= 1)
            {
                progress = 0;
                if (once)
                {
                    SceneObject.SetActive(false);
                    yield break;
                }
            }

            // Both ends are read anew: a tile may slide while the hand is on its way.
            if (from.Exists() && to.Exists())
            {
                var blend = Math.Clamp(_movementCurve.Evaluate(progress), 0, 1);
                _rectTransform.Position = Vector3.Lerp(from.Position, to.Position, blend);
                _rectTransform.LocalScale = Vector3.One;
            }

            yield return Wait.NextFrame;
        }
    }
}
