namespace Fennomir.Game.Board;

/// <summary>Points of the gift's curve.</summary>
public static class BezierUtils
{
    /// <summary><paramref name="segmentNum"/> points at t = 1/n … 1: the start point is left out, the end point is the last.</summary>
    public static Vector3[] GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum)
    {
        var points = new Vector3[Math.Max(0, segmentNum)];
        for (int i = 1; i <= segmentNum; i++)
            points[i - 1] = CalculateCubicBezierPoint(i / (float)segmentNum, startPoint, controlPoint, endPoint);
        return points;
    }

    /// <summary>The quadratic Bezier point of three points (the name is the game's own).</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }
}
