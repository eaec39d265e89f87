using Tarnhold.Foundation.Configuration;

namespace Tarnhold.UI.Popups;

/// <summary>The popups that can be opened by class or by name, and the dimmer behind them all.</summary>
public sealed class PopupsConfig : ObjectConfig<PopupsConfig>
{
    [Serialized] private List<Popup?> popups = [];

    /// <summary>Seconds from a win to its popup, in the simple game loop.</summary>
    [Serialized] public float AfterWin { get; private set; } = 3;

    /// <summary>Seconds from a loss to its popup, in the simple game loop.</summary>
    [Serialized] public float AfterLose { get; private set; } = 3;

    [Serialized] public PopupBackground PopupsBackground { get; private set; } = null!;

    [Serialized] public PopupInvokersSettings PopupInvokers { get; private set; } = new();

    /// <summary>The first that is of the class or derives from it.</summary>
    public T GetPopup<T>() where T : Popup => popups.OfType<T>().FirstOrDefault()
        ?? throw new NullReferenceException($"Popup With Type {typeof(T).FullName} not exist in config");

    /// <summary>Null when the popup of that name is of another class.</summary>
    public T? GetPopup<T>(string popupName) where T : Popup => (popups.Find(popup => popup?.Name == popupName)
        ?? throw new NullReferenceException($"Popup With Name {popupName} not exist in config")) as T;
}
