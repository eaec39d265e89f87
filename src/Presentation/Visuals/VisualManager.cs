using Tarnhold.Persistence.Saving;

namespace Tarnhold.Presentation.Visuals;

/// <summary>Holds the look that the player has selected, and announces every change.</summary>
public static class VisualManager
{
    public const string SaveKey = "SELECTED_VISUAL_VARIANT";

    private static readonly RunLocal<Action<VisualData>?> Handlers = new();

    public static event Action<VisualData> OnChangeVisual
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    public static VisualConfig Config => VisualConfig.Instance;

    public static VisualData SelectedVisual
    {
        get => Variants.ElementAtOrDefault(SaveManager.Load(SaveKey, -1)) ?? Config.SelectedFromStart;
        set
        {
            var index = Array.IndexOf(Variants, value);
            if (index < 0)
                throw new ArgumentException($"Виузал {value.Name} не задан в конфигах как используемый в игре!");

            SaveManager.Save(SaveKey, index);
            Handlers.Value?.Invoke(value);
        }
    }

    private static VisualData[] Variants => Config.AllVisualVatiantsInGame;

    /// <summary>Selects the next look of the list, in a cycle. One that is not listed counts as the first.</summary>
    public static void NextVisual()
    {
        if (Variants.Length > 0)
            SelectedVisual = Variants[(Math.Max(0, Array.IndexOf(Variants, SelectedVisual)) + 1) % Variants.Length];
    }
}
