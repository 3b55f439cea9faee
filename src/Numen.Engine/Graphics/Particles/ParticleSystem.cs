using Numen.Engine.Timing;

namespace Numen.Engine.Graphics;

/// <summary>
/// Emits and draws particles. It only notes when it was told to play and to stop, and works out the particles when it is
/// drawn; so a game that nobody watches pays nothing for them, and a single screenshot still shows them in full flight.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const int MostParticles = 2000;

    private readonly List<Particle> _particles = [];
    private double _start = double.NegativeInfinity, _end = double.NegativeInfinity;
    private double _emittedUntil;
    private double _owed;
    private bool _owesBurst;

    public ParticleSystem(ParticleStyle style) =>
        (Style, Rate, Shape, Layer) = (style, style.Rate, style.Shape, SortingLayer.Effects);

    public ParticleStyle Style { get; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float RateMultiplier { get; set; } = 1;

    public EmissionShape Shape { get; set; }

    /// <summary>Whether it is emitting, or waiting out its delay.</summary>
    public bool IsPlaying => Now < _end;

    /// <summary>The particles that are alive now.</summary>
    public int Count
    {
        get
        {
            CatchUp();
            return _particles.Count;
        }
    }

    // Particles only decorate, so they move on the decoration's clocks.
    private double Now => Style.InRealTime ? Decoration.RealNow : Decoration.Now;

    private float EffectiveRate => Rate * RateMultiplier * Style.Density * QualityLevels.ParticleShare;

    /// <summary>The particles are worked out from the clock, so their number and the time tell where each of them is.</summary>
    protected internal override bool DescribeLook(ref HashCode look)
    {
        int count = Count;
        look.Add(count);
        if (count > 0)
            look.Add(Now);
        return true;
    }

    /// <summary>Starts this system and those below its node. One that is emitting goes on, and only repeats its burst.</summary>
    public void Play() => ForAll(static system => system.Begin());

    /// <summary>Ends the emission of this system and those below its node; what is in the air lives out its life.</summary>
    public void Stop() => ForAll(static system => system._end = Math.Min(system._end, system.Now));

    /// <summary>Removes the particles of this system and those below its node.</summary>
    public void Clear() => ForAll(static system => system.Forget());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Style.PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _end = double.NegativeInfinity;
        Forget();
    }

    private void ForAll(Action<ParticleSystem> action) => Node.GetAllInChildren<ParticleSystem>().ForEach(action);

    private void Begin()
    {
        double start = Now + Style.Delay;
        if (!IsPlaying)
            (_emittedUntil, _owed) = (start, Chance.Decor.NextDouble());
        (_start, _end, _owesBurst) = (start, start + Style.Duration, Style.Burst > 0);
    }

    private void Forget()
    {
        _particles.Clear();
        _emittedUntil = Math.Max(_emittedUntil, Now);
        _owesBurst &= _start > Now;
    }

    private void CatchUp()
    {
        double now = Now;
        int kept = 0;
        for (int i = 0; i < _particles.Count; i++)
        {
            if (now - _particles[i].Birth < _particles[i].Lifetime)
                _particles[kept++] = _particles[i];
        }

        _particles.RemoveRange(kept, _particles.Count - kept);

        if (_owesBurst && now >= _start)
        {
            _owesBurst = false;
            for (int i = 0; i < Style.Burst && _start <= _end; i++)
                Emit(_start);
        }

        // What was born more than a lifetime ago would be gone by now.
        double from = Math.Max(_emittedUntil, now - Style.Lifetime.Max), until = Math.Min(now, _end);
        float rate = EffectiveRate;
        _emittedUntil = Math.Max(_emittedUntil, until);
        if (until <= from || !(rate > 0))
            return;

        for (_owed += Math.Min((until - from) * rate, MostParticles); _owed >= 1; _owed--)
            Emit(until - ((_owed - 1) / rate));
    }

    private void Emit(double birth)
    {
        var particle = Particle.Born(Style, Shape, birth, Style.InWorldSpace ? Node.Position : default);
        if (Now - birth < particle.Lifetime && _particles.Count < MostParticles)
            _particles.Add(particle);
    }
}
