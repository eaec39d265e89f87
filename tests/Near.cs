namespace Tarnhold.Tests;

/// <summary>Assertions for vectors, which are rarely equal to the last bit.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.XY0, actual.XY0, tolerance);
}
