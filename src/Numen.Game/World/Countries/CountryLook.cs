using Numen.Engine.Graphics;
using Numen.Game.World.Map;
using SkiaSharp;

namespace Numen.Game.World.Countries;

/// <summary>A country as it lies on the map: its place, its shape, its colouring and its sparks.</summary>
public sealed class CountryLook : Component
{
    // Islands are small from afar, so a press just off a coast still counts.
    private const float ClickReach = 1;

    // The very first believer already shows, and the colour deepens from there.
    private const float FirstWash = 0.35f, FullWash = 1;
    private const float SelectionWash = 0.3f;

    // However few believe, their land is edged in their colour; the wash within deepens as their share does.
    private const float RimStrength = 0.85f;

    // Light enough to leave the land's own colour readable, as the rim says which land it is.
    private static readonly SKColor HoverLight = Palette.Parchment.WithOpacity(0.22f);

    private static readonly SKColor BelieverWash = 0xFFFFB524, EnlightenedWash = 0xFFFFDC78, FanaticWash = 0xFFF26A22;

    private readonly RegionShape _shape;

    public CountryLook(string countryID)
    {
        _shape = MapShapes.Shipped.Of(countryID);
        Mesh = _shape.ToMesh();
        Renderer = new MeshRenderer(Mesh) { Layer = SortingLayer.Regions, Material = CountryMaterial };
    }

    public Mesh Mesh { get; }

    public MeshRenderer Renderer { get; }

    public MeshMaterial CountryMaterial { get; } = new();

    public MeshMaterial FlashMaterial { get; } = new() { Outline = SKColors.White, Halo = 0xFF120A04 };

    public MeshMaterial HearthMaterial { get; } = new()
    {
        Wash = 0xFF54309A,
        Outline = Palette.Atheism.Lit(0.45f),
        Halo = 0xFF9A4DFF,
        Pulse = 0.6f,
    };

    public Node BubblePosition { get; } = new("Bubble position");

    public Node ObjectPosition { get; } = new("Object position");

    public ParticleSystem BelieverParticles { get; private set; } = null!;

    public ParticleSystem EnlightenedParticles { get; private set; } = null!;

    public ParticleSystem FanaticParticles { get; private set; } = null!;

    public ParticleSystem BelieverSubParticles { get; private set; } = null!;

    public ParticleSystem EnlightenedSubParticles { get; private set; } = null!;

    public ParticleSystem FanaticSubParticles { get; private set; } = null!;

    public ParticleSystem HearthParticles { get; private set; } = null!;

    /// <summary>Lights the land while the pointer rests on it, to show that a click picks it.</summary>
    public void ShowHover(bool isHovered) => Renderer.Highlight = isHovered ? HoverLight : default;

    /// <summary>Colours the land by the shares of its citizens who believe, are enlightened and are fanatics.</summary>
    public void ShowBelief(float believerShare, float enlightenedShare, float fanaticShare)
    {
        float devout = enlightenedShare + fanaticShare;
        var devotion = devout > 0 ? Colors.Lerp(EnlightenedWash, FanaticWash, fanaticShare / devout) : BelieverWash;
        float strength = believerShare > 0 ? Mathematics.Lerp(FirstWash, FullWash, MathF.Sqrt(believerShare)) : 0;
        var wash = Colors.Lerp(BelieverWash, devotion, Mathematics.Clamp01(devout));

        CountryMaterial.Wash = wash.WithOpacity(strength);
        CountryMaterial.Rim = FlashMaterial.Rim = strength > 0 ? wash.WithOpacity(Math.Max(strength, RimStrength)) : default;
        FlashMaterial.Wash = strength > 0 ? CountryMaterial.Wash : SKColors.White.WithOpacity(SelectionWash);
    }

    protected override void OnBuild()
    {
        Node.LocalPosition = _shape.Position.WithZ();
        Node.With(Renderer, new MeshCollider(Mesh) { Layer = SortingLayer.Regions, Reach = ClickReach });
        Node.AddChild(BubblePosition).LocalPosition = (_shape.BubblePosition - _shape.Position).WithZ();
        Node.AddChild(ObjectPosition).LocalPosition = (_shape.ObjectPosition - _shape.Position).WithZ();

        // Each kind has one sorting order in every country, so that the whole world's sparks of a kind are one batch.
        int kinds = 0;
        BelieverSubParticles = Add(CountrySparks.Tidings, isOn: false);
        BelieverParticles = Add(CountrySparks.Believers, isOn: true);
        FanaticParticles = Add(CountrySparks.Fanatics, isOn: true);
        EnlightenedParticles = Add(CountrySparks.Enlightened, isOn: true);
        FanaticSubParticles = Add(CountrySparks.Pyres, isOn: false);
        EnlightenedSubParticles = Add(CountrySparks.Revelations, isOn: false);
        HearthParticles = Add(CountrySparks.Hearth, isOn: true);
        ShowBelief(0, 0, 0);

        ParticleSystem Add(ParticleStyle style, bool isOn)
        {
            var system = new ParticleSystem(CountrySparks.Over(Mesh, style))
            {
                Layer = SortingLayer.Surface,
                SortingOrder = kinds++,
            };
            Node.AddChild(system).SetActive(isOn);
            return system;
        }
    }
}
