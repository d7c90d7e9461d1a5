/*
 * Places are compared by straight-line distance and turns by the angle between them; a result
 * exactly on the bound passes, and a NaN distance fails.
 */
namespace Mavrelle.Tests;

/// <summary>Assertions on places and turns, which are never exact.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float withinDegrees = 0.1f) =>
        Assert.True(expected.DegreesTo(actual) <= withinDegrees,
            $"Expected {expected.ToAngles()}, but found {actual.ToAngles()}.");
}
