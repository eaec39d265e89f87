namespace Tarnhold.Engine.Input;

/// <summary>
/// Names for what the player can press, such as <c>Fire 1</c>: the asset <c>InputButtons</c>. Each stands for any of
/// several keys of the <see cref="Keyboard"/>, or for the <c>Pointer</c>.
/// </summary>
public sealed class InputButtons : Asset
{
    [Serialized] private Dictionary<string, string[]> _buttons = [];

    public static bool IsHeld(string button) => Test(button, Pointer.IsHeld, static key => Keyboard.IsHeld(key));

    public static bool WentDown(string button) => Test(button, Pointer.WentDown, static key => Keyboard.WentDown(key));

    public static bool WentUp(string button) => Test(button, Pointer.WentUp, static key => Keyboard.WentUp(key));

    private static bool Test(string button, bool ofPointer, Func<string, bool> ofKey)
    {
        if (!Assets.Load<InputButtons>(nameof(InputButtons))._buttons.TryGetValue(button, out var keys))
            throw new ArgumentException($"There is no input button named '{button}'.");

        foreach (var key in keys)
        {
            if (key == nameof(Pointer) ? ofPointer : ofKey(key))
                return true;
        }

        return false;
    }
}
