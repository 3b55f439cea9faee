using Numen.Engine.Graphics;

namespace Numen.Game.Services.Rewards.Windows;

/// <summary>The gold dust of the reward windows.</summary>
internal static class RewardSparks
{
    private static ParticleStyle Dust => new()
    {
        Sprite = ParticleSprites.Spark,
        InRealTime = true,
        Additive = true,
        Color = Palette.Gold,
        Size = (18, 46),
        Spin = (-60, 60),
    };

    /// <summary>Rises from an open chest for as long as it is shown.</summary>
    public static ParticleView Drifting() => new(Dust with
    {
        Rate = 14,
        Shape = EmissionShape.Circle(70),
        Lifetime = (1.6f, 2.8f),
        Velocity = new(0, 120, 0),
        Scatter = 40,
    });

    /// <summary>Flies apart once, when played.</summary>
    public static ParticleView Burst() => new(Dust with
    {
        Burst = 110,
        PlayOnEnable = false,
        Shape = EmissionShape.Circle(160),
        Lifetime = (0.9f, 1.8f),
        Speed = (400, 1100),
        Drag = 1.6f,
    });
}
