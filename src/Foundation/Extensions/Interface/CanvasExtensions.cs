using Tarnhold.Engine.Interface;

namespace Tarnhold.Foundation.Extensions.Interface;

/// <summary>Shorthand for images and labels.</summary>
public static class GraphicExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}

/// <summary>Shorthand for scroll bars.</summary>
public static class ScrollbarExtensions
{
    public static void ScrollToEnd(this Scrollbar scrollbar) => scrollbar.Value = 1;

    public static void ScrollToStart(this Scrollbar scrollbar) => scrollbar.Value = 0;
}

/// <summary>Shorthand for scroll views.</summary>
public static class ScrollRectExtensions
{
    public static void ScrollToBottom(this ScrollView scrollRect) => scrollRect.VerticalNormalizedPosition = 0;

    public static void ScrollToTop(this ScrollView scrollRect) => scrollRect.VerticalNormalizedPosition = 1;
}

/// <summary>Shorthand for input fields.</summary>
public static class TextInputFieldExtensions
{
    /// <summary>Hands over the text of every edit that is not cancelled, for as long as the field lives.</summary>
    public static void OnActuallySubmitted(this InputField inputField, Action<string>? callback) =>
        inputField.OnSubmit.AddListener(text =>
        {
            if (!inputField.WasCanceled)
                callback?.Invoke(text);
        });
}
