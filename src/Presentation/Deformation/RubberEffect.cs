namespace Tarnhold.Presentation.Deformation;

/// <summary>Lets an animated bone lag a little behind its animation, which makes it jiggle.</summary>
public sealed class RubberEffect : Component
{
    /// <summary>How fast the position catches up.</summary>
    public float bounceFactor = 20;

    /// <summary>How fast the rotation catches up.</summary>
    public float wobbleFactor = 10;

    public float maxTranslation = 0.05f;
    public float maxRotationDegrees = 5;

    private Vector3 _shownPosition;
    private Quaternion _shownRotation;

    protected override void WhenCreated() => RememberShownPose();

    protected override void AfterFrame()
    {
        // A pose that has not changed is left alone, or rounding would make a resting bone creep.
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        if (rotation != _shownRotation)
        {
            var goal = Quaternion.Slerp(_shownRotation, rotation, Scalar.Clamp01(Time.Delta * wobbleFactor));
            Transform.Rotation = Quaternion.RotateTowards(rotation, goal, maxRotationDegrees);
        }

        if (position != _shownPosition)
        {
            var goal = Vector3.Slerp(_shownPosition, position, Time.Delta * bounceFactor);
            Transform.Position = Vector3.MoveTowards(position, goal, maxTranslation);
        }

        RememberShownPose();
    }

    private void RememberShownPose() => (_shownPosition, _shownRotation) = (Transform.Position, Transform.Rotation);
}
