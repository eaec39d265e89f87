namespace Tarnhold.Presentation.Lifetime;

/// <summary>Leaves a copy of a template where it stands, unturned and with no parent.</summary>
public sealed class CreateObject : Component
{
    public SceneObject Template = null!;

    public void Invoke() => Template.Instantiate(Transform.Position, Quaternion.Identity);
}
