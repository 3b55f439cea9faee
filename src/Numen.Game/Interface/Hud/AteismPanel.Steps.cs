using Numen.Game.World.Atheism;

namespace Numen.Game.Interface.Hud;

// Events speak of the temperature in the steps of its label, so the panel converts both ways.
public sealed partial class AteismPanel
{
    private const float Stride = 0.1f;

    // Far more strides than any real walk needs: only a temperature too large for a stride to change gets this far.
    private const int MostStrides = 100_000;

    public float AtheismTempMax { get; init; } = 20;

    public int AtheismTempStep { get; init; } = 10;

    public int GetatheismTempLabelValue(float temperature)
    {
        float first = AteismController.Instance.AtheismTempFirstValue;
        return first < AtheismTempMax
            ? OnScale((int)((temperature - first) / (AtheismTempMax - first) * AtheismTempStep))
            : AtheismTempStep;
    }

    /// <summary>The change of temperature that moves the label by so many whole steps, to the middle of the new one.</summary>
    public float Calculate(float delta)
    {
        float current = AteismController.Instance.AtheismTemp;
        int direction = delta < 0 ? -1 : 1;
        int target = GetatheismTempLabelValue(current) + (int)Math.Clamp(delta, -AtheismTempStep, AtheismTempStep);

        return Walk(current, OnScale(target), direction) is { } near
            && Walk(near, OnScale(target + direction), direction) is { } far
            ? (near + far) / 2 - current
            : 0;
    }

    private int OnScale(int step) => Math.Clamp(step, 1, AtheismTempStep);

    /// <returns>The first temperature that shows the step or one beyond it; null if there is none.</returns>
    private float? Walk(float temperature, int step, int direction)
    {
        for (int i = 0; i < MostStrides; i++, temperature += direction * Stride)
        {
            if (direction * (GetatheismTempLabelValue(temperature) - step) >= 0)
                return temperature;
        }

        return null;
    }
}
