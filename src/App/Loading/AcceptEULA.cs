using Tarnhold.Events.Hub;

namespace Tarnhold.App.Loading;

/// <summary>A step that asks for the screen of terms, and waits until the player has accepted them.</summary>
public sealed class AcceptEULA : LoadingStep
{
    private bool _eulaAccepted;

    protected override IEnumerator<Wait> Work()
    {
        var subscription = EventManager.Add("eula_close", Accept);
        EventManager.Invoke("eula_open");
        yield return Wait.Until(() => _eulaAccepted);
        subscription.Invoke();
        Progress = 1;
    }

    private void Accept() => _eulaAccepted = true;
}
