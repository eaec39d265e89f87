using Tarnhold.Events.Hub;

namespace Tarnhold.App.Levels;

/// <summary>The root of a generated level. It reports one outcome in its life, whichever comes first.</summary>
public abstract class LevelBase : Component
{
    public bool PopupInvoked { get; protected set; }

    public abstract void Init(AdditionData[] datas);

    public void InvokeWinState() => Report(MainEnumEvent.Win);

    public void InvokeLoseState() => Report(MainEnumEvent.Fail);

    private void Report(MainEnumEvent outcome)
    {
        if (PopupInvoked)
            return;

        PopupInvoked = true;
        EventManager.Invoke(outcome);
    }
}
