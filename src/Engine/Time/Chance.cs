namespace Garnolt.Engine;

/// <summary>The run's seeded source of chance.</summary>
public static class Chance
{
    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);

    public static float Range(float min, float max) => Arithmetic.Lerp(min, max, Run.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
