using Tarnhold.Tutorial.Hints;

namespace Tarnhold.Tests.Tutorial;

/// <summary>A hint whose situation the test decides, and which counts its showings.</summary>
public sealed class ProbeHint : TutorialHint
{
    public bool Condition { get; set; } = true;

    public int Shown { get; private set; }

    public override bool CanShowHintInner() => Condition;

    public override void ShowHint() => Shown++;

    public void Raise() => OnHintConditionChanged();
}
