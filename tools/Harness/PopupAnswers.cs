using Tarnhold.UI.Popups;

namespace Tarnhold.Harness;

/// <summary>What a player reads in a popup before answering it.</summary>
public static class PopupAnswers
{
    /// <summary>The first of the buttons, by their paths in the popup, that it shows; null when it shows none.</summary>
    public static string? FirstShown(this Popup popup, IEnumerable<string> paths) =>
        paths.FirstOrDefault(path => popup.Transform.Find(path) is { SceneObject.ActiveInHierarchy: true });
}
