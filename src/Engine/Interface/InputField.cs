/*
 * Edits text at its end only, while the field holds the shared Keyboard.Focus, from which
 * IsEditing is read. A click takes the focus and saves the text; typing and Backspace then go
 * through Text, which refreshes the label. Return, Enter or Escape gives up the focus and invokes
 * OnSubmit, whereas disabling the field gives it up without a call and keeps what was typed.
 */
using System.Text;
using Tarnhold.Engine.Input;

namespace Tarnhold.Engine.Interface;

/// <summary>A line of text that the player types after a click. Return keeps the edit; Escape undoes it.</summary>
public sealed class InputField() : Control(squash: 0), IPointerClickHandler, IKeyboardHandler
{
    private const string Caret = "|";

    [Serialized] private Label _label = null!;
    [Serialized] private string _text = "";

    private string _textBeforeEdit = "";

    /// <summary>Invoked with the text when either key ends the edit; <see cref="WasCanceled"/> tells which.</summary>
    [Serialized] public CallbackList<string> OnSubmit { get; private set; } = new();

    public string Text
    {
        get => _text;
        set
        {
            _text = value;
            Show();
        }
    }

    public bool IsEditing => Keyboard.Focus == this;

    public bool WasCanceled { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A second click during an edit must not overwrite the text that Escape restores.
        if (!IsUsable || IsEditing)
            return;

        (Keyboard.Focus as InputField)?.StopEditing();
        (Keyboard.Focus, _textBeforeEdit, WasCanceled) = (this, _text, false);
        Show();
    }

    void IKeyboardHandler.OnText(string text) => Text += text;

    void IKeyboardHandler.OnKey(string key)
    {
        if (key == "Backspace")
        {
            // Measures the last whole rune, so a surrogate pair goes in one piece; empty text
            // gives 0 and stays empty.
            Rune.DecodeLastFromUtf16(_text, out _, out var length);
            Text = _text[..^length];
        }
        else if (key is "Return" or "Keypad Enter" or "Escape")
        {
            WasCanceled = key == "Escape";
            _text = WasCanceled ? _textBeforeEdit : _text;
            StopEditing();
            // Comes last, so that listeners find the focus released and WasCanceled already set.
            OnSubmit.Invoke(_text);
        }
    }

    protected override void WhenCreated() => Show();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        StopEditing();
    }

    private void StopEditing()
    {
        if (IsEditing)
            Keyboard.Focus = null;
        Show();
    }

    private void Show() => _label.Text = IsEditing ? _text + Caret : _text;
}
