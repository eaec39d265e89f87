namespace Tarnhold.Tutorial.Steps;

/// <summary>What one tutorial step does while it is current. A step's callbacks switch its object on and off.</summary>
public abstract class TutorialState : Component
{
    private TutorialController? _tutorial;

    public TutorialController TutController => _tutorial.Exists() ? _tutorial : _tutorial = TutorialController.Instance;

    public abstract void OnEnter();

    public abstract void OnExit();

    protected override void WhenEnabled() => OnEnter();

    protected override void WhenDisabled() => OnExit();
}
