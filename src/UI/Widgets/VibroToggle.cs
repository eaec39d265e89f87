/*
 * Sets the toggle from the vibration setting at creation, then writes each change back and shows
 * the matching graphic.
 */
using Tarnhold.Engine.Interface;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.UI.Widgets;

/// <summary>The vibration switch of the settings.</summary>
public sealed class VibroToggle : Component
{
    [Serialized] private SceneObject _onGraphic = null!;
    [Serialized] private SceneObject _offGraphic = null!;

    protected override void WhenCreated()
    {
        var toggle = SceneObject.RequireComponent<Toggle>();
        // Set without notice, since showing the setting is no change of it; the graphics therefore
        // need their own Refresh below.
        toggle.SetWithoutNotify(VibrationManager.VibrateEnabled);
        toggle.OnValueChanged.AddListener(Switch);
        Refresh();
    }

    private void Switch(bool isOn)
    {
        VibrationManager.SetActive(isOn);
        Refresh();
    }

    private void Refresh()
    {
        // Read back from the manager, so the graphics follow its state and not the toggle's.
        _onGraphic.SetActive(VibrationManager.VibrateEnabled);
        _offGraphic.SetActive(!VibrationManager.VibrateEnabled);
    }
}
