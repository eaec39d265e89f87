namespace Tarnhold.Foundation.Collections;

/// <summary>Reordering arrays.</summary>
public static class ArrayExtensions
{
    /// <summary>In place and from the run's seed, neither of which the standard library's shuffle is.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        for (var i = array.Length - 1; i > 0; i--)
        {
            var j = Chance.Game.Range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
