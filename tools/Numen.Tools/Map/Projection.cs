namespace Numen.Tools.Map;

/// <summary>Lays the globe flat: straight parallels, and meridians that lean in so the far north stays a modest size.</summary>
internal static class Projection
{
    public const float Width = 200;
    public const float Height = 112.5f;

    /// <summary>Puts the map's seam in the strait between Kolyma and Beringia.</summary>
    public const double CentralMeridian = 10.5;

    private const double UnitsPerRadian = 33;
    private const double EquatorY = -6.7;
    private const double PolarNarrowing = 0.13;
    private const double PolarStretch = 0.1;

    public static Vector2 ToMap(double longitude, double latitude)
    {
        double lambda = double.DegreesToRadians(longitude - CentralMeridian);
        double phi = double.DegreesToRadians(latitude);
        return new Vector2(
            (float)(UnitsPerRadian * lambda * (1 - PolarNarrowing * phi * phi)),
            (float)(UnitsPerRadian * phi * (1 + PolarStretch * phi * phi) + EquatorY));
    }

    public static (double Longitude, double Latitude) ToGlobe(Vector2 point)
    {
        double target = (point.Y - EquatorY) / UnitsPerRadian;
        double phi = target;
        for (int step = 0; step < 4; step++)
            phi -= (phi * (1 + PolarStretch * phi * phi) - target) / (1 + 3 * PolarStretch * phi * phi);

        double lambda = point.X / UnitsPerRadian / (1 - PolarNarrowing * phi * phi);
        return (double.RadiansToDegrees(lambda) + CentralMeridian, double.RadiansToDegrees(phi));
    }
}
