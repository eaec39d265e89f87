namespace Tarnhold.Foundation.Guards;

/// <summary>Calls that give a fallback where there is nothing to call on.</summary>
public static class SyntaxExtensions
{
    public static TResult? With<T, TResult>(this T? self, Func<T, TResult> function, TResult? failValue = default) =>
        self is null ? failValue : function(self);

    /// <summary>Also gives the fallback when the function fails, and says nothing of the failure.</summary>
    public static TResult? Try<T, TResult>(this T? self, Func<T, TResult> function, TResult? failValue = default)
    {
        try
        {
            return self.With(function, failValue);
        }
        catch (Exception)
        {
            return failValue;
        }
    }
}
