using Tarnhold.Engine.Interface;
using Tarnhold.Foundation.Components;

namespace Tarnhold.Tutorial.Pointers;

/// <summary>The panel that carries the tutorial's one sentence at a time.</summary>
public sealed class TutorialTextHandler : ExtendedMonoBehavior<TutorialTextHandler>
{
    [Serialized] private SceneObject _textHolder = null!;
    [Serialized] private Label _textField = null!;

    public void ShowText(string text)
    {
        _textHolder.SetActive(true);
        _textField.Text = text;
    }

    public void HideText() => _textHolder.SetActive(false);
}
