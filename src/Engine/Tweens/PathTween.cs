namespace Garnolt.Engine;

/// <summary>Moves an object at an even pace along a Catmull-Rom curve through world points.</summary>
sealed class PathTween : Tween
{
    const int SamplesPerSegment = 10;

    readonly Vector2[] points;
    readonly Action<int>? onWaypoint;

    /// <summary>The length of the curve up to each sample.</summary>
    readonly float[] lengths;

    int nextWaypoint;

    public PathTween(SceneObject target, IEnumerable<Vector2> points, float duration, Action<int>? onWaypoint) : base(target, duration)
    {
        this.points = [.. points];
        this.onWaypoint = onWaypoint;
        lengths = new float[(this.points.Length - 1) * SamplesPerSegment + 1];
        for (int i = 1; i < lengths.Length; i++) lengths[i] = lengths[i - 1] + Vector2.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void StartLap() => nextWaypoint = 0;

    private protected override void Show(float t)
    {
        float distance = Math.Clamp(Curve(t), 0, 1) * lengths[^1];
        int sample = Array.BinarySearch(lengths, distance);
        Target!.Position = sample >= 0
            ? PointAt(sample)
            : PointAt(~sample - (lengths[~sample] - distance) / (lengths[~sample] - lengths[~sample - 1]));

        while (IsPlaying && nextWaypoint < points.Length && lengths[nextWaypoint * SamplesPerSegment] <= distance)
        {
            nextWaypoint++;
            onWaypoint?.Invoke(nextWaypoint - 1);
        }
    }

    Vector2 PointAt(float sample)
    {
        int segment = (int)(sample / SamplesPerSegment);
        float t = sample / SamplesPerSegment - segment;
        Vector2 before = Point(segment - 1), from = Point(segment), to = Point(segment + 1), after = Point(segment + 2);

        // A doubled point only holds the curve's end still; left to the formula, it would throw a small loop.
        if (from == to) return from;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
